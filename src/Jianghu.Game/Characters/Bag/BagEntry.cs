namespace Jianghu.Game;

/// <summary>One row of the bag, with the name that the tutorial points at when it shows the row's cell.</summary>
public sealed record BagEntry(M_XingNang Row, string Target)
{
    public static BagEntry Of(M_XingNang row) => new(row, TutorTargets.BagItem(row.f_type));
}
