/*
 * Holds files as dictionary entries stamped by a write counter instead of a clock, which orders
 * the names newest first.
 */
namespace Jianghu.Engine;

/// <summary>A data folder that is gone with the process: for tests, playtests and tools.</summary>
public sealed class MemoryFiles : IFiles
{
    private readonly Dictionary<string, Entry> _files = [];
    private long _writes;

    public IReadOnlyList<string> Names => [.. _files.Keys.OrderByDescending(name => _files[name].WrittenAt)];

    public string PathOf(string name) => name;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) => Find(name).Bytes;

    /// <summary>
    /// The array is kept uncopied, and Read hands out the same one.
    /// </summary>
    public void Write(string name, byte[] bytes) => _files[name] = new(bytes, ++_writes);

    public void Move(string name, string to)
    {
        // The entry keeps its stamp, so a move does not make it newer.
        _files[to] = Find(name);
        _files.Remove(name);
    }

    public void Replace(string name, string target, string keepAs)
    {
        // Must come first, or the next move would overwrite the version to keep.
        Move(target, keepAs);
        Move(name, target);
    }

    public void Delete(string name) => _files.Remove(name);

    private Entry Find(string name) => _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    private sealed record Entry(byte[] Bytes, long WrittenAt);
}
