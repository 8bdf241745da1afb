namespace Jianghu.Engine;

/// <summary>Two shared paints, which spare a frame its allocations. Use one at once; never keep, alter or dispose it.</summary>
public static class Paints
{
    // A pair for each thread, since bitmaps may be prepared in the background.
    [field: ThreadStatic]
    private static SKPaint Filler => field ??= new() { IsAntialias = true };

    [field: ThreadStatic]
    private static SKPaint Stroker => field ??= new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    public static SKPaint Fill(SKColor color)
    {
        Filler.Color = color;
        return Filler;
    }

    public static SKPaint Stroke(SKColor color, float width)
    {
        Stroker.Color = color;
        Stroker.StrokeWidth = width;
        return Stroker;
    }

    /// <summary>The colour with its opacity multiplied.</summary>
    public static SKColor Faded(this SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    /// <summary>The colour moved a share of the way towards another.</summary>
    public static SKColor Mixed(this SKColor color, SKColor other, float share) => new(
        (byte)float.Lerp(color.Red, other.Red, share),
        (byte)float.Lerp(color.Green, other.Green, share),
        (byte)float.Lerp(color.Blue, other.Blue, share),
        (byte)float.Lerp(color.Alpha, other.Alpha, share));

    /// <summary>A closed outline through the points.</summary>
    public static SKPath Polygon(IEnumerable<Vector2> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => (SKPoint)point)], close: true);
        return builder.Detach();
    }

    /// <summary>Fills the outline through the points.</summary>
    public static void Shape(this SKCanvas canvas, IEnumerable<Vector2> outline, SKColor color)
    {
        using var path = Polygon(outline);
        canvas.DrawPath(path, Fill(color));
    }
}
