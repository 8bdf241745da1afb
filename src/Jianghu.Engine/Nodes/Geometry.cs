namespace Jianghu.Engine;

public enum Anchor { TopLeft, Top, TopRight, Left, Centre, Right, BottomLeft, Bottom, BottomRight, Fill }

/// <summary>Where something sits along one axis of the room that it has.</summary>
public enum Align { Start, Centre, End, Stretch }

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

public static class Geometry
{
    /// <summary>The share of the spare room that lies before the node, on each axis.</summary>
    public static Vector2 Share(this Anchor anchor) =>
        anchor == Anchor.Fill ? Vector2.Zero : new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public static float Share(this Align align) => align == Align.Stretch ? 0 : (int)align / 2f;

    public static Vector2 Centre(this SKRect rect) => new(rect.MidX, rect.MidY);

    /// <summary>The rectangle shrunk by the same amount on every side.</summary>
    public static SKRect Inset(this SKRect rect, float amount) => SKRect.Inflate(rect, -amount, -amount);
}
