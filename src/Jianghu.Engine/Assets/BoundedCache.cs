namespace Jianghu.Engine;

/// <summary>
/// Keeps the things most recently used, within a budget of their cost, and disposes what it drops. A thing is used only
/// inside <see cref="Use"/>, which may be called from several threads at once: one dropped while in use is disposed after.
/// </summary>
public sealed class BoundedCache<TKey, TValue>(long budget)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Lock _lock = new();
    private readonly Dictionary<TKey, Entry> _entries = [];
    private long _cost;
    private long _uses;

    /// <summary>The cost of what is kept now.</summary>
    public long Cost
    {
        get
        {
            lock (_lock)
                return _cost;
        }
    }

    /// <summary>Calls <paramref name="use"/> with the thing kept for the key, which it makes if there is none.</summary>
    public TResult Use<TResult>(TKey key, Func<(TValue Value, long Cost)> make, Func<TValue, TResult> use)
    {
        var entry = Rent(key, make);
        try
        {
            return use(entry.Value);
        }
        finally
        {
            lock (_lock)
            {
                entry.Users--;
                DisposeIfDone(entry);
            }
        }
    }

    public void Use(TKey key, Func<(TValue Value, long Cost)> make, Action<TValue> use) =>
        Use(key, make, value =>
        {
            use(value);
            return true;
        });

    /// <summary>Drops everything kept; what is in use now is disposed once its users are done.</summary>
    public void Clear()
    {
        lock (_lock)
        {
            foreach (var key in _entries.Keys.ToList())
                Drop(key);
        }
    }

    private Entry Rent(TKey key, Func<(TValue Value, long Cost)> make)
    {
        lock (_lock)
        {
            if (_entries.TryGetValue(key, out var kept))
                return Renew(kept);
        }
        // Made outside the lock, because making is the slow part. Two threads may make the same thing: one is thrown away.
        var (value, cost) = make();
        lock (_lock)
        {
            if (_entries.TryGetValue(key, out var kept))
            {
                value.Dispose();
                return Renew(kept);
            }
            var entry = Renew(new Entry(value, cost));
            _entries[key] = entry;
            _cost += cost;
            // The newest is kept even when it alone is over the budget: it is about to be used.
            while (_cost > budget && _entries.Count > 1)
                Drop(_entries.Where(pair => pair.Value != entry).MinBy(pair => pair.Value.LastUse).Key);
            return entry;
        }
    }

    private Entry Renew(Entry entry)
    {
        entry.Users++;
        entry.LastUse = ++_uses;
        return entry;
    }

    private void Drop(TKey key)
    {
        var entry = _entries[key];
        _entries.Remove(key);
        _cost -= entry.Cost;
        entry.IsDropped = true;
        DisposeIfDone(entry);
    }

    private static void DisposeIfDone(Entry entry)
    {
        if (entry is { IsDropped: true, Users: 0 })
            entry.Value.Dispose();
    }

    private sealed class Entry(TValue value, long cost)
    {
        public TValue Value { get; } = value;

        public long Cost { get; } = cost;

        public int Users { get; set; }

        public long LastUse { get; set; }

        public bool IsDropped { get; set; }
    }
}
