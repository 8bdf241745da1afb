namespace Jianghu.Playtest;

/// <summary>
/// A gift code that the key-value store lists as used is refused for ever, so its gift must be in the save on the disk
/// by then: the life's record there names the code beside what it gave, unless that life is over and counted, when its
/// gifts are past keeping. And a code pays one life only, however its writes fared.
/// </summary>
public sealed class GiftLedger
{
    private readonly HashSet<string> _used = [.. DB.LoadKVToList(DBKey.CDKEY)];

    /// <summary>Each code that a life's record has named, and that life.</summary>
    private readonly Dictionary<string, string> _paid = [];

    // Whatever the record names as the ledger starts has been paid to that life.
    public GiftLedger() => _ = PaidTwice().ToList();

    public IEnumerable<string> Discrepancies() => [.. PaidTwice(), .. UsedWithoutGift()];

    private IEnumerable<string> PaidTwice()
    {
        if (M_Life.FindEntity() is not { } life)
            yield break;
        foreach (var code in life.f_cdkeys)
        {
            if (_paid.TryGetValue(code, out var first) && first != life.f_name)
                yield return $"The gift code {code} paid the life {first}, and then the life {life.f_name} too.";
            _paid[code] = life.f_name;
        }
    }

    private IEnumerable<string> UsedWithoutGift()
    {
        var fresh = DB.LoadKVToList(DBKey.CDKEY).Where(_used.Add).ToList();
        if (fresh.Count == 0)
            return [];
        var saved = SavedCodes();
        return fresh.Where(code => !saved.Contains(code) && !IsOfCountedLife(code))
            .Select(code => $"The gift code {code} is marked as used, but the save on the disk holds no gift for it.");
    }

    private static bool IsOfCountedLife(string code) =>
        M_Life.FindEntity() is { } life && life.f_name == DB.LoadKVToString(DBKey.JingMaiLife) && life.f_cdkeys.Contains(code);

    private static HashSet<string> SavedCodes() =>
        [.. GameTables.Database.RowsIn<M_Life>(DB.SavedRows()).SelectMany(life => life.f_cdkeys)];
}
