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

    /// <summary>
    /// A folder whose lock is a folder of that name must be refused, as a second copy of the game is: else both would
    /// write, and the last one would win unseen.
    /// </summary>
    public static void ExpectRefusalOfUnlockable()
    {
        var folder = Directory.CreateTempSubdirectory("jianghu-playtest-");
        folder.CreateSubdirectory(DiskFiles.LockName);
        var host = Host.Current;
        var said = new List<string>();
        Host.Current = new Host { WriteLog = (_, line) => said.Add(line) };
        try
        {
            using var opened = DiskFiles.TryOpen(folder.FullName);
            if (opened != null)
                throw new PlaytestException($"{folder}, whose lock is a folder, was opened: two copies could both write.");
            if (said.Count == 0)
                throw new PlaytestException($"{folder}, whose lock is a folder, was refused without a word in the log.");
        }
        finally
        {
            Host.Current = host;
            folder.Delete(recursive: true);
        }
    }

    public void Dispose()
    {
        _disk?.Dispose();
        if (_folder != null && Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }
}
