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
    /// After the rows of the save are read: refuses them, by <see cref="InvalidDataException"/>, where their copy of the
    /// store is the one damaged (<see cref="Judge"/>), so that the save's previous version is read instead.
    /// </summary>
    /// <param name="previous">The rows of the save's previous version, if it opens; only looked into on a disagreement.</param>
    public static void Hold(Func<byte[]?> previous)
    {
        if (M_Legacy.FindEntity() is not { } copy)
            return;
        var stored = Tally.In(key => DB.LoadKVToList(key));
        if (Judge(stored, Tally.Of(copy), () => CopyIn(previous())) == Damaged.Save)
            throw new InvalidDataException($"The save's copy of the store holds {Tally.Of(copy)}, the store {stored}.");
    }

    /// <summary>
    /// Which of the two is damaged, where the store cannot stand beside the save's copy of it. The save's previous copy
    /// tells, where it holds what one of the two holds: that one is sound, since a byte changes in one file. A previous copy
    /// that holds neither may be of the write before a grant, which the store or the save may have since.
    /// </summary>
    public static Damaged Judge(Tally stored, Tally? saved, Func<Tally?> savedBefore)
    {
        if (saved is not { } copy || stored.CanStandBeside(copy))
            return Damaged.Neither;
        var before = savedBefore();
        return before == copy ? Damaged.Store : before == stored ? Damaged.Save : Damaged.Either;
    }

    /// <summary>The copy in a file of rows: none in a save of an earlier version, nor in rows that do not read.</summary>
    public static Tally? CopyIn(byte[]? rows)
    {
        try
        {
            return rows != null && GameTables.Database.RowsIn<M_Legacy>(rows) is [var copy, ..] ? Tally.Of(copy) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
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

/// <summary>Of the store and a save's copy of it, the one that a byte has changed.</summary>
internal enum Damaged
{
    Neither,
    Store,
    Save,

    /// <summary>Which of the two cannot be told.</summary>
    Either,
}

/// <summary>The meridian points and the life that they last counted, as the store holds them or a copy in the rows.</summary>
internal readonly record struct Tally(int Points, string Life)
{
    public static Tally Of(M_Legacy copy) => new(copy.f_jingmaipoint, copy.f_jingmailife);

    public static Tally In(Func<DBKey, IReadOnlyList<string>?> entry) => new(
        entry(DBKey.JingMaiPoint) is [var text] && int.TryParse(text, out var points) ? points : 0,
        entry(DBKey.JingMaiLife) is [var life] ? life : "");

    /// <summary>
    /// Whether a store that holds this could stand beside a save whose copy holds that. The points only grow, and the life
    /// that they last counted is written with them: fewer points than the copy, or other points for the same life, is no
    /// state that play leaves, but a digit changed in one of the two.
    /// </summary>
    public bool CanStandBeside(Tally copy) => Points >= copy.Points && (Life != copy.Life || Points == copy.Points);

    public override string ToString() => $"{Points} meridian points for the life {Life}";
}
