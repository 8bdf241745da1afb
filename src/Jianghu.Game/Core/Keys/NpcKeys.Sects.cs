namespace Jianghu.Game;

/// <summary>The people whom code names in one of the seven joinable sects.</summary>
/// <param name="TrialElder">Fought in the first trial for the headship.</param>
/// <param name="Second">Becomes the manager once the protagonist is head.</param>
/// <param name="RivalElder">Template of the other sect's elder fought in the second trial.</param>
/// <param name="MasteryInstructor">Recommended on promotion to 入室弟子.</param>
/// <param name="TutorialTeammate">The first companion, introduced by the manager.</param>
public sealed record SectPeople(
    string TrialElder, string Second, string RivalElder, string MasteryInstructor, string TutorialTeammate);

public static partial class NpcKeys
{
    public static IReadOnlyDictionary<MenPai, SectPeople> BySect { get; } = new Dictionary<MenPai, SectPeople>
    {
        [MenPai.少林寺] = new("觉尘", "觉尘", "日月神教长老1", "觉勤", "行满"),
        [MenPai.武当派] = new("纪松声", "郁含章", "明教长老1", "邵砺之", "陆青崖"),
        [MenPai.丐帮] = new("田不饱", "范长街", "桃花岛长老1", "牛三棒", "包小碗"),
        [MenPai.逍遥派] = new("温烂柯", "楚弄影", "丐帮长老1", "谷落星", "闻人笛"),
        [MenPai.古墓派] = new("殷婆婆", "宁初雪", "全真教长老1", "岑素手", "白小霜"),
        [MenPai.日月神教] = new("屠夜白", "韩照夜", "华山派长老1", "仇一诺", "祝小刀"),
        [MenPai.五毒教] = new("石老蜈", "吴银环", "武当派长老1", "廖阿刺", "石朵朵"),
    };

    /// <summary>The first companion of a sect's disciple; 少林's stands in for a sect that has none.</summary>
    public static string TutorialTeammate(MenPai sect) => BySect.GetValueOrDefault(sect, BySect[MenPai.少林寺]).TutorialTeammate;
}
