namespace Jianghu.Game;

/// <summary>How far a known art has come, measured in experience over all of its levels.</summary>
public sealed class ArtProgress(M_JSWugong known)
{
    private readonly List<M_GWuGongDetail> _levels = M_GWuGongDetail.FindEntities(row => row.f_wugongname == known.f_wugongname);

    public int Level { get; } = known.f_currentlv;

    /// <summary>The highest level that the manuals read so far allow.</summary>
    public int MaxLevel { get; } = known.f_maxlv;

    public int Spent => known.f_currentexp + Needed(Level);

    public int Unlocked => Needed(MaxLevel);

    public string Text => $"{Spent} / {Unlocked}";

    /// <summary>The experience that it takes to reach a level from nothing.</summary>
    public int Needed(int level) => _levels.Where(row => row.f_lv < level).Sum(row => row.f_maxexp);

    /// <summary>An amount of experience as a share of the whole art.</summary>
    public float Share(int experience) => experience / (float)Math.Max(1, Needed(int.MaxValue));
}
