namespace Jianghu.Engine;

/// <summary>Darkens its whole area except for one hole, and lets the pointer through only over <see cref="Opening"/>.</summary>
public class Spotlight(SKColor shade) : Node
{
    /// <summary>The part left bright; empty for none.</summary>
    public SKRect Hole { get; set => SetLook(ref field, value); }

    /// <summary>The hole's corner radius; half its size makes it round.</summary>
    public float HoleRadius { get; set => SetLook(ref field, value); } = 24;

    /// <summary>Where the pointer reaches what lies below; empty for nowhere.</summary>
    public SKRect Opening { get; set; }

    protected override bool CatchesPointer => true;

    protected override bool Contains(Vector2 local) => base.Contains(local) && !Opening.Contains(local.X, local.Y);

    protected override void OnDraw(SKCanvas canvas)
    {
        using var hole = new SKRoundRect(Hole, HoleRadius);
        canvas.Save();
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(Bounds, Paints.Fill(shade));
        canvas.Restore();
    }
}
