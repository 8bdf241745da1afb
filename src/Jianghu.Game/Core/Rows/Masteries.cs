namespace Jianghu.Game;

/// <summary>Fist, blade, staff, hidden weapons and inner force. A member's name is its display name.</summary>
public enum Mastery { 拳掌, 刀剑, 枪棒, 暗器, 内功 }

/// <summary>The five mastery columns of a row, reached by <see cref="Mastery"/>. Nothing here applies a cap.</summary>
public static class Masteries
{
    public static IReadOnlyList<Mastery> All { get; } = Enum.GetValues<Mastery>();

    public static int Level(this IPerson person, Mastery mastery) => mastery switch
    {
        Mastery.拳掌 => person.f_quanzhang,
        Mastery.刀剑 => person.f_daojian,
        Mastery.枪棒 => person.f_qiangbang,
        Mastery.暗器 => person.f_anqi,
        _ => person.f_neigong,
    };

    public static void SetLevel(this IPerson person, Mastery mastery, int value) => _ = mastery switch
    {
        Mastery.拳掌 => person.f_quanzhang = value,
        Mastery.刀剑 => person.f_daojian = value,
        Mastery.枪棒 => person.f_qiangbang = value,
        Mastery.暗器 => person.f_anqi = value,
        _ => person.f_neigong = value,
    };
}
