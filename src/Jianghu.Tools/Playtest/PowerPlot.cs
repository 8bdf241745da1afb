/*
 * Builds the picture as a tree of SVG elements and saves it as XML. Write chooses the ages to
 * plot, turns percentiles from PlaytestReport.PowerAt into points, and nests the shapes in
 * painting order, so that later ones cover earlier ones. X and Y place everything inside Frame,
 * with age on a linear scale and power on a logarithmic one. Shape makes an element and Holding
 * fills it, which lets the whole picture be written as one expression.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Jianghu.Tools;

/// <summary>
/// Power by age as an SVG picture: the median, the band that holds eight lives in ten, and what the story recommends.
/// </summary>
internal static class PowerPlot
{
    private const int Width = 760;
    private const int Height = 440;
    private const int OldestAge = 65;
    /// <summary>
    /// The two ends of the logarithmic axis. The lower one must stay above zero, since Y divides by
    /// it.
    /// </summary>
    private const double LeastPower = 10;
    private const double MostPower = 200_000;
    private static readonly string Ink = Palette.Ink.GetString16();
    private static readonly string Mountain = Palette.Mountain.GetString16();
    private static readonly string Cinnabar = Palette.Cinnabar.GetString16();

    /// <summary>
    /// Each element name must carry this namespace, or a viewer would not take the file for SVG.
    /// </summary>
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly SKRect Frame = new(70, 44, Width - 24, Height - 44);
    /// <summary>
    /// Paired by position with PlaytestReport.ChapterAges: 500 at 20, 5000 at 30, 12,000 at 40 and
    /// 36,000 at 55. Zip stops at the shorter list, so a new chapter needs an entry in both.
    /// </summary>
    private static readonly int[] Recommended = [500, 5000, 12_000, 36_000];

    public static void Write(string file, IReadOnlyList<LifeRecord> lives)
    {
        // PowerAt gives 0 for an age that no life reached, and such ages are left out so that the
        // curves do not drop to the floor.
        var ages = Enumerable.Range(Ages.Start + 1, OldestAge - Ages.Start)
            .Where(age => PlaytestReport.PowerAt(lives, age) > 0).ToList();
        // The outline runs forward along the 90th percentile and back along the 10th. For ages 20
        // and 21 the corners are 90th at 20, 90th at 21, 10th at 21, 10th at 20; without the
        // reversal the polygon would cross itself.
        var band = Curve(ages, 90).Concat(Curve(ages, 10).Reverse());
        Shape("svg", ("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 13)).Holding(
            Shape("rect", ("width", Width), ("height", Height), ("fill", Palette.Card.GetString16())),
            Text($"Power by age in {lives.Count} lives: median, 10th to 90th percentile, and recommended (red)",
                Frame.Left, 26, "start"),
            Axes(),
            Shape("polygon", ("points", string.Join(' ', band)), ("fill", Mountain), ("fill-opacity", 0.2)),
            Shape("polyline", ("points", string.Join(' ', Curve(ages, 50))),
                ("fill", "none"), ("stroke", Mountain), ("stroke-width", 2.5)),
            PlaytestReport.ChapterAges.Zip(Recommended, Mark)).Save(file);

        // A comma parts x from y here, so the decimals must have a point whatever the system's
        // language.
        IEnumerable<string> Curve(List<int> along, double percent) => along.Select(age =>
            string.Create(CultureInfo.InvariantCulture, $"{X(age)},{Y(PlaytestReport.PowerAt(lives, age, percent))}"));
    }

    private static double X(int age) =>
        Math.Round(Frame.Left + (Frame.Width * (age - Ages.Start) / (double)(OldestAge - Ages.Start)), 1);

    /// <summary>
    /// SVG's y grows downwards, hence the subtraction from the bottom. Power 10 lies at 396, 1000
    /// at 232.3 and 200,000 at 44. The Max puts anything under 10 on the bottom line and keeps zero
    /// out of the logarithm.
    /// </summary>
    private static double Y(double power) =>
        Math.Round(Frame.Bottom - (Frame.Height * Math.Log(Math.Max(1, power / LeastPower), MostPower / LeastPower)), 1);

    private static IEnumerable<XElement> Axes()
    {
        // Draws lines at 10, 100, 1000, 10,000 and 100,000; the next step is past MostPower.
        for (var power = (int)LeastPower; power < MostPower; power *= 10)
        {
            yield return Rule(Frame.Left, Y(power), Frame.Right, Y(power));
            yield return Text(power.ToString("N0", CultureInfo.InvariantCulture), Frame.Left - 8, Y(power) + 4, "end");
        }
        for (var age = Ages.Start; age <= OldestAge; age += 5)
        {
            yield return Rule(X(age), Frame.Top, X(age), Frame.Bottom);
            yield return Text($"{age}", X(age), Frame.Bottom + 20, "middle");
        }
    }

    private static XElement Mark(int age, int power) =>
        Shape("circle", ("cx", X(age)), ("cy", Y(power)), ("r", 5), ("fill", Cinnabar));

    private static XElement Rule(double x1, double y1, double x2, double y2) =>
        Shape("line", ("x1", x1), ("y1", y1), ("x2", x2), ("y2", y2), ("stroke", Ink), ("stroke-opacity", 0.12));

    private static XElement Text(string text, double x, double y, string anchor) =>
        Shape("text", ("x", x), ("y", y), ("text-anchor", anchor), ("fill", Ink)).Holding(text);

    private static XElement Shape(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// Add accepts text, elements and sequences of elements alike, which is why Axes() and the
    /// zipped marks can be passed as single arguments.
    /// </summary>
    private static XElement Holding(this XElement element, params object[] content)
    {
        element.Add(content);
        return element;
    }
}
