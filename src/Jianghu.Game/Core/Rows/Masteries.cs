namespace Jianghu.Game;

/// <summary>Fist, blade, staff, hidden weapons and inner force. A member's name is its display name.</summary>
public enum Mastery { 拳掌, 刀剑, 枪棒, 暗器, 内功 }

/// <summary>The five mastery columns of a row, reached by <see cref="Mastery"/>. Nothing here applies a cap.</summary>
public static class Masteries
{
    public static IReadOnlyList<Mastery> All { get; } = Enum.GetValues<Mastery>();

    public static int Level(this M_ZhuJue hero, Mastery mastery) => mastery switch
    {
        Mastery.拳掌 => hero.f_quanzhang,
        Mastery.刀剑 => hero.f_daojian,
        Mastery.枪棒 => hero.f_qiangbang,
        Mastery.暗器 => hero.f_anqi,
        _ => hero.f_neigong,
    };

    public static void SetLevel(this M_ZhuJue hero, Mastery mastery, int value) => _ = mastery switch
    {
        Mastery.拳掌 => hero.f_quanzhang = value,
        Mastery.刀剑 => hero.f_daojian = value,
        Mastery.枪棒 => hero.f_qiangbang = value,
        Mastery.暗器 => hero.f_anqi = value,
        _ => hero.f_neigong = value,
    };

    public static int Level(this M_Npc npc, Mastery mastery) => mastery switch
    {
        Mastery.拳掌 => npc.f_quanzhang,
        Mastery.刀剑 => npc.f_daojian,
        Mastery.枪棒 => npc.f_qiangbang,
        Mastery.暗器 => npc.f_anqi,
        _ => npc.f_neigong,
    };

    public static void SetLevel(this M_Npc npc, Mastery mastery, int value) => _ = mastery switch
    {
        Mastery.拳掌 => npc.f_quanzhang = value,
        Mastery.刀剑 => npc.f_daojian = value,
        Mastery.枪棒 => npc.f_qiangbang = value,
        Mastery.暗器 => npc.f_anqi = value,
        _ => npc.f_neigong = value,
    };
}
