using System.Text;

namespace Jianghu.Tools;

/// <summary>The game's typeface can draw every character of the rows, the conversations and the layouts.</summary>
internal sealed class GlyphCheck : IContentCheck
{
    private static readonly string[] Folders = ["tables", "talk", "layouts"];

    public IEnumerable<Finding> Run() =>
        from folder in Folders
        where Directory.Exists(ContentFolder.PathOf(folder))
        from file in ContentFolder.FilesByKey(folder, "*").Values
        from line in File.ReadLines(file).Index()
        from character in line.Item.EnumerateRunes().Distinct()
        where !Rune.IsControl(character) && !Fonts.Covers(character)
        select new Finding(
            Path.GetRelativePath(ContentFolder.PathOf(".."), file), line.Index + 1, $"The typeface has no \"{character}\".");
}
