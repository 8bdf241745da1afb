using System.Collections.Concurrent;
using System.IO.Hashing;

namespace Jianghu.Engine;

/// <summary>
/// Keeps what is slow to make from a source file, under the hash of that source, so that it is made only once. The hash
/// only tells sources apart, so it need not be a cryptographic one, whose library on Linux holds some 6 MB once loaded.
/// </summary>
public static class Bakery
{
    /// <summary>
    /// A package ships its baked files beside its content, and keeps nothing there that it makes, since a program's folder
    /// is no place to write; a developer's are made under artifacts.
    /// </summary>
    public static string Folder { get; } = Path.GetFullPath(ContentFolder.IsPackaged
        ? ContentFolder.PathOf("..", "baked")
        : ContentFolder.PathOf("..", "artifacts", "baked"));

    private static readonly ConcurrentDictionary<string, bool> Used = [];

    /// <summary>Whether this is a package whose baked files are gone, which it would have to make again and again.</summary>
    public static bool IsMissing => ContentFolder.IsPackaged && !ContentFolder.IsFilled(Folder);

    /// <summary>Every file of the game's baked folder that this process has read or made, by its full path.</summary>
    public static IEnumerable<string> UsedFiles => Used.Keys.Order(StringComparer.Ordinal);

    /// <summary>
    /// Bakes the files side by side, and reports each one that cannot be read. Files with the same bytes are baked once,
    /// since two threads baking one source would only race to keep the same file.
    /// </summary>
    public static List<Finding> BakeAll(IEnumerable<string> files, Action<string> bake) =>
    [
        .. files.GroupBy(file => Convert.ToHexString(XxHash128.Hash(File.ReadAllBytes(file)))).AsParallel()
            .SelectMany(alike =>
            {
                try
                {
                    bake(alike.First());
                    return [];
                }
                catch (Exception error) when (error is FormatException or InvalidDataException or System.Xml.XmlException)
                {
                    return alike.Select(file => new Finding(file, 0, error.Message));
                }
            }),
    ];

    public static byte[] Get(ReadOnlySpan<byte> source, string kind, Func<byte[]> bake)
    {
        var file = PathOf(Folder, source, kind);
        var isFirstUse = Used.TryAdd(file, true);
        if (!ContentFolder.IsPackaged)
            return Get(Folder, source, kind, bake);
        if (Read(file) is { } shipped)
            return shipped;
        if (isFirstUse)
            Log.Warning($"The package lacks the baked file {file}, so it is made afresh each time it is needed.");
        return bake();
    }

    /// <summary>The same, kept in the given folder.</summary>
    public static byte[] Get(string folder, ReadOnlySpan<byte> source, string kind, Func<byte[]> bake)
    {
        var file = PathOf(folder, source, kind);
        if (Read(file) is { } kept)
            return kept;
        var baked = bake();
        Keep(file, baked);
        return baked;
    }

    private static string PathOf(string folder, ReadOnlySpan<byte> source, string kind) =>
        Path.Combine(folder, $"{Convert.ToHexStringLower(XxHash128.Hash(source), 0, 12)}.{kind}");

    private static byte[]? Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read a baked file, so it is made again: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Through a file of its own, since several threads or processes may be baking the same thing. It never replaces a
    /// kept file: the same source always bakes alike, and Windows cannot replace a file that another is reading.
    /// </summary>
    private static void Keep(string file, byte[] baked)
    {
        var unfinished = $"{file}.{Guid.NewGuid():N}.part";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(unfinished, baked);
            File.Move(unfinished, file);
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another kept it first, and what it kept is the same.
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a baked file, so it will be made again next time: {error.Message}");
        }
        finally
        {
            Discard(unfinished);
        }
    }

    private static void Discard(string unfinished)
    {
        try
        {
            File.Delete(unfinished);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not remove an unfinished baked file: {error.Message}");
        }
    }
}
