namespace Jianghu.Playtest;

/// <summary>
/// A gift code that the key-value store lists as used is refused for ever, so its gift must be in the save on the disk
/// by then: the life's record there names the code beside what it gave.
/// </summary>
public sealed class GiftLedger
{
    private readonly HashSet<string> _used = [.. DB.LoadKVToList(DBKey.CDKEY)];

    public IEnumerable<string> Discrepancies()
    {
        var fresh = DB.LoadKVToList(DBKey.CDKEY).Where(_used.Add).ToList();
        if (fresh.Count == 0)
            return [];
        var saved = SavedCodes();
        return fresh.Where(code => !saved.Contains(code))
            .Select(code => $"The gift code {code} is marked as used, but the save on the disk holds no gift for it.");
    }

    private static HashSet<string> SavedCodes() =>
        [.. GameTables.Database.RowsIn<M_Life>(DB.SavedRows()).SelectMany(life => life.f_cdkeys)];
}
