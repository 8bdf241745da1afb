namespace Jianghu.Engine;

/// <summary>Finds the shipped content: a folder named "content" beside the program or above it.</summary>
public static class ContentFolder
{
    private static readonly Lazy<string> Found = new(Find);
    private static readonly Lazy<bool> Packaged = new(() =>
        Path.GetFullPath(Root) is var root && (root == Beside("content") || root == Beside("..", "Resources", "content")));

    public static string Root => Found.Value;

    /// <summary>
    /// Whether the content stands beside the program, as a package lays it out, rather than in the tree of sources above
    /// a developer's build. What a package lacks must never be made beside the program.
    /// </summary>
    public static bool IsPackaged => Packaged.Value;

    /// <summary>A fixed sub-folder or file. Never pass a value that came from a save.</summary>
    public static string PathOf(params string[] names) => Path.Combine([Root, .. names]);

    /// <summary>Whether a fixed sub-folder is there and holds something.</summary>
    public static bool HasFilled(params string[] names) => IsFilled(PathOf(names));

    /// <summary>Whether a folder is there and holds something.</summary>
    public static bool IsFilled(string folder) => Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any();

    /// <summary>The lines of one fixed file.</summary>
    public static string[] ReadLines(params string[] names) => File.ReadAllLines(PathOf(names));

    /// <summary>Every file in and below a sub-folder, in a fixed order, under the name that a finding gives it.</summary>
    public static IEnumerable<(string File, string[] Lines)> ReadAll(string folder, string pattern) =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => ("content/" + Path.GetRelativePath(Root, path).Replace('\\', '/'), File.ReadAllLines(path)));

    /// <summary>The files under a sub-folder, by resource key: the path from that folder, without the ending.</summary>
    public static Dictionary<string, string> FilesByKey(string folder, string pattern) =>
        Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(PathOf(folder), file), null).Replace('\\', '/').Normalize());

    private static string Beside(params string[] names) => Path.GetFullPath(Path.Combine([AppContext.BaseDirectory, .. names]));

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            // A macOS application keeps its program in Contents/MacOS and its content in Contents/Resources.
            string[] candidates =
                [Path.Combine(folder.FullName, "content"), Path.Combine(folder.FullName, "Resources", "content")];
            if (candidates.FirstOrDefault(candidate => Directory.Exists(Path.Combine(candidate, "tables"))) is { } found)
                return found;
        }
        throw new DirectoryNotFoundException($"No content folder was found in or above {AppContext.BaseDirectory}.");
    }
}
