using System.Text.RegularExpressions;

namespace Jianghu.Playtest;

/// <summary>
/// The game is all Chinese, so a brace, a tag or a Latin word on screen is a variable, markup or a key shown raw.
/// </summary>
public sealed partial class RawText
{
    private readonly HashSet<string> _read = [];

    public static bool IsRaw(string text) => RichText.IsBroken(text) || Leak().IsMatch(RichText.Strip(text).Replace("Esc", ""));

    /// <summary>Reads the labels that it has not seen before. What the player has typed is not the game's fault.</summary>
    public IEnumerable<string> Discrepancies(IEnumerable<Label> shown) =>
        shown
            .Where(label => _read.Add(label.Text) && IsRaw(label.Text) && !label.Ancestors().OfType<TextField>().Any())
            .Select(label => $"Shown raw: {label.Text}");

    // Sixteen digits are the id of a row.
    [GeneratedRegex(@"[{}_]|[A-Za-z]{2,}|\\n|\d{16}")]
    private static partial Regex Leak();
}
