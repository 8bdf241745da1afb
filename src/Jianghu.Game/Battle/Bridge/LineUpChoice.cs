namespace Jianghu.Game;

/// <summary>Which companions fight beside the protagonist. The choice is remembered for next time.</summary>
public sealed class LineUpChoice
{
    public const int MostFighters = 3;

    private readonly List<M_Npc> _chosen;

    public LineUpChoice()
    {
        Companions = [.. Npcs.Teammates().OrderByDescending(npc => npc.f_gongli)];

        // A companion who left while chosen and came back still carries the mark, so there may be too many.
        _chosen = [.. Companions.Where(npc => npc.f_lastchuzhan).Take(MostFighters - 1)];
    }

    /// <summary>Strongest first.</summary>
    public IReadOnlyList<M_Npc> Companions { get; }

    public int Fighters => _chosen.Count + 1;

    public bool IsChosen(M_Npc companion) => _chosen.Contains(companion);

    /// <summary>False when there is no room for one more.</summary>
    public bool Toggle(M_Npc companion)
    {
        if (_chosen.Remove(companion))
            return true;
        if (Fighters == MostFighters)
            return false;
        _chosen.Add(companion);
        return true;
    }

    /// <summary>Remembers the choice and returns the snapshots, in the order they were chosen.</summary>
    public JueSe[] Commit()
    {
        foreach (var companion in Companions)
            companion.f_lastchuzhan = IsChosen(companion);
        return [.. _chosen.Select(companion => new JueSe(companion))];
    }
}
