/*
 * Arranges and paints the cell: a square plate on top, the name in the strip below and a quantity
 * tag over the plate's right side. Layout places the nodes once, while Caption runs at every
 * filling. The plate has to be shown before Caption, which asks it for HasBadge to place the tag.
 */
namespace Jianghu.Game;

public sealed partial class Item
{
    public const float CellWidth = 200;
    public const float CellHeight = 262;

    private const float Rim = 6;
    private const float PlateSide = CellWidth - (2 * Rim);
    private const float NameSize = 28;

    private readonly GradePlate _plate = new(PlateSide);
    private readonly Label textLabel = new Label("", NameSize) { LineHeight = 1.08f }.Centred();
    private readonly Label qtyLabel = Ui.Line(size: NameSize);
    private readonly Box _qtyTag = new(Palette.Card.Faded(0.92f), 6) { Border = Palette.Muted, MaxWidth = PlateSide - 16 };

    protected override void OnDraw(SKCanvas canvas)
    {
        // An empty name marks an empty cell, which gets no background or outline.
        if (textLabel.Text == "")
            return;
        var lit = State is ButtonState.Hovered or ButtonState.Pressed;
        canvas.DrawRoundRect(Bounds, 12, 12, Paints.Fill(lit ? Palette.Mountain : Palette.Ink));
        // Being chosen outranks hovering in the outline's colour and width, while the fill follows
        // the pointer alone.
        if (IsOn || lit)
            canvas.DrawRoundRect(Bounds.Inset(-1), 13, 13, Paints.Stroke(IsOn ? Palette.Cinnabar : Palette.Gold, IsOn ? 9 : 5));
    }

    /// <summary>
    /// The name strip is 262 - 188 - 12 = 62 high, just enough for two lines of 28 × 1.08, about
    /// 60.5.
    /// </summary>
    private void Layout() => this.Sized(CellWidth, CellHeight).Padded(Rim).With(
        _plate,
        _qtyTag.Padded(new(10, 0)).With(qtyLabel),
        textLabel.Sized(CellWidth, CellHeight - PlateSide - (2 * Rim)).At(Anchor.Bottom, 0, 2));

    private Item Caption(string name, SKColor color, string qty)
    {
        // A book's title stays whole, with its volume on the line below.
        textLabel.Text = name.Replace("》", "》\n").TrimEnd();
        // The break after 》 is already in the text, so wrapping is turned off; TrimEnd drops it
        // when nothing follows the title.
        textLabel.Wrap = !name.Contains('》');
        (textLabel.Color, qtyLabel.Text) = (color, qty);
        _qtyTag.Visible = qty != "";
        // A badge fills the bottom right corner, so the tag moves up to 8; otherwise it sits at
        // 188 - 48 = 140.
        _qtyTag.At(Anchor.TopRight, -8, _plate.HasBadge ? 8 : PlateSide - 48);
        return this;
    }
}
