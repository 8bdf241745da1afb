namespace Jianghu.Game;

/// <summary>
/// One moving mark of an effect. It draws itself from nothing but its progress, around the origin and facing +x,
/// so an effect keeps no particles and can be shown at any moment of its life.
/// </summary>
public abstract record Stroke(SKColor Color)
{
    /// <summary>Seconds after the effect began.</summary>
    public float Start { get; init; }

    public float Seconds { get; init; } = 0.5f;

    public int Count { get; init; } = 1;

    /// <summary>A factor on the thickness of the mark.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>A factor on how far it goes.</summary>
    public float Range { get; init; } = 1;

    /// <summary>Degrees added to the facing.</summary>
    public float Turn { get; init; }

    /// <summary>The angle it covers, where that is not the move's own.</summary>
    public float? Spread { get; init; }

    public float End => Start + Seconds;

    public void Draw(SKCanvas canvas, EffectSpan span, float time)
    {
        if (time <= Start || time >= End)
            return;
        canvas.Save();
        canvas.RotateDegrees(Turn);
        Paint(canvas, new(span.Reach * Range, Spread ?? span.Spread), (time - Start) / Seconds);
        canvas.Restore();
    }

    /// <param name="t">The progress, from 0 to 1.</param>
    protected abstract void Paint(SKCanvas canvas, EffectSpan span, float t);

    /// <summary>Repeats of a mark follow one another; this is the progress of one of them.</summary>
    protected float Staggered(float t, int index)
    {
        var lag = Count > 1 ? 0.45f : 0;
        return Math.Clamp((t - (lag * index / Count)) / (1 - lag), 0, 1);
    }

    /// <summary>The colour at full strength for half the mark's life, then drying away.</summary>
    protected SKColor Drying(float t) => Color.Faded(2 * (1 - t));
}

/// <summary>The ground an effect has to fill: how far out, and over how many degrees.</summary>
public readonly record struct EffectSpan(float Reach, float Spread);
