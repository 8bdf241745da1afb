namespace Jianghu.Tools;

/// <summary>
/// A check of the loaded rows, written as a list of what must hold. It never assumes that a reference resolves.
/// </summary>
public abstract class RowCheck : IContentCheck
{
    private readonly List<Finding> _findings = [];

    protected static ItemRare[] Grades => Enum.GetValues<ItemRare>();

    protected static IEnumerable<ItemType> Collectibles => Enum.GetValues<ItemType>().Where(kind => kind.IsCollectible());

    protected static IEnumerable<ItemType> Equipment => Enum.GetValues<ItemType>().Where(kind => kind.isZhuangBei());

    public IEnumerable<Finding> Run()
    {
        _findings.Clear();
        Check();
        return [.. _findings];
    }

    protected abstract void Check();

    protected static IEnumerable<(TFirst, TSecond)> Pairs<TFirst, TSecond>(
        IEnumerable<TFirst> firsts, IEnumerable<TSecond> seconds) =>
        firsts.SelectMany(_ => seconds, (first, second) => (first, second));

    /// <summary>Reports each of these rows of which the rule does not hold.</summary>
    protected void Each<T>(IEnumerable<T> rows, Func<T, bool> rule, string otherwise) where T : TableRow =>
        _findings.AddRange(rows.Where(row => !rule(row)).Select(row => row.Fault(otherwise)));

    /// <summary>Reports each row that repeats an earlier one in this respect.</summary>
    protected void Unique<T, TKey>(IEnumerable<T> rows, Func<T, TKey> key, string what) where T : TableRow =>
        Each(rows.GroupBy(key).SelectMany(group => group.Skip(1)), _ => false, $"an earlier row has the same {what}");

    /// <summary>A pool that code draws from must not be empty.</summary>
    protected void Need<T>(string what, Func<T, bool> match, int least = 1) where T : Row<T>, new()
    {
        var found = Row<T>.All.Count(match);
        Expect<T>(found >= least, least == 1 ? $"needs {what}" : $"needs {least} {what}, and has {found}");
    }

    protected void Expect<T>(bool holds, string otherwise) where T : TableRow
    {
        if (!holds)
            _findings.Add(new($"{GameTables.Folder}{typeof(T).Name}.csv", 0, otherwise));
    }

    protected void Report(Finding finding) => _findings.Add(finding);
}
