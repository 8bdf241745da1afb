/*
 * Turns marked-up text into a flat list of styled spans, which TextBlock lays out. PairedTags
 * first picks the tags that have both a partner and a usable value; Parse then walks them in text
 * order with a stack of styles, where Apply builds each style on the one beneath it. Strip and
 * IsBroken work from the spans of Parse, so they judge a tag just as it does.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Jianghu.Engine;

/// <summary>What markup can change about a stretch of text. Null and 0 leave the label's own setting.</summary>
public readonly record struct TextStyle(SKColor? Color = null, float? Size = null, bool Bold = false, int Emphasis = 0);

public readonly record struct TextSpan(string Text, TextStyle Style);

/// <summary>
/// Reads <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;size=n&gt;</c>, <c>&lt;b&gt;</c> and <c>[em1]</c> to <c>[em7]</c>, nested.
/// A tag without its partner, or with a value that makes no sense, stays as text.
/// </summary>
public static partial class RichText
{
    private const float LargestSize = 400;

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = SKColors.Red, ["green"] = SKColors.Green, ["blue"] = SKColors.Blue, ["yellow"] = SKColors.Yellow,
        ["white"] = SKColors.White, ["black"] = SKColors.Black, ["grey"] = SKColors.Gray, ["orange"] = SKColors.Orange,
    };

    public static string Strip(string text) => HasTags(text) ? string.Concat(Parse(text).Select(span => span.Text)) : text;

    /// <summary>Whether a tag would be shown to the player as it is written.</summary>
    public static bool IsBroken(string text) => HasTags(text) && Tag().IsMatch(Strip(text));

    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var styles = new Stack<TextStyle>([default]);
        var from = 0;
        foreach (var tag in HasTags(text) ? PairedTags(text) : [])
        {
            if (tag.Index > from)
                spans.Add(new TextSpan(text[from..tag.Index], styles.Peek()));
            // Pairs come properly nested, so this pops the style that the partner pushed and never
            // the default at the bottom.
            if (IsClosing(tag))
                styles.Pop();
            else
                styles.Push(Apply(tag, styles.Peek())!.Value);
            from = tag.Index + tag.Length;
        }
        // Every pair is closed by now, so the rest has the default style. Empty text gives no
        // spans at all.
        if (from < text.Length)
            spans.Add(new TextSpan(text[from..], default));
        return spans;
    }

    private static bool HasTags(string text) => text.AsSpan().ContainsAny('<', '[');

    private static List<Match> PairedTags(string text)
    {
        var paired = new List<Match>();
        var open = new List<Match>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (!IsClosing(tag))
            {
                // Whether Apply gives null depends on the tag alone, not on the style, so this
                // test lets Parse use the result unchecked.
                if (Apply(tag, default) != null)
                    open.Add(tag);
            }
            else if (open.FindLastIndex(other => NameOf(other) == NameOf(tag)) is >= 0 and var partner)
            {
                paired.AddRange(open[partner], tag);
                // Also drops tags opened after the partner, which keeps pairs nested: in
                // "<b><size=20>x</b>" the size tag stays as text.
                open.RemoveRange(partner, open.Count - partner);
            }
        }
        // Inner pairs are added before the outer ones that close later, but Parse needs text
        // order.
        paired.Sort((a, b) => a.Index - b.Index);
        return paired;
    }

    /// <summary>
    /// Colour and emphasis clear each other, so the innermost of the two wins. For "em3" the last
    /// character gives 3.
    /// </summary>
    private static TextStyle? Apply(Match tag, TextStyle style)
    {
        var value = tag.Groups["value"].Value;
        return NameOf(tag) switch
        {
            "b" => style with { Bold = true },
            "color" => NamedColors.TryGetValue(value, out var color) || TryParseHex(value, out color)
                ? style with { Color = color, Emphasis = 0 }
                : null,
            "size" => float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize
                ? style with { Size = size }
                : null,
            var emphasis => style with { Emphasis = emphasis[^1] - '0', Color = null },
        };
    }

    /// <summary>In markup the alpha comes last (#rrggbbaa); Skia wants it first.</summary>
    private static bool TryParseHex(string value, out SKColor color) =>
        SKColor.TryParse(value.Length == 9 ? $"#{value[7..]}{value[1..7]}" : value, out color) && value.StartsWith('#');

    private static string NameOf(Match tag) => tag.Groups["name"].Value;

    private static bool IsClosing(Match tag) => tag.Value[1] == '/';

    [GeneratedRegex(@"</?(?<name>color|size|b)(=(?<value>[^<>]*))?>|\[/?(?<name>em[1-7])\]")]
    private static partial Regex Tag();
}
