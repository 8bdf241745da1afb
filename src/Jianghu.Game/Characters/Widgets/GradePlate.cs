namespace Jianghu.Game;

/// <summary>The picture of an item or an art, on a square of paper that glows and is framed by its grade.</summary>
public sealed class GradePlate : Node
{
    private const float Corner = 10;

    private readonly Picture _icon = new Picture().Filling();
    private readonly Picture _badge = new();
    private ItemRare? _grade;

    public GradePlate(float side)
    {
        (Width, Height, Padding) = (side, side, side * 0.09f);
        var disc = new Box(Palette.Card, side) { Border = Palette.Muted, Padding = 2 }.Sized(side * 0.38f, side * 0.38f);
        this.With(_icon, disc.With(_badge.Filling()).At(Anchor.BottomRight, side * 0.12f, side * 0.12f).Hidden());
    }

    /// <summary>Whether the bottom right corner is taken.</summary>
    public bool HasBadge => _badge.Key != "";

    /// <param name="grade">Null for an empty plate.</param>
    /// <param name="badge">The key of a small picture for the corner, if any.</param>
    public void Show(string icon, ItemRare? grade, string badge = "")
    {
        (_icon.Key, _badge.Key) = (icon, badge);
        _badge.Parent!.Visible = HasBadge;
        SetLook(ref _grade, grade);
    }

    public void Show(M_GWuGong art) => Show(ArtText.Emblem(art), art.f_rare.ItemGrade(), ArtText.Icon(art.f_type));

    // The glow is slow to paint and a shelf shows dozens, so all plates of a grade share one bitmap.
    protected override void OnDraw(SKCanvas canvas)
    {
        var pixels = Bitmaps.PixelSize(Bounds.Size, PixelScale);
        var plate = Bitmaps.Cached((nameof(GradePlate), _grade), pixels, () => Bitmaps.Paint(pixels, inner =>
        {
            inner.Scale(PixelScale);
            PaintPlate(inner);
        }));
        canvas.Blit(plate, Bounds);
    }

    private void PaintPlate(SKCanvas canvas)
    {
        var area = Bounds.Inset(2);
        if (_grade is not { } grade)
        {
            canvas.DrawRoundRect(area, Corner, Corner, Paints.Fill(Palette.Faint.Faded(0.35f)));
            canvas.DrawRoundRect(area, Corner, Corner, Paints.Stroke(Palette.Faint, 3));
            return;
        }

        var edge = SKColor.Parse(grade.getRareColorString());
        var wash = Palette.Paper.Mixed(grade == ItemRare.一阶 ? Palette.Faint : grade.getRareColor(), 0.6f);
        using var glow = SKShader.CreateRadialGradient(
            area.Centre(), area.Width * 0.7f, [Palette.Card, wash], [0.3f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, IsAntialias = true };
        canvas.DrawRoundRect(area, Corner, Corner, paint);
        canvas.DrawRoundRect(area, Corner, Corner, Paints.Stroke(edge, 4));

        // One stud for each grade, so that the colour is not the only way to tell them apart.
        for (var stud = 0; stud <= (int)grade; stud++)
            canvas.DrawCircle(area.Left + 14, area.Top + 14 + (stud * 13), 4.5f, Paints.Fill(edge));
    }
}
