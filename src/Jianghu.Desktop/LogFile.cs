namespace Jianghu.Desktop;

/// <summary>The log in the data folder. When it grows large it is set aside once, so it never fills the disk.</summary>
internal sealed class LogFile(string folder)
{
    private const long LargestBytes = 1 << 20;

    public string FullPath { get; } = Path.Combine(folder, "log.txt");

    public void Write(LogLevel level, string line)
    {
        var entry = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {line}{Environment.NewLine}";
        if (level == LogLevel.Error)
            Console.Error.Write(entry);
        try
        {
            if (new FileInfo(FullPath) is { Exists: true, Length: > LargestBytes } large)
                large.MoveTo(Path.ChangeExtension(FullPath, ".old.txt"), overwrite: true);
            // A game that cannot start logs why before anything else has made the folder.
            Directory.CreateDirectory(folder);
            File.AppendAllText(FullPath, entry);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.Write($"Could not write the log ({error.Message}): {entry}");
        }
    }
}
