/*
 * Paints the figures of great moves: a hand, a turning taiji and a stamped character. Each Paint
 * moves, scales or turns the canvas itself and then draws in local units, and it leaves that
 * transform in place, so restoring the canvas is up to the caller.
 */
namespace Jianghu.Game;

/// <summary>A great open hand pushed out along the facing.</summary>
public sealed record Palm(SKColor Color) : Stroke(Color)
{
    private static readonly SKPath Hand = SKPath.ParseSvgPathData(
        "M-44-18Q-30-34-10-38L14-58Q26-64 24-52L8-28Q18-24 30-27L72-34Q84-30 74-22L34-14L86-11Q96-5 86 0L36 1L78 11Q87 19 76 22"
        + "L32 15L58 34Q63 44 52 42L18 29Q-20 36-44 18Q-36 0-44-18Z");

    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        // Moved before it is scaled, so that the distance, from 0.25 to 0.65 of the reach, does
        // not depend on Weight. The hand's size depends on Weight and t, not on the reach.
        canvas.Translate(span.Reach * (0.25f + (0.4f * Brush.Snap(t))), 0);
        canvas.Scale(Weight * (0.4f + (0.6f * Brush.Snap(t))));
        var color = Drying(t).Faded(0.85f);
        canvas.DrawPath(Hand, Paints.Fill(color));
        canvas.DrawPath(Hand, Paints.Stroke(Brush.Pale(color), 1.5f));
        canvas.Ribbon(along => Board.Direction(along * 620) * (4 + (along * 14)), 4, Brush.Pale(color), 30);
    }
}

/// <summary>The two fishes of yin and yang, turning.</summary>
public sealed record Taiji(SKColor Color) : Stroke(Color)
{
    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        var (radius, color) = (span.Reach * Brush.Snap(t * 1.5f), Drying(t).Faded(0.8f));
        IEnumerable<Vector2> HalfCircle(float centre, float size, float from, float sense) =>
            Enumerable.Range(0, 17)
                .Select(i => (new Vector2(centre, 0) + (Board.Direction(from + (sense * i * 180 / 16)) * size)) * radius);

        canvas.RotateDegrees(Ease.Out(t) * 400);
        // Each half circle starts where the one before ended, so their order matters: round the
        // rim, back to the centre along a hollow, then out along a bulge on the other side.
        // Together they outline one fish.
        canvas.Shape([.. HalfCircle(0, 1, 0, 1), .. HalfCircle(-0.5f, 0.5f, 180, -1), .. HalfCircle(0.5f, 0.5f, 180, 1)], color);
        canvas.DrawCircle(0, 0, radius, Paints.Stroke(color, 6));
        canvas.DrawCircle(-radius / 2, 0, radius / 8, Paints.Fill(color));
        canvas.DrawCircle(radius / 2, 0, radius / 8, Paints.Fill(Pigment.Ink.WithAlpha(color.Alpha)));
    }
}

/// <summary>One character stamped on the air inside a brushed circle.</summary>
public sealed record Seal(SKColor Color, char Character) : Stroke(Color)
{
    private const float FontSize = 100;

    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        var color = Drying(t).Faded(t * 8);
        // Lands like a stamp: half as large again at first, down to its true size at t = 1/3, when
        // FontSize units equal the reach.
        canvas.Scale(span.Reach / FontSize * (1.5f - (0.5f * Brush.Snap(t * 3))));
        canvas.Trail(along => Board.Direction(120 + (340 * along * Brush.Snap(t * 2))) * 78, 9, color, 36);

        // As an outline: a glyph that grows would otherwise be rasterised anew at every size.
        using var glyph =
            Fonts.Font(FontSize, bold: true).GetTextPath(Character.ToString(), new SKPoint(-FontSize / 2, FontSize * 0.36f));
        canvas.DrawPath(glyph, Paints.Fill(color));
    }
}
