/*
 * Turns the injuries it is given into the lines of the health list: a heading for each kind, then
 * one indented line for each injury, or a single line of good health when there are none.
 */
namespace Jianghu.Game;

/// <summary>One line of the protagonist's health.</summary>
public sealed class ShangBingLabel : Label
{
    private const float LineSize = 32;

    public ShangBingLabel(string jiankang) : base(jiankang, Ui.BodySize, new SKColor(50, 50, 50))
    {
    }

    public ShangBingLabel(ShangBingType type) : base($"{type}：", LineSize, Palette.Ink) => Bold = true;

    private ShangBingLabel(string injury, SKColor color) : base(injury, LineSize, color) =>
        Padding = new Insets(LineSize, 0, 0, 0);

    /// <summary>The whole list: outer wounds first, each kind under its heading.</summary>
    public static IEnumerable<ShangBingLabel> ListOf(List<M_ShangBing> injuries) => ListOf(
        [.. injuries.GroupBy(injury => injury.f_type).OrderByDescending(kind => kind.Key)
            .Select(kind => (kind.Key, kind.Select(Describe).ToList()))]);

    /// <summary>
    /// Each heading is prepended to its own group's lines, so a kind without injuries gets no
    /// heading.
    /// </summary>
    private static IEnumerable<ShangBingLabel> ListOf(List<(ShangBingType Kind, List<string> Lines)> kinds) => kinds.Count == 0
        ? [new("身体健康")]
        : kinds.SelectMany(kind => kind.Lines.Select(line => new ShangBingLabel(line, Palette.Cinnabar)).Prepend(new(kind.Kind)));

    /// <summary>
    /// Penalties are stored as negative numbers and bring their own minus sign. An outer wound on
    /// an attribute 膂力 with values -60 and -15 ends in "膂力-60，膂力最大值-15"; a zero value drops its
    /// whole phrase.
    /// </summary>
    private static string Describe(M_ShangBing injury)
    {
        var attribute = injury.f_buwei.GetShuXing();
        var duration = injury.f_nianxian <= 0 ? "永久" : $"{injury.f_nianxian}年";
        var (first, second) = injury.f_type == ShangBingType.外伤
            ? ($"{attribute}", $"，{attribute}最大值")
            : ($"{attribute}最大值", "，寿命");
        return $"{injury.f_buwei}{injury.f_chengdu.ToShowString(injury.f_type)}（{duration}）："
            + (injury.f_value1 != 0 ? first + injury.f_value1 : "")
            + (injury.f_value2 != 0 ? second + injury.f_value2 : "");
    }
}
