namespace Jianghu.Game;

/// <summary>Keys of the <c>M_GItem</c> rows that code looks up. The key of a piece of gear is also that of its recipe.</summary>
public static class ItemKeys
{
    /// <summary>The pill that lets an art be forgotten.</summary>
    public const string ForgettingPill = "洗髓丹";

    /// <summary>The pedlar's pill, which raises all four attributes.</summary>
    public const string TonicPill = "十全大补丸";

    // Armour given by the main story.
    public const string HeartGuard = "护心甲";
    public const string BlackIronArmour = "黑铁甲";
    public const string TortoiseArmour = "玄武甲";

    public const string BenchArmour = "金丝甲";

    /// <summary>The second chapter's prize for each kind of weapon, from the least to the best.</summary>
    public static readonly IReadOnlyDictionary<ItemType, string[]> StoryWeapons = new Dictionary<ItemType, string[]>
    {
        [ItemType.拳套] = ["黑铁拳套", "精钢拳套", "破天拳套"],
        [ItemType.剑] = ["生铁剑", "精钢剑", "赤霄剑"],
        [ItemType.刀] = ["朴刀", "钨钢刀", "百胜刀"],
        [ItemType.枪] = ["生铁枪", "点钢枪", "梅花枪"],
        [ItemType.棍] = ["镔铁棍", "齐眉棍", "混元棍"],
        [ItemType.暗器] = ["青竹镖", "铁蒺藜", "如意珠"],
    };

    /// <summary>The pill won on a storey of the tower.</summary>
    public static readonly IReadOnlyDictionary<int, string> TowerPills = new Dictionary<int, string>
    {
        [10] = "雪参丸",
        [20] = "无常丹",
        [30] = "镇心理气丸",
        [40] = "九转灵宝丸",
        [50] = ForgettingPill,
        [60] = "九花玉露丸",
    };

    /// <summary>The gear won on a storey of the tower.</summary>
    public static readonly IReadOnlyDictionary<int, string[]> TowerGear = new Dictionary<int, string[]>
    {
        [70] = ["软猬甲"],
        [80] = ["金蝉拳套", "绿玉杖", "屠龙刀"],
        [90] = ["倚天剑", "暴雨梨花针", "龙胆亮银枪"],
    };

    /// <summary>What a lover gives for a great wish fulfilled.</summary>
    public static readonly IReadOnlyList<string> GreaterKeepsakes = ["海魄石", "天工石", "神照石", "赤日石", "月光石", "金刚石", "仙鹤草"];

    /// <summary>What a lover gives for a small wish fulfilled.</summary>
    public static readonly IReadOnlyList<string> LesserKeepsakes = ["青金石", "绿松石", "鸡血石", "昆吾石", "先天石", "七星石", "藏红花"];

    /// <summary>The weapons of the duel bench, in the order of its slots.</summary>
    public static readonly IReadOnlyList<string> BenchWeapons = ["修罗拳套", "百锻剑", "柳叶刀", "雁翎枪", "开山棍", "梅花针"];
}
