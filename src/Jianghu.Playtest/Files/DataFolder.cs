namespace Jianghu.Playtest;

/// <summary>
/// The data folder of a life: in memory, or on the real disk layer in a folder of its own that is removed afterwards.
/// Either way it can be made to fail writes for a while.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly DiskFiles? _disk;
    private readonly string? _folder;

    public DataFolder(bool onDisk)
    {
        if (!onDisk)
        {
            Files = new FlakyFiles(new MemoryFiles());
            return;
        }
        _folder = Directory.CreateTempSubdirectory("jianghu-playtest-").FullName;
        _disk = DiskFiles.TryOpen(_folder) ?? throw new PlaytestException($"{_folder} is held by another program.");
        Files = new FlakyFiles(_disk);
    }

    public FlakyFiles Files { get; }

    public bool IsOnDisk => _disk != null;

    public void Dispose()
    {
        _disk?.Dispose();
        if (_folder != null && Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}
