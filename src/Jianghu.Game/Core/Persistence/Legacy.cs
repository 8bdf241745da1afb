namespace Jianghu.Game;

/// <summary>
/// The copy in the rows (<see cref="M_Legacy"/>) of what the store holds that the player earned: the meridian points, the
/// life that they last counted, and the used gift codes. Every file of rows carries it, so a store that is lost beside a
/// save is rebuilt from the save.
/// </summary>
internal static class Legacy
{
    /// <summary>Copies the store into the rows, just before they are written.</summary>
    public static void Keep()
    {
        var copy = M_Legacy.FindEntity() ?? M_Legacy.Add(new() { f_name = nameof(Legacy) });
        copy.f_jingmaipoint = DB.LoadKVToInt(DBKey.JingMaiPoint);
        copy.f_jingmailife = DB.LoadKVToString(DBKey.JingMaiLife);
        // A list is compared by reference, so a new one with the same codes would make the row be written afresh each save.
        var codes = DB.LoadKVToList(DBKey.CDKEY);
        if (!copy.f_cdkeys.SequenceEqual(codes))
            copy.f_cdkeys = codes;
    }

    /// <summary>
    /// Whether the store's entries could stand beside a save's copy of them. The points only grow, and the life that they
    /// last counted is written with them: fewer points than the copy, or other points for the same life, is no state that
    /// play leaves, but a digit changed in one of the two.
    /// </summary>
    public static bool Agrees(IReadOnlyDictionary<string, IReadOnlyList<string>> entries, M_Legacy copy)
    {
        var total = entries.GetValueOrDefault(DBKey.JingMaiPoint.ToKeyString());
        var points = total is [var text] && int.TryParse(text, out var count) ? count : 0;
        var life = entries.GetValueOrDefault(DBKey.JingMaiLife.ToKeyString()) is [var name] ? name : "";
        return points >= copy.f_jingmaipoint && (life != copy.f_jingmailife || points == copy.f_jingmaipoint);
    }

    /// <summary>
    /// Puts into a store that was lost what the rows of a save kept of it. False when they kept nothing, as a save of an
    /// earlier version does.
    /// </summary>
    public static bool GiveBack(PlayerData store, byte[] rows)
    {
        if (GameTables.Database.RowsIn<M_Legacy>(rows) is not [var copy, ..])
            return false;
        var entries = new List<(DBKey, IEnumerable<string>)>();
        // A grant is at least a point, and that there are points at all sends a new life to the meridians.
        if (copy.f_jingmaipoint > 0)
            entries.AddRange([(DBKey.JingMaiPoint, [copy.f_jingmaipoint.ToString()]), (DBKey.JingMaiLife, [copy.f_jingmailife])]);
        if (copy.f_cdkeys.Count > 0)
            entries.Add((DBKey.CDKEY, copy.f_cdkeys));
        store.Set([.. entries]);
        return true;
    }
}
