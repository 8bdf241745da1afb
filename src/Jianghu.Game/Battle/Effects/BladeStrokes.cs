/*
 * Paints weapon blows, force waves, serpents and cracks, each as a record whose Paint turns the
 * progress t into the shapes of a single frame. Nothing is kept between frames: positions, widths
 * and colours are worked out anew from t, the span and the record's settings. The facing is
 * positive x, Spread is an angle in degrees and Reach a distance. Curves are handed to Brush as
 * functions of a share along the path, which it samples slightly below 0 and above 1, so they must
 * hold there too.
 */
namespace Jianghu.Game;

/// <summary>A crescent swung across the area. Each repeat comes back the other way, a little nearer.</summary>
public sealed record Sweep(SKColor Color) : Stroke(Color)
{
    private const float NarrowestSwing = 70;

    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 0; i < Count; i++)
        {
            var own = Staggered(t, i);
            var swing = Math.Max(span.Spread * 1.2f, NarrowestSwing) * (i % 2 == 0 ? 1 : -1);
            // The head arrives at own = 0.625 (1 / 1.6) while the tail still follows, so the
            // crescent shortens from behind after the blow has landed.
            var (tail, head) = (Ease.In(own) * 0.8f, Brush.Snap(own * 1.6f));
            // With Count 2 the radii are 0.88 and 0.63 of the reach. Dividing by Count keeps the
            // last repeat beyond 0.38 of it, however many there are.
            var radius = span.Reach * (0.88f - (0.5f * i / Count));
            Vector2 Arc(float along) => Board.Direction(swing * (float.Lerp(tail, head, along) - 0.5f)) * radius;

            // Clamped before the weight is applied: a reach of 200 gives 34, and a heavy sweep may
            // still pass 60.
            var width = Math.Clamp(span.Reach * 0.17f, 26, 60) * Weight;
            canvas.Ribbon(along => Arc(along) * 0.86f, width * 1.3f, Drying(own).Faded(0.25f), 24);
            canvas.Trail(Arc, width, Drying(own), 24);
            canvas.Ribbon(along => Arc(along * 0.8f) * (1 + (width * 0.75f / radius)), 5, Drying(own), 24);
        }
    }
}

/// <summary>A straight thrust. Repeats fan out over the area.</summary>
public sealed record Thrust(SKColor Color) : Stroke(Color)
{
    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 0; i < Count; i++)
        {
            var own = Staggered(t, i);
            // The half step centres the fan: Count 3 over 90 degrees aims at -30, 0 and 30, and a
            // single thrust goes straight ahead. Over 360 degrees it also keeps the first and last
            // from sharing a line.
            var aim = Board.Direction(span.Spread * (((i + 0.5f) / Count) - 0.5f)) * span.Reach;
            var (tail, head) = (aim * (0.15f + (0.6f * Ease.In(own))), aim * (0.15f + (0.95f * Brush.Snap(own * 1.8f))));
            canvas.Line(tail, head, 24 * Weight, Drying(own));
        }
    }
}

/// <summary>A staff swung across the area, leaving its image behind.</summary>
public sealed record Swing(SKColor Color) : Stroke(Color)
{
    private const int Images = 5;

    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 1; i <= Images; i++)
        {
            // Images trail between the start of the swing and its leading edge, which is the last
            // one, with share 1. Squaring the share fades them to 0.04, 0.16, 0.36, 0.64 and 1;
            // Count plays no part.
            var share = (float)i / Images;
            var rod = Board.Direction(Math.Max(span.Spread, 50) * ((Brush.Snap(t * 1.4f) * share) - 0.5f)) * span.Reach;
            canvas.DrawLine(rod * 0.25f, rod, Paints.Stroke(Drying(t).Faded(share * share), 15 * Weight));
        }
    }
}

/// <summary>Gashes through the origin, side by side.</summary>
public sealed record Cut(SKColor Color) : Stroke(Color)
{
    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 0; i < Count; i++)
        {
            var own = Staggered(t, i);
            // Offsets are centred on the origin: Count 3 at weight 1 gives -30, 0 and 30. The gash
            // is fully drawn at own = 0.5.
            var (across, drawn) = ((i - ((Count - 1) / 2f)) * 30 * Weight, Brush.Snap(own * 2));
            Vector2 Gash(float along)
            {
                // Runs from -1 to 2 * drawn - 1, so the gash opens from behind the origin and
                // passes through to the far side; the square of x below bends it into a shallow
                // bow.
                var x = (2 * along * drawn) - 1;
                return new(x * span.Reach, across + (x * x * span.Reach * 0.14f));
            }
            canvas.Trail(Gash, 24 * Weight * (1 - (own / 2)), Drying(own));
        }
    }
}

/// <summary>Fronts of force rolling outwards: arcs over the area, or whole rings.</summary>
public sealed record Ripple(SKColor Color) : Stroke(Color)
{
    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 0; i < Count; i++)
        {
            var own = Staggered(t, i);
            // A front at 0 would already have a fifth of the reach as its radius, so one that is
            // waiting has to be skipped or it would stand there as a still arc.
            if (own is <= 0 or >= 1)
                continue;
            var (radius, width) = (span.Reach * (0.2f + (0.8f * Brush.Snap(own))), 26 * Weight * (1.1f - own));
            // A ring covers 345 degrees, because a trail tapers to nothing at both ends. The twist
            // sets each ring's gap 130 degrees from the last and turns it as the ring grows.
            var (arc, twist) = span.Spread >= 360 ? (345f, (i * 130) + (own * 90)) : (Math.Max(span.Spread, 40), 0);
            canvas.Trail(along => Board.Direction(twist + (arc * (along - 0.5f))) * radius, width, Drying(own),
                10 + (int)(arc / 12));
        }
    }
}

/// <summary>A winding body that runs out along the facing: a snake, or with weight and whiskers a dragon.</summary>
public sealed record Serpent(SKColor Color) : Stroke(Color)
{
    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 0; i < Count; i++)
        {
            // Phases are shared out over a full turn, so two bodies mirror each other and entwine.
            // Subtracting t * 5 makes the wave travel towards the head.
            var (tail, head, phase) = (Ease.In(t) * 0.3f, Ease.Out(Math.Min(1, t * 1.3f)), (i * MathF.Tau / Count) - (t * 5));
            Vector2 Body(float along)
            {
                var run = float.Lerp(tail, head, along);
                // The sway grows from nothing at the origin to its full size at a quarter of the
                // reach, so the body leaves from one point.
                return new(run * span.Reach, MathF.Sin((run * 10) + phase) * span.Reach * 0.13f * MathF.Min(1, run * 4));
            }
            canvas.Trail(Body, 26 * Weight, Drying(t), 36);
            if (Weight > 1)
                PaintDragon(canvas, Body, Drying(t));
        }
    }

    private void PaintDragon(SKCanvas canvas, Func<float, Vector2> body, SKColor color)
    {
        var head = body(0.97f);
        canvas.Line(head - (new Vector2(22, 0) * Weight), head + (new Vector2(34, 0) * Weight), 26 * Weight, color);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Seven pairs of fins, at 0.3 to 0.84 of the body, each scaled by its place so that
            // they grow towards the head.
            for (var fin = 0.3f; fin < 0.9f; fin += 0.09f)
                canvas.Line(body(fin) + (new Vector2(-16, side * 24) * Weight * fin), body(fin), 5 * Weight, color);
            canvas.Line(head + (new Vector2(-36, side * 30) * Weight), head, 7 * Weight, color);
            canvas.Trail(along => head + (new Vector2(26 + (14 * MathF.Sin(along * 5)), side * 40 * along) * Weight), 2 * Weight,
                color);
            canvas.DrawCircle(head + (new Vector2(10, side * 8) * Weight), 2.6f * Weight,
                Paints.Fill(Pigment.Blood.WithAlpha(color.Alpha)));
        }
    }
}

/// <summary>Jagged lines from the origin: lightning, or ground cracking.</summary>
public sealed record Crack(SKColor Color) : Stroke(Color)
{
    private const int Bends = 6;

    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        for (var i = 0; i < Count; i++)
        {
            var (heading, from) = (span.Spread * (((i + 0.5f) / Count) - 0.5f), Vector2.Zero);
            // Bends appear one after another, and all six stand from about t = 0.24.
            for (var bend = 0; bend < Bends * Brush.Snap(t * 1.5f); bend++)
            {
                // Each bend strays up to 45 degrees from the heading, not from the bend before, so
                // the line never turns back. Noise depends on the indices alone, which keeps the
                // shape still from frame to frame.
                var to = from + (Board.Direction(heading + ((Brush.Noise(i, bend) - 0.5f) * 90)) * span.Reach / Bends);
                canvas.DrawLine(from, to, Paints.Stroke(Drying(t), (Bends - bend) * 1.6f * Weight));
                from = to;
            }
        }
    }
}
