namespace Jianghu.Game;

/// <summary>The arts of an NPC's martial style, and which of them it has taken up at a given strength.</summary>
public sealed class NpcStyle
{
    private const int MostArts = 10;

    // Two arts at this average attribute, and one more with every step above it.
    private const int TwoArtAverage = 300;
    private const float AveragePerArt = 50f;

    private readonly List<M_GWuGong> _arts;

    public NpcStyle(M_Npc npc)
    {
        _arts = M_GNPCWuGongType.FindEntities(row => row.f_type == npc.f_wugongtype)
            .ConvertAll(row => M_GWuGong.Get(row.f_wugongname));
        WeaponArt = Plainest(npc.f_bingqitype);
        InnerArt = Plainest(BingQiType.内功);
    }

    /// <summary>With <see cref="InnerArt"/>, what even the weakest member of the style knows.</summary>
    public M_GWuGong? WeaponArt { get; }

    public M_GWuGong? InnerArt { get; }

    public bool IsBase(M_GWuGong art) => art == WeaponArt || art == InnerArt;

    /// <summary>The base arts, then the plainest of the rest, in the order of the style's list.</summary>
    public IEnumerable<M_GWuGong> Picks(int average)
    {
        var wanted = Math.Min(MostArts, Num.Floor((average - TwoArtAverage) / AveragePerArt) + 2);
        var baseCount = (WeaponArt == null ? 0 : 1) + (InnerArt == null ? 0 : 1);
        var further = _arts.Where(art => !IsBase(art)).OrderBy(art => art.f_rare).Take(wanted - baseCount).ToList();
        return _arts.Where(art => IsBase(art) || further.Contains(art));
    }

    private M_GWuGong? Plainest(BingQiType type) => _arts.Where(art => art.f_type == type).MinBy(art => art.f_rare);
}
