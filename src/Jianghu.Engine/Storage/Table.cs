/*
 * Holds one table's rows, numbers them and finds them by key. `Find` builds the index when there
 * is none, and `Append` and `Remove` drop it because they change `Rows`.
 */
namespace Jianghu.Engine;

/// <summary>The rows of one table.</summary>
internal sealed class Table<T> where T : Row<T>, new()
{
    private Dictionary<string, T>? _byKey;
    private long _lastId;

    public static Table<T> Instance { get; } = new();

    public List<T> Rows { get; } = [];

    public T? Find(string key)
    {
        if (_byKey == null)
        {
            _byKey = new(Rows.Count);
            foreach (var row in Rows)
                _byKey.TryAdd(row.f_name, row);
        }
        return _byKey.GetValueOrDefault(key);
    }

    public void ForgetKeys() => _byKey = null;

    public T Append(T row)
    {
        // The counter only rises, so the first row appended gets 1 and a removed row's number
        // isn't used again.
        row.Id = new(++_lastId);
        row.IsDeleted = false;
        Rows.Add(row);
        ForgetKeys();
        return row;
    }

    public void Remove(T row)
    {
        row.IsDeleted = true;
        Rows.Remove(row);
        ForgetKeys();
    }
}
