/*
 * Draws an art's experience as a gauge with numbered squares on it. The constructor turns the
 * shares that ArtProgress works out into fixed positions, so a bar does not move when the art
 * gains experience: callers build a new one.
 */
namespace Jianghu.Game;

/// <summary>An art's experience over all nine levels, with a mark where each of its three manuals ends.</summary>
public sealed class ExpBar : Node
{
    private const float Length = 1090;
    private const float MarkSide = 46;

    private static readonly int[] MarkedLevels = [3, 6, 9];
    private static readonly SKColor NotReached = new(150, 150, 150);

    /// <summary>
    /// The width has half a mark to spare, so that a square centred on the gauge's right end still
    /// fits.
    /// </summary>
    public ExpBar(ArtProgress progress)
    {
        (Width, Height) = (Length + (MarkSide / 2), MarkSide);
        // The second share is the part still locked: with 300 of 1000 experience unlocked it is
        // 0.7.
        var gauge = new Gauge(progress.Share(progress.Spent), 1 - progress.Share(progress.Unlocked), Palette.Gold, Palette.Muted);
        Add(gauge.Sized(Length, 18).At(Anchor.Left));
        foreach (var level in MarkedLevels.Where(level => level <= Math.Max(progress.Level, progress.MaxLevel)))
        {
            // Taking off half a side centres the square on its level's threshold.
            var x = (Length * progress.Share(progress.Needed(level))) - (MarkSide / 2);
            Add(Mark(level, progress.Level >= level).At(Anchor.Left, x));
        }
    }

    private static Box Mark(int level, bool isReached) =>
        new Box(isReached ? Palette.Cinnabar : Palette.Ink, MarkSide).Sized(MarkSide, MarkSide)
            .With(Ui.Line(level.ToChnNum(), 28, isReached ? SKColors.White : NotReached).At(Anchor.Centre));
}
