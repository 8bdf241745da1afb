namespace Jianghu.Engine;

/// <summary>A data folder that is gone with the process: for tests, playtests and tools.</summary>
public sealed class MemoryFiles : IFiles
{
    private readonly Dictionary<string, byte[]> _files = [];

    public IReadOnlyCollection<string> Names => _files.Keys;

    public string PathOf(string name) => name;

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) => _files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] bytes) => _files[name] = bytes;

    public void Move(string name, string to)
    {
        _files[to] = Read(name);
        _files.Remove(name);
    }

    public void Replace(string name, string target, string keepAs)
    {
        Move(target, keepAs);
        Move(name, target);
    }
}
