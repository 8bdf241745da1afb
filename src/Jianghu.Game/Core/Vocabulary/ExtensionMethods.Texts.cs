namespace Jianghu.Game;

// Money, and the descriptions of passive effects and sect policies.
public static partial class ExtensionMethods
{
    private const int WenPerGuan = 1000;

    // By the value of BeiDongType; the kinds past the end describe themselves elsewhere.
    private static readonly string[] PassiveTemplates =
    [
        "",
        "受到攻击时，伤害降低{0}点",
        "行动结束后恢复{0}点体力",
        "攻击造成的「脱臼」状态层数+{0}",
        "攻击时有{0}%几率化去对方1点真气",
        "攻击时可以穿透对方{0}%防御",
        "受到攻击时有{0}%几率获得1点真气",
        "攻击时有{0}%几率获得1点真气",
        "攻击造成的「中毒」状态层数+{0}",
        "当生命值低于{0}%时，伤害提升25%",
        "闪避几率增加{0}%",
        "移动范围增加{0}%",
        "力竭时有一次复活的机会，并恢复{0}%体力",
        "防御会随着体力的降低而提升，最高可达{0}%",
        "战斗开始时获得{0}点额外真气",
        "每次使用招式后攻击提升{0}%，最多提升3次",
        "闪避后行动顺序获得提前",
        "当获得增益状态时，有{0}%几率令层数翻倍",
        "当获得减益状态时，有{0}%几率免疫该状态",
    ];

    // By the value of FangZhen.
    private static readonly Dictionary<MenPai, string[]> PolicyNames = new()
    {
        [MenPai.少林寺] = ["无为而治", "习武修禅", "开垦农田", "宣扬佛法", "增添武僧", "广招信众", "修建佛塔", "扩大规模"],
        [MenPai.武当派] = ["无为而治", "行侠江湖", "种药炼丹", "加固道观", "以武会友", "经营药房", "增建宫殿", "扩大规模"],
        [MenPai.丐帮] = ["无为而治", "发展污衣派", "发展净衣派", "修葺总舵", "接济难民", "收集美食", "扩建古墓", "扩大规模"],
        [MenPai.古墓派] = ["无为而治", "救助孤女", "养蜂采蜜", "修葺古墓", "闭门苦修", "经营蜂场", "修建佛塔", "扩大规模"],
        [MenPai.逍遥派] = ["无为而治", "踏雪试招", "采莲制香", "设宴论道", "遍访名山", "售卖字画", "重修云栈", "扩大规模"],
        [MenPai.日月神教] = ["无为而治", "操练教众", "开设盐路", "拜月立誓", "收服山寨", "广置钱庄", "增筑总坛", "扩大规模"],
        [MenPai.五毒教] = ["无为而治", "入山斗蛊", "开辟药圃", "合寨祭鼓", "淬炼毒刃", "贩药出山", "连寨架桥", "扩大规模"],
    };

    public static string GetDesc(this BeiDongType type, int param) =>
        string.Format(PassiveTemplates.ElementAtOrDefault((int)type) ?? "", param);

    /// <summary>What this sect calls the policy.</summary>
    public static string GetShowName(this FangZhen fangZhen, MenPai menPai) =>
        PolicyNames.GetValueOrDefault(menPai)?.ElementAtOrDefault((int)fangZhen) ?? "";

    public static string GetDesc(this FangZhen fangZhen) => fangZhen switch
    {
        FangZhen.战2凝1 => "战斗力++，凝聚力+",
        FangZhen.生2凝1 => "生产力++，凝聚力+",
        FangZhen.凝2战1生1 => "战斗力+，生产力+，凝聚力++",
        FangZhen.战3凝1 => "战斗力+++，凝聚力+",
        FangZhen.生3凝1 => "生产力+++，凝聚力+",
        FangZhen.战2生2凝2 => "战斗力++，生产力++，凝聚力++",
        FangZhen.扩大规模 => "门派规模+",
        _ => "",
    };

    /// <summary>An amount of money spaced out for a label of its own.</summary>
    public static string ToGoldString(this int gold) =>
        gold < WenPerGuan ? $"{gold}  文" : $"{gold / WenPerGuan}  贯   {gold % WenPerGuan}   文";

    public static string NoSpace(this string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>An amount of money as it stands in a sentence: 2贯500文.</summary>
    public static string Money(this int gold) => gold.ToGoldString().NoSpace();

    /// <summary>The distinct texts in a random order. The list passed in is left empty.</summary>
    public static List<string> SortRandom(this List<string> a)
    {
        var shuffled = Rng.Shuffled(a.Distinct());
        a.Clear();
        return shuffled;
    }
}
