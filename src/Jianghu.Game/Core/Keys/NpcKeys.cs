namespace Jianghu.Game;

/// <summary>Keys of the <c>M_Npc</c> rows that code looks up. docs/world.md tells who these people are.</summary>
public static partial class NpcKeys
{
    public const string InstructorGuo = "郭教头";
    public const string StorehouseSteward = "库房执事";
    public const string TrainingSpot = "练功";
    public const string PracticeSpot = "练武";
    public const string FortuneTeller = "算命先生";
    public const string AdHost = "贾多宝";
    public const string TowerHost = "卜知秋";

    // Shopkeepers.
    public const string Smith = "祁老锤";
    public const string ArtDealer = "文墨卿";
    public const string Doctor = "杜半夏";
    public const string LuoYangInnkeeper = "河洛掌柜";
    public const string GuSuInnkeeper = "悦来掌柜";
    public const string DaLiInnkeeper = "龙门掌柜";

    // The three organisations.
    public const string EscortAgent = "钱守约";
    public const string ConstableAgent = "雷书办";
    public const string AssassinAgent = "孙三更";
    public const string EscortInstructor = "马老趟";
    public const string ConstableInstructor = "邢铁尺";
    public const string AssassinInstructor = "勾七";

    // The battle lesson.
    public const string BattleTeacher = "唐半闲";
    public const string DemonstrationServant = "唐府家丁1";
    public const string PracticeServant = "唐府家丁0";

    // Templates that missions and events copy.
    public const string BeggarSectDisciple = "丐帮弟子1";
    public const string ShaoLinDisciple = "少林寺弟子1";
    public const string WuDangDisciple = "武当派弟子1";
    public const string TombDisciple = "古墓派弟子2";
    public const string BullyHenchman = "姑苏恶霸1";
    public const string Constable = "六扇门捕快1";
    public const string Beggar = "老乞丐";

    /// <summary>The monk who thanks the protagonist once the cult has been driven from 少室山.</summary>
    public const string GratefulMonk = "觉尘";

    /// <summary>The old master for whose birthday 武当 sends a disciple shopping.</summary>
    public const string WuDangPatriarch = "陶忘机";

    /// <summary>Joins the party in the developers' battle test.</summary>
    public const string TestTeammate = "行满";

    /// <summary>One of these receives 武当's letter against the cult.</summary>
    public static IReadOnlyList<string> LetterFriends { get; } = ["甘守拙", "穆青锋", "范长街"];

    /// <summary>Monks outside 少林寺 who also preach at the wicked.</summary>
    public static IReadOnlyList<string> WanderingMonks { get; } = ["破钵", "无漏"];

    /// <summary>The duel bench's fighters, in the order 拳, 剑, 刀, 枪, 棍, 暗器.</summary>
    public static IReadOnlyList<string> DuelTemplates { get; } = ["觉岸", "陶忘机", "铁如律", "秦万里", "鲁半瓢", "崔了了"];
}
