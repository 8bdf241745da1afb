namespace Jianghu.Engine;

/// <summary>Small values that outlive any save, each a list of texts under a key. The whole store is one safe file.</summary>
public sealed class KeyValueStore(SafeFile file)
{
    private const int Version = 1;

    private static readonly TextListCodec Values = new();

    private Dictionary<string, IReadOnlyList<string>> _entries = [];
    private bool _changed;

    public ReadOutcome Load() => file.Read(content => _entries = Parse(content));

    public IReadOnlyList<string>? Get(string key) => _entries.GetValueOrDefault(key);

    public void Set(string key, IEnumerable<string> value)
    {
        _entries[key] = [.. value];
        _changed = true;
    }

    /// <summary>
    /// Writes the store if it has changed. After a failure the values still hold, and the next call tries again.
    /// </summary>
    public void Flush()
    {
        if (!_changed)
            return;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Version);
        foreach (var (key, value) in _entries)
        {
            writer.Write(key);
            Values.Write(writer, value);
        }
        file.Write(stream.ToArray());
        _changed = false;
    }

    private static Dictionary<string, IReadOnlyList<string>> Parse(byte[] content)
    {
        using var reader = new BinaryReader(new MemoryStream(content));
        if (reader.ReadInt32() is not Version and var version)
            throw new InvalidDataException($"The store has format {version}; this program reads format {Version}.");
        var entries = new Dictionary<string, IReadOnlyList<string>>();
        while (reader.BaseStream.Position < content.Length)
            entries[reader.ReadString()] = Values.Read(reader);
        return entries;
    }
}
