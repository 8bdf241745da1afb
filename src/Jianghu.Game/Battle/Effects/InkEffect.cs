/*
 * Play drives Time up to Seconds, and drawing hands that time to the strokes in list order.
 */
namespace Jianghu.Game;

/// <summary>Plays a set of strokes around its origin, then removes itself.</summary>
public sealed class InkEffect(IReadOnlyList<Stroke> strokes, EffectSpan span) : Node
{
    /// <summary>
    /// The latest end among the strokes; DefaultIfEmpty makes it 0 for an empty list, where Max
    /// would throw.
    /// </summary>
    public float Seconds { get; } = strokes.Select(stroke => stroke.End).DefaultIfEmpty().Max();

    public float Time { get; set => SetLook(ref field, value); }

    public void Play() => this.Tween(Seconds, share => Time = share * Seconds, Ease.Linear).Then(Destroy);

    protected override void OnDraw(SKCanvas canvas)
    {
        foreach (var stroke in strokes)
            stroke.Draw(canvas, span, Time);
    }
}
