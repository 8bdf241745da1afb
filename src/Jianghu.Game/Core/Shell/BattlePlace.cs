namespace Jianghu.Game;

/// <summary>
/// Where a fight is: the region, and for a hall the sect that lives there. It dresses the board and nothing else; the
/// rules know only the ground.
/// </summary>
public sealed record BattlePlace(DiDian Region, MenPai? Sect = null)
{
    public static BattlePlace In(DiDian region, BattleBackGround ground) =>
        new(region, ground == BattleBackGround.室内 ? SectAt(region) : null);

    /// <summary>The sect whose home the region is, if any.</summary>
    public static MenPai? SectAt(DiDian region) =>
        Sects.Joinable.Where(sect => sect.Home() == region).Select(sect => (MenPai?)sect).FirstOrDefault();
}
