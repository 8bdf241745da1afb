namespace Jianghu.Engine;

/// <summary>Finds the shipped content: a folder named "content" beside the program or above it.</summary>
public static class ContentFolder
{
    private static readonly Lazy<string> Found = new(Find);

    public static string Root => Found.Value;

    /// <summary>A fixed sub-folder or file. Never pass a value that came from a save.</summary>
    public static string PathOf(params string[] names) => Path.Combine([Root, .. names]);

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
