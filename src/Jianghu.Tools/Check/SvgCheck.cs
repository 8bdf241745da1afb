using System.Text.RegularExpressions;

namespace Jianghu.Tools;

/// <summary>A picture comes out the same on every machine: it needs no typeface and no other file.</summary>
internal sealed partial class SvgCheck : IContentCheck
{
    public IEnumerable<Finding> Run() =>
        from picture in ContentFolder.FilesByKey("art", "*.svg")
        from line in File.ReadLines(picture.Value).Index()
        where BorrowingElement().IsMatch(line.Item)
        select new Finding($"content/art/{picture.Key}.svg", line.Index + 1, "Turn lettering and images into paths.");

    [GeneratedRegex(@"<(text|image)\b")]
    private static partial Regex BorrowingElement();
}
