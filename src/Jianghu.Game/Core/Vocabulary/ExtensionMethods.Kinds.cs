namespace Jianghu.Game;

// How one enumeration maps onto another.
public static partial class ExtensionMethods
{
    public static BingQiType GetBingQiType(this ItemType type) => type switch
    {
        ItemType.剑 => BingQiType.剑,
        ItemType.刀 => BingQiType.刀,
        ItemType.枪 => BingQiType.枪,
        ItemType.棍 => BingQiType.棍,
        ItemType.暗器 => BingQiType.暗器,
        _ => BingQiType.拳,
    };

    public static ItemType GetItemType(this BingQiType type) => type switch
    {
        BingQiType.刀 => ItemType.刀,
        BingQiType.剑 => ItemType.剑,
        BingQiType.枪 => ItemType.枪,
        BingQiType.棍 => ItemType.棍,
        BingQiType.暗器 => ItemType.暗器,
        _ => ItemType.拳套,
    };

    public static Mastery GetMastery(this BingQiType type) => type switch
    {
        BingQiType.刀 or BingQiType.剑 => Mastery.刀剑,
        BingQiType.枪 or BingQiType.棍 => Mastery.枪棒,
        BingQiType.暗器 => Mastery.暗器,
        BingQiType.内功 => Mastery.内功,
        _ => Mastery.拳掌,
    };

    /// <summary>Whether items of this kind can be worn.</summary>
    public static bool isZhuangBei(this ItemType type) => type is >= ItemType.拳套 and <= ItemType.防具;

    /// <summary>Whether this is one of the six kinds that people collect and like to be given.</summary>
    public static bool IsCollectible(this ItemType type) => type is >= ItemType.琴谱 and <= ItemType.酒类;

    /// <summary>The attribute that an injury to this part lowers.</summary>
    public static ShuXingType GetShuXing(this ShangBingBuWei buWei) => buWei switch
    {
        ShangBingBuWei.腰腹 => ShuXingType.根骨,
        ShangBingBuWei.胸背 => ShuXingType.体魄,
        ShangBingBuWei.腿脚 => ShuXingType.身法,
        _ => ShuXingType.膂力,
    };
}
