/*
 * Draws a cloud of particles with no stored state. For each index, Paint works out a delay and the
 * particle's own progress, asks Path for its place and heading, sets up the canvas and lets
 * PaintGrain draw the shape there. Variety comes from Brush.Noise, called with the index and a
 * different second number for each property.
 */
namespace Jianghu.Game;

/// <summary>The shape of the pieces that an effect scatters.</summary>
public enum Grain { Blot, Spark, Puff, Petal, Flame, Shard, Blade }

/// <summary>The way that scattered pieces move.</summary>
public enum Drift { Outward, Inward, Rising, Falling, Circling }

/// <summary>A handful of particles of one grain, all drifting the same way.</summary>
public sealed record Scatter : Stroke
{
    /// <summary>
    /// A wavy ring of 24 points, 15 degrees apart, with radii between 16.5 and 29.5. Both sines
    /// make whole turns (3 and 5) around the ring, so it closes without a step.
    /// </summary>
    private static readonly Vector2[] Wisp = [.. Enumerable.Range(0, 24).Select(i =>
        Board.Direction(i * 15) * (23 + (4 * MathF.Sin(i * MathF.Tau / 8)) + (2.5f * MathF.Sin(i * MathF.Tau * 5 / 24))))];

    private static readonly Vector2[] Tongue =
        [new(18, 0), new(14, 9), new(3, 13), new(-26, 12), new(-12, 5), new(-46, 0), new(-12, -6), new(-22, -14), new(3, -13),
            new(14, -9)];

    private readonly Grain _grain;
    private readonly Drift _drift;

    public Scatter(SKColor color, Grain grain, int count, Drift drift = Drift.Outward) : base(color) =>
        (_grain, _drift, Count) = (grain, drift, count);

    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 0; i < Count; i++)
        {
            var lag = Brush.Noise(i, 1) * (_drift == Drift.Outward ? 0.15f : 0.25f);
            if (t <= lag)
                continue;
            // Stretches the time left after the delay to a full 0 to 1, so late pieces still
            // finish with the stroke: a lag of 0.25 at t 0.4 gives 0.2.
            var own = (t - lag) / (1 - lag);
            var (place, heading) = Path(i, span, own);
            canvas.Save();
            canvas.Translate(place);
            canvas.RotateDegrees(heading);
            canvas.Scale(Weight * (0.6f + (0.8f * Brush.Noise(i, 2))));
            PaintGrain(canvas, own, spin: (i * 67) + (own * 300));
            canvas.Restore();
        }
    }

    private (Vector2 Place, float Heading) Path(int i, EffectSpan span, float t)
    {
        // Gives each piece its own slice of the spread, centred on the facing. With 12 pieces over
        // 360 degrees and noise 0.5, piece 0 lies at -165.
        var angle = span.Spread * (((i + Brush.Noise(i, 3)) / Count) - 0.5f);
        var distance = span.Reach * (0.45f + (0.6f * Brush.Noise(i, (int)_grain + 4)));
        var home = Board.Direction(angle) * distance;
        // Canvas y grows downward, so Rising goes from 30 below to 100 above its base. Circling
        // turns 240 degrees while it widens, heading along the tangent.
        return _drift switch
        {
            Drift.Outward => (home * (0.15f + (0.85f * Brush.Snap(t * 0.9f))), angle),
            Drift.Inward => (home * (1 - (0.8f * Ease.In(t))), angle + 180),
            Drift.Rising => ((home * 0.55f) + new Vector2(0, 30 - (t * 130)), -90),
            Drift.Falling => (home - new Vector2(0, 320 * (1 - Brush.Snap(t))), 90),
            _ => (Board.Direction(angle + (t * 240)) * distance * (0.4f + (0.6f * t)), angle + (t * 240) + 90),
        };
    }

    /// <summary>
    /// Cases may scale or rotate the canvas freely, because Paint restores it after each grain.
    /// </summary>
    private void PaintGrain(SKCanvas canvas, float t, float spin)
    {
        var color = Drying(t);
        switch (_grain)
        {
            case Grain.Blot:
                canvas.DrawOval(0, 0, 12 - (4 * t), 8 - (2 * t), Paints.Fill(color));
                canvas.DrawCircle(-20, 2, 3, Paints.Fill(color));
                break;
            case Grain.Spark:
                canvas.Shape([new(-46 * (1.1f - t), 0), new(0, -4), new(12, 0), new(0, 4)], color);
                break;
            case Grain.Puff:
                canvas.Scale(1 + t);
                canvas.RotateDegrees(spin / 3);
                canvas.Shape(Wisp, color.Faded(0.2f));
                canvas.Shape(Wisp.Select(point => point * -0.6f), color.Faded(0.2f));
                break;
            case Grain.Petal:
                canvas.RotateDegrees(spin);
                canvas.Ribbon(along => new((along - 0.5f) * 32, along * along * 6), 17, color, 6);
                break;
            case Grain.Flame:
                var flicker = MathF.Sin(spin / 25) * 9;
                // Only the three tail points behind x = -20 sway, by up to 9; the half-size gold
                // core keeps still and fades with the outer flame.
                canvas.Shape(Tongue.Select(point => point with { Y = point.Y + (point.X < -20 ? flicker : 0) }), color);
                canvas.Shape(Tongue.Select(point => (point * 0.5f) + new Vector2(5, 0)), SKColors.Gold.WithAlpha(color.Alpha));
                break;
            case Grain.Shard:
                canvas.RotateDegrees(spin);
                canvas.Shape([new(-14, -6), new(20, 0), new(-8, 11)], color);
                break;
            // Draws Blade, and would also draw any grain added without a case of its own.
            default:
                canvas.Shape([new(-34, -4), new(16, -5), new(34, 0), new(16, 5), new(-34, 4)], color);
                canvas.DrawLine(-22, -10, -22, 10, Paints.Stroke(color, 3));
                canvas.DrawLine(-18, 0, 24, 0, Paints.Stroke(Brush.Pale(color), 2));
                break;
        }
    }
}
