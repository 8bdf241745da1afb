using System.Text;

namespace Jianghu.Tools;

/// <summary>The game's typeface can draw every character of the content and of the code.</summary>
internal sealed class GlyphCheck : IContentCheck
{
    private static readonly string Repository = Path.GetFullPath(ContentFolder.PathOf(".."));

    /// <summary>Enumeration members are shown by name, so the whole of each source file counts, not only its strings.</summary>
    private static IEnumerable<string> Texts =>
    [
        .. Directory.EnumerateFiles(ContentFolder.Root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".csv" or ".talk" or ".txt"),
        .. Directory.EnumerateFiles(Path.Combine(Repository, "src"), "*.cs", SearchOption.AllDirectories),
    ];

    public IEnumerable<Finding> Run() =>
        from file in Texts
        from line in File.ReadLines(file).Index()
        from character in line.Item.EnumerateRunes().Distinct()
        where !Rune.IsControl(character) && !Fonts.Covers(character)
        select new Finding(Path.GetRelativePath(Repository, file), line.Index + 1, $"The typeface has no \"{character}\".");
}
