namespace Jianghu.Game;

/// <summary>One of the three organisations that give paid commissions.</summary>
/// <param name="Home">Its own city, where it never has work.</param>
/// <param name="CountJob">Raises its count of the commissions done for it.</param>
public sealed record Agency(
    MenPai Sect, DiDian Home, string Conversation, string TaskName, MuBiaoType Goal, Action<M_JiGou> CountJob)
{
    public static Agency Escorts { get; } =
        new(MenPai.长风镖局, DiDian.姑苏, TalkTitles.YunBiao, "运镖任务", MuBiaoType.长风镖局, standing => standing.f_biaojuexp++);

    public static Agency Constables { get; } =
        new(MenPai.六扇门, DiDian.洛阳, TalkTitles.LiuShanMen, "抓捕任务", MuBiaoType.六扇门, standing => standing.f_liushanmenexp++);

    public static Agency Assassins { get; } =
        new(MenPai.追魂阁, DiDian.大理, TalkTitles.ShaShou, "刺杀任务", MuBiaoType.追魂阁, standing => standing.f_zhuihungeexp++);

    /// <summary>How an agent receives someone who holds no commission. An open one then writes its own step over this.</summary>
    public static QuestDialogueInfo Reception(M_Npc agent)
    {
        var info = new QuestDialogueInfo { [QuestBase.StepVariable] = 0, [Commission.RoleVariable] = 0 };
        if (new[] { Escorts, Constables, Assassins }.FirstOrDefault(agency => agency.Sect == agent.f_menpai) is { } own)
        {
            var level = M_ZhuJue.Current.f_gongli.GetJiGouLv();
            info.conversation = own.Conversation;
            info["jigou_lv"] = level;
            info["jigou_lvname"] = level.GetJiGouLvName();
        }
        return info;
    }
}
