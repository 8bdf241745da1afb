namespace Jianghu.Game;

/// <summary>The game's fixed vocabulary and the row helpers that every subsystem shares. This file: display names.</summary>
public static partial class ExtensionMethods
{
    private static readonly string[] SkillWords = ["略有小成", "炉火纯青", "出类拔萃", "已臻化境", "登峰造极"];
    private static readonly string[] WeaponNames = ["拳", "刀", "剑", "枪", "棍", "暗器"];
    private static readonly string[] BasicMoves = ["基础拳法", "基础刀法", "基础剑法", "基础枪法", "基础棍法", "基础暗器"];
    private static readonly string[] Numerals = ["零", "一", "二", "三", "四", "五", "六", "七", "八", "九", "十"];
    private static readonly string[] AgencyRanks = ["普通", "铜牌", "银牌", "金牌", "王牌"];

    public static string ToShowString(this MenPai menPai) => menPai switch
    {
        MenPai.逍遥派 => "逍遥宫",
        MenPai.古墓派 => "幽墓派",
        MenPai.日月神教 => "白月神教",
        MenPai.五毒教 => "五仙教",
        MenPai.白驼山 => "白蛇山庄",
        MenPai.天龙寺 => "天龙门",
        MenPai.江湖 => "江湖人士",
        _ => menPai.ToString(),
    };

    public static string ToShowString(this DiWei diWei) => diWei.ToString();

    public static string ToShowString(this Dengji dengji) => dengji.ToString();

    public static string ToShowString(this BingQiType type) => WeaponNames[(int)type];

    public static string ToShowString(this ShangBingChengDu chengDu, ShangBingType type) => chengDu switch
    {
        ShangBingChengDu.轻伤 => type == ShangBingType.外伤 ? "擦伤" : "淤阻",
        ShangBingChengDu.重伤 => type == ShangBingType.外伤 ? "出血" : "闭穴",
        ShangBingChengDu.致命伤 => type == ShangBingType.外伤 ? "骨折" : "断脉",
        _ => "",
    };

    /// <summary>How people speak of the skill of someone of this renown.</summary>
    public static string ToWuGongDesc(this Dengji dengji) => SkillWords[(int)dengji];

    /// <summary>The name of the move that anyone holding such a weapon can make.</summary>
    public static string JiChuZhaoShi(this BingQiType type) => BasicMoves[(int)type];

    /// <summary>The weapon mastery that someone of this class can teach.</summary>
    public static string GetWuYi(this BingQiType type) => (type == BingQiType.内功 ? Mastery.拳掌 : type.GetMastery()).ToString();

    public static string ToTalkString(this Sex sex) => sex == Sex.男 ? "大侠" : "女侠";

    public static string GetChengHu(this Sex sex) => sex.ToTalkString();

    public static string GetTA(this Sex sex) => sex == Sex.男 ? "他" : "她";

    /// <summary>The name of a friendship of this intimacy.</summary>
    public static string GetJiaoQing(this int qinmidu) => qinmidu switch
    {
        >= 300 => "生死之交",
        >= 200 => "莫逆之交",
        >= 100 => "君子之交",
        _ => "泛泛之交",
    };

    public static string ToChnNum(this int number) => Numerals[number];

    /// <summary>A whole number from 10 up in words, as an age is said (十, 十四, 三十); from a hundred, digit by digit.</summary>
    public static string InChineseWords(this int number) => number switch
    {
        >= 100 => string.Concat($"{number}".Select(digit => (digit - '0').ToChnNum())),
        _ => (number >= 20 ? (number / 10).ToChnNum() : "") + "十" + (number % 10 > 0 ? (number % 10).ToChnNum() : ""),
    };

    public static string GetJiGouLvName(this int lv) => AgencyRanks[lv];

    /// <summary>The measure word that counts items of this kind.</summary>
    public static string GetDanWei(this ItemType type) => type switch
    {
        ItemType.琴谱 or ItemType.棋谱 or ItemType.秘笈 => "本",
        ItemType.书法 or ItemType.绘画 => "幅",
        ItemType.茶类 => "罐",
        ItemType.酒类 => "瓶",
        ItemType.丹药 => "颗",
        ItemType.拳套 => "对",
        ItemType.剑 or ItemType.刀 or ItemType.枪 or ItemType.暗器 => "把",
        ItemType.棍 => "根",
        ItemType.防具 => "件",
        ItemType.草药 => "株",
        _ => "份",
    };

    /// <summary>The member with this name. A number is no name, although the runtime would parse it.</summary>
    public static T ToEnum<T>(this string text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(text, ignoreCase: true)
            : throw new ArgumentException($"\"{text}\" is not a {typeof(T).Name}.", nameof(text));
}
