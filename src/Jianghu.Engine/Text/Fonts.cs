using System.Text;

namespace Jianghu.Engine;

/// <summary>One character in one typeface; the advance is for size 1.</summary>
public sealed record Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds a typeface that has Chinese, and remembers every character that has been looked up in it.</summary>
public static class Fonts
{
    private const int Probe = '武';
    private const float MeasuringSize = 100;

    /// <summary>Characters that any Chinese text is full of, several of them in their simplified forms only.</summary>
    private const string Common = "的一是了我不人在有这个上们来到时大为国说年着就那要也得里后会家可下过天去能对江湖岁记侠门派师";

    /// <summary>
    /// The game's own face first, then the faces that each system ships, brush faces before the rest. A face that is
    /// missing costs nothing, and where none is found the system is asked for any face that has Chinese.
    /// </summary>
    private static readonly string[] Families =
    [
        "LXGW WenKai",
        .. OperatingSystem.IsWindows()
            ? ["KaiTi", "STKaiti", "SimKai", "SimSun", "DengXian", "Microsoft YaHei", "Microsoft YaHei UI", "SimHei"]
            : OperatingSystem.IsMacOS()
                ? ["Kaiti SC", "STKaiti", "Songti SC", "PingFang SC", "Hiragino Sans GB"]
                : (string[])["Noto Serif CJK SC", "Noto Sans CJK SC"],
    ];

    private static readonly Lazy<SKTypeface?> RegularFace = new(() => FindFace("Regular", SKFontStyle.Normal));
    private static readonly Lazy<SKTypeface?> BoldFace = new(() => FindFace("Bold", SKFontStyle.Bold));
    private static readonly Dictionary<(int, bool), Glyph> Glyphs = [];
    private static readonly Dictionary<(SKTypeface, float), SKFont> Sized = [];

    public static bool HasChinese => RegularFace.Value != null;

    /// <summary>Whether the game's own typeface can draw the character, without borrowing from another.</summary>
    public static bool Covers(Rune character) =>
        GlyphOf(character, bold: false) is { Id: > 0 } glyph && glyph.Face == Face(false);

    public static SKTypeface Face(bool bold) => (bold ? BoldFace : RegularFace).Value ?? SKTypeface.Default;

    /// <summary>A shared font; do not dispose it.</summary>
    public static SKFont Font(float size, bool bold = false) => Font(Face(bold), size);

    public static SKFont Font(SKTypeface face, float size)
    {
        if (!Sized.TryGetValue((face, size), out var font))
            Sized[(face, size)] = font = new SKFont(face, size) { LinearMetrics = true, Hinting = SKFontHinting.None };
        return font;
    }

    public static Glyph GlyphOf(Rune character, bool bold)
    {
        if (Glyphs.TryGetValue((character.Value, bold), out var glyph))
            return glyph;
        var face = Face(bold);
        if (!Font(face, MeasuringSize).ContainsGlyph(character.Value))
            face = SKFontManager.Default.MatchCharacter(character.Value) ?? face;
        var font = Font(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return Glyphs[(character.Value, bold)] = new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>
    /// The first of the families that has Chinese; else the face that the system matches to a Chinese character; else,
    /// since a system may match none (Wine's knows only the faces that Windows ships), whichever installed face has the
    /// most of the common characters.
    /// </summary>
    public static SKTypeface? FindFace(
        IEnumerable<string> families, string styleName, SKFontStyle style, Func<SKFontStyle, SKTypeface?> matchChinese)
    {
        foreach (var family in families)
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            // By name first: WenKai's light cut also calls itself regular, and wins a match by weight.
            var named = Enumerable.Range(0, styles.Count).FirstOrDefault(i => styles.GetStyleName(i) == styleName, -1);
            var face = named >= 0 ? styles.CreateTypeface(named) : styles.Count > 0 ? styles.CreateTypeface(style) : null;
            if (face != null && Font(face, MeasuringSize).ContainsGlyph(Probe))
                return face;
        }
        return matchChinese(style) ?? MostChinese(style);
    }

    private static SKTypeface? FindFace(string styleName, SKFontStyle style) =>
        FindFace(Families, styleName, style, wanted => SKFontManager.Default.MatchCharacter(null, wanted, ["zh-Hans"], Probe));

    private static SKTypeface? MostChinese(SKFontStyle style)
    {
        List<(SKTypeface Face, int Covered)> found = [];
        foreach (var family in SKFontManager.Default.FontFamilies.Distinct())
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            if (styles.Count == 0 || styles.CreateTypeface(style) is not { } face)
                continue;
            using var font = new SKFont(face);
            found.Add((face, font.ContainsGlyph(Probe) ? Common.Count(character => font.ContainsGlyph(character)) : 0));
        }
        var best = found.Where(entry => entry.Covered > 0).OrderByDescending(entry => entry.Covered).FirstOrDefault().Face;
        found.Where(entry => entry.Face != best).ToList().ForEach(entry => entry.Face.Dispose());
        return best;
    }
}
