namespace Jianghu.Game;

/// <summary>
/// Where a fight is: the painting of the place, and for a hall the sect that lives there. It dresses the board and the
/// line-up and nothing else; the rules know only the ground.
/// </summary>
public sealed record BattlePlace(string Painting, MenPai? Sect = null)
{
    /// <summary>In a region, out of doors or in one of its halls.</summary>
    public static BattlePlace In(DiDian region, BattleBackGround ground) =>
        new(Backdrops.Region(region), ground == BattleBackGround.室内 ? SectAt(region) : null);

    /// <summary>The sect whose home the region is, if any.</summary>
    public static MenPai? SectAt(DiDian region) =>
        Sects.Joinable.Where(sect => sect.Home() == region).Select(sect => (MenPai?)sect).FirstOrDefault();
}
