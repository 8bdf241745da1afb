using static Jianghu.Game.Accessor;

namespace Jianghu.Game;

/// <summary>Fist, blade, staff, hidden weapons and inner force. A member's name is its display name.</summary>
public enum Mastery { 拳掌, 刀剑, 枪棒, 暗器, 内功 }

/// <summary>The five mastery columns of a row, reached by <see cref="Mastery"/>. Nothing here applies a cap.</summary>
public static class Masteries
{
    public static IReadOnlyList<Mastery> All { get; } = Enum.GetValues<Mastery>();

    private static readonly ByMember<Mastery, Accessor<IPerson, int>> Columns = new(
        (Mastery.拳掌, Int<IPerson>(row => row.f_quanzhang)),
        (Mastery.刀剑, Int<IPerson>(row => row.f_daojian)),
        (Mastery.枪棒, Int<IPerson>(row => row.f_qiangbang)),
        (Mastery.暗器, Int<IPerson>(row => row.f_anqi)),
        (Mastery.内功, Int<IPerson>(row => row.f_neigong)));

    public static int Level(this IPerson person, Mastery mastery) => Columns[mastery].Get(person);

    public static void SetLevel(this IPerson person, Mastery mastery, int value) => Columns[mastery].Set(person, value);
}
