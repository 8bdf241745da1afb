namespace Jianghu.Game;

/// <summary>A bar that fills from the left, with a hatched stretch on the right that cannot be reached for now.</summary>
public sealed class Gauge(float filled, float barred, SKColor fill, SKColor hatch) : Node
{
    private const float HatchPitch = 12;

    protected override void OnDraw(SKCanvas canvas)
    {
        using var outline = new SKRoundRect(Bounds, Size.Y / 2);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawRect(Bounds, Paints.Fill(Palette.Faint));
        canvas.DrawRect(0, 0, Size.X * filled, Size.Y, Paints.Fill(fill));
        canvas.ClipRect(Bounds with { Left = Size.X * (1 - barred) });
        for (var x = Size.X; barred > 0 && x > (Size.X * (1 - barred)) - Size.Y; x -= HatchPitch)
            canvas.DrawLine(x, Size.Y, x + Size.Y, 0, Paints.Stroke(hatch, 3));
        canvas.Restore();
    }
}
