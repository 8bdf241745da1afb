namespace Jianghu.Playtest;

/// <summary>
/// The meridian points in the key-value store outlive every life, so a grant counted twice, or lost, stays for good. They
/// may grow only at an obituary, by that life's points, and once a life. A restart may take the store back to a write
/// that reached the disk, when a later one did not.
/// </summary>
public sealed class MeridianLedger
{
    /// <summary>What the store has held, oldest first: the points and the life that they last counted.</summary>
    private readonly List<(int Points, string Life)> _held = [Read()];

    private static (int Points, string Life) Read() =>
        (DB.LoadKVToInt(DBKey.JingMaiPoint), DB.LoadKVToString(DBKey.JingMaiLife));

    /// <summary>
    /// After an input: a line if the store has changed other than by one finished life's grant, if the life's record is
    /// not named alike twice, or if the rows' copy of the store holds what the store never held.
    /// </summary>
    public IEnumerable<string> Discrepancies()
    {
        var now = Read();
        var (points, life) = _held[^1];
        if (M_Life.FindEntity() is { } record && (record.f_name == "" || record.f_namecopy != record.f_name))
            yield return $"The life's record is named \"{record.f_name}\" and \"{record.f_namecopy}\".";
        if (now != (points, life))
        {
            var grant = M_Life.FindEntity() is { f_old: > 0 } end ? LifeSummary.ZhenYuan(end.f_gongli) : 0;
            if (!Situation.IsObituary || !SavedLife.IsOver || now.Life != M_Life.FindEntity()?.f_name)
                yield return $"The meridian points went from {points} to {now.Points} outside the obituary of the life.";
            else if (_held.Exists(held => held.Life == now.Life))
                yield return $"The life {now.Life} was granted its meridian points again: {points} became {now.Points}.";
            else if (now.Points != points + grant)
                yield return $"The life's grant is {grant}, but the meridian points went from {points} to {now.Points}.";
            _held.Add(now);
        }
        // Each file of rows copies the store as it is written, after the store: a save never holds what the store did not.
        if (M_Legacy.FindEntity() is { } copy && !_held.Contains((copy.f_jingmaipoint, copy.f_jingmailife)))
            yield return $"The rows' copy of the store holds {copy.f_jingmaipoint} meridian points for {copy.f_jingmailife}, "
                + "which the store never held.";
    }

    /// <summary>After a restart: the store holds what it held at some point, and what came after it is lost.</summary>
    public IEnumerable<string> DiscrepanciesOnRestart()
    {
        var now = Read();
        var kept = _held.LastIndexOf(now);
        if (kept < 0)
            return [$"After a restart the store holds {now.Points} meridian points for {now.Life}, which it never held."];
        _held.RemoveRange(kept + 1, _held.Count - kept - 1);
        return [];
    }
}
