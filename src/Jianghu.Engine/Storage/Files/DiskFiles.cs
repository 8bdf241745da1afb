namespace Jianghu.Engine;

/// <summary>A data folder on disk, held by one running program at a time.</summary>
public sealed class DiskFiles : IFiles, IDisposable
{
    /// <summary>The file that the running program holds.</summary>
    public const string LockName = "lock";

    private readonly string _folder;
    private FileStream? _lock;

    private DiskFiles(string folder) => _folder = Path.GetFullPath(folder);

    public IReadOnlyList<string> Names
    {
        get
        {
            var folder = new DirectoryInfo(_folder);
            var files = folder.Exists ? folder.GetFiles("*", new EnumerationOptions { IgnoreInaccessible = true }) : [];
            return [.. files.OrderByDescending(file => file.LastWriteTimeUtc).Select(file => file.Name)];
        }
    }

    /// <summary>
    /// Null when the folder cannot be held: another program holds it, or its lock is there and cannot be opened (a folder of
    /// that name, no rights), which would let two programs write and the last one win unseen. A folder where no lock can be
    /// made cannot be written at all: it opens, and its writes fail. Where the file system cannot lock, the folder opens and
    /// the log says so.
    /// </summary>
    public static DiskFiles? TryOpen(string folder) => TryOpen(folder, out _);

    /// <param name="isHeld">
    /// When the folder is not opened: true if another program holds it, false if its lock cannot be opened.
    /// </param>
    public static DiskFiles? TryOpen(string folder, out bool isHeld)
    {
        isHeld = true;
        var files = new DiskFiles(folder);
        var lockPath = files.PathOf(LockName);
        try
        {
            Directory.CreateDirectory(folder);
            files._lock = new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && Path.Exists(lockPath))
        {
            Log.Warning($"The data folder is not opened, since its lock cannot be taken: {error.Message}");
            isHeld = false;
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The data folder cannot be locked, nor written: {error.Message}");
            return files;
        }
        switch (FileLock.Take(files._lock, out var lockError))
        {
            case FileLock.Outcome.HeldElsewhere:
                files.Dispose();
                return null;
            case FileLock.Outcome.Unsupported:
                Log.Warning($"The file system of {files._folder} cannot lock files (error {lockError}), so nothing keeps a "
                    + "second copy of the game from writing to it too.");
                break;
        }
        return files;
    }

    public string PathOf(string name) =>
        name == Path.GetFileName(name)
            ? Path.Combine(_folder, name)
            : throw new ArgumentException($"\"{name}\" is no file name.");

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name)
    {
        byte[] bytes = [];
        Attempt(() => bytes = File.ReadAllBytes(PathOf(name)));
        return bytes;
    }

    public void Write(string name, byte[] bytes) => Attempt(() =>
    {
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    });

    public void Move(string name, string to) => Attempt(() =>
    {
        File.Move(PathOf(name), PathOf(to));
        FolderSync.Flush(_folder);
    });

    public void Replace(string name, string target, string keepAs) => Attempt(() =>
    {
        File.Replace(PathOf(name), PathOf(target), PathOf(keepAs));
        FolderSync.Flush(_folder);
    });

    public void Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    public void Dispose() => _lock?.Dispose();

    private static void Attempt(Action action)
    {
        try
        {
            action();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
