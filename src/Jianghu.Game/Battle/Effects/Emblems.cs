namespace Jianghu.Game;

/// <summary>A great open hand pushed out along the facing.</summary>
public sealed record Palm(SKColor Color) : Stroke(Color)
{
    private static readonly (float Angle, float Length)[] Fingers = [(-72, 58), (-24, 82), (-5, 90), (14, 84), (34, 68)];

    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        canvas.Translate(span.Reach * (0.25f + (0.4f * Brush.Snap(t))), 0);
        canvas.Scale(Weight * (0.4f + (0.6f * Brush.Snap(t))));
        var color = Drying(t).Faded(0.85f);
        canvas.DrawOval(-2, 0, 34, 32, Paints.Fill(color));
        foreach (var (angle, length) in Fingers)
            canvas.DrawLine(Board.Direction(angle) * 42, Board.Direction(angle) * length, Paints.Stroke(color, 13));
        canvas.DrawCircle(-2, 0, 15, Paints.Stroke(Brush.Pale(color), 3));
    }
}

/// <summary>The two fishes of yin and yang, turning.</summary>
public sealed record Taiji(SKColor Color) : Stroke(Color)
{
    protected override void Paint(SKCanvas canvas, EffectSpan span, float t)
    {
        var (radius, color) = (span.Reach * Brush.Snap(t * 1.5f), Drying(t).Faded(0.8f));
        IEnumerable<Vector2> HalfCircle(float centre, float size, float from, float sense) =>
            Enumerable.Range(0, 17).Select(i => (new Vector2(centre, 0) + (Board.Direction(from + (sense * i * 180 / 16)) * size)) * radius);

        canvas.RotateDegrees(Ease.Out(t) * 400);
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
        canvas.Scale(span.Reach / FontSize * (1.5f - (0.5f * Brush.Snap(t * 3))));
        canvas.Trail(along => Board.Direction(120 + (340 * along * Brush.Snap(t * 2))) * 78, 9, color, 36);

        // As an outline: a glyph that grows would otherwise be rasterised anew at every size.
        using var glyph = Fonts.Font(FontSize, bold: true).GetTextPath(Character.ToString(), new SKPoint(-FontSize / 2, FontSize * 0.36f));
        canvas.DrawPath(glyph, Paints.Fill(color));
    }
}
