namespace Jianghu.Engine;

/// <summary>A filled, optionally rounded and bordered rectangle behind its children.</summary>
public class Box(SKColor color = default, float radius = 0) : Node
{
    public SKColor Color { get; set => SetLook(ref field, value); } = color;

    /// <summary>The corners' radius; half the size or more makes a circle.</summary>
    public float Radius { get; set => SetLook(ref field, value); } = radius;

    public SKColor Border { get; set => SetLook(ref field, value); }

    public float BorderWidth { get; set => SetLook(ref field, value); } = 2;

    protected override void OnDraw(SKCanvas canvas)
    {
        var radius = Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2);
        if (Color.Alpha > 0)
            canvas.DrawRoundRect(Bounds, radius, radius, Paints.Fill(Color));
        if (Border.Alpha > 0)
            canvas.DrawRoundRect(Bounds.Inset(BorderWidth / 2), radius, radius, Paints.Stroke(Border, BorderWidth));
    }
}

/// <summary>A rounded bar, filled from the left.</summary>
public class Bar(SKColor fill, SKColor track) : Node
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); }

    public SKColor Color { get; set => SetLook(ref field, value); } = fill;

    protected override void OnDraw(SKCanvas canvas)
    {
        var radius = Size.Y / 2;
        canvas.DrawRoundRect(Bounds, radius, radius, Paints.Fill(track));
        if (Value > 0)
            canvas.DrawRoundRect(0, 0, Math.Max(Size.X * Value, Size.Y), Size.Y, radius, radius, Paints.Fill(Color));
    }
}

/// <summary>A closed shape through points measured from the node's origin. It takes no room.</summary>
public class Polygon : Node
{
    public IReadOnlyList<Vector2> Points { get; set => SetLook(ref field, value); } = [];

    public SKColor Color { get; set => SetLook(ref field, value); }

    public SKColor Border { get; set => SetLook(ref field, value); }

    protected override void OnDraw(SKCanvas canvas)
    {
        using var path = Paints.Polygon(Points);
        canvas.DrawPath(path, Paints.Fill(Color));
        canvas.DrawPath(path, Paints.Stroke(Border, 3));
    }
}

/// <summary>A small drawing that needs no class of its own. Call <see cref="Node.Redraw"/> when what it shows changes.</summary>
public sealed class Drawing(Action<SKCanvas, SKRect> draw) : Node
{
    protected override void OnDraw(SKCanvas canvas) => draw(canvas, Bounds);
}
