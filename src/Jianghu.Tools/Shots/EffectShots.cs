/*
 * Draws the slash, hit and great effects into three contact sheets, one captioned cell per effect.
 * Take turns each catalogue entry into an InkEffect through Frozen, anchors it in a Cell and lays
 * the cells out with Sheet. The time is set by hand, so no effect has to play up to its moment.
 */
namespace Jianghu.Tools;

/// <summary>Contact sheets of every effect of a fight, each caught in mid-flight.</summary>
internal sealed class EffectShots : IShots
{
    private static readonly SKColor Ground = new(0xffd8d6b0);

    public void Take(Album album)
    {
        album.Add("effects-slash", Sheet(6, SlashEffects.All.Select(entry =>
            Cell(entry.Key, Ground, 380, Frozen(entry.Value, new(230, 70), 0.24f).At(Anchor.Centre, -110)))));
        album.Add("effects-hit", Sheet(10, HitEffects.All.OrderBy(entry => entry.Key).Select(entry =>
            Cell(entry.Key, Ground, 280, Frozen(entry.Value, new(100, 360), 0.22f).At(Anchor.Centre, 0, -16)))));
        album.Add("effects-great", Sheet(5, GreatEffect.All.Select(entry => Cell(entry.Key, Palette.Ink, 440,
            Frozen(entry.Value.Emblem, new(70, 360), 0.4f).At(Anchor.TopLeft, 70, 70),
            Frozen(entry.Value.Strokes, new(430, 60), 0.92f, scale: 0.62f).At(Anchor.Centre, -80)))));
    }

    private static Grid Sheet(int columns, IEnumerable<Node> cells) => new Grid(columns, gap: 8).Padded(16).With(cells);

    /// <summary>
    /// The caption puts the enum's number before its name, in Muted on the shared Ground and in
    /// Faint on another, such as the ink behind the great effects.
    /// </summary>
    private static Box Cell(Enum kind, SKColor ground, float height, params Node[] effects) =>
        new Box(ground) { Height = height, Clip = true }.With(effects)
            .With(Ui.Line($"{kind:D} {kind}", Ui.SmallSize, ground == Ground ? Palette.Muted : Palette.Faint).At(Anchor.Bottom));

    private static InkEffect Frozen(IReadOnlyList<Stroke> strokes, EffectSpan span, float time, float scale = 1) =>
        new(strokes, span) { Time = time, Scale = scale };
}
