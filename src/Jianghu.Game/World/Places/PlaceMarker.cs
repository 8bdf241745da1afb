/*
 * Draws a pin and a name plate for one place and sets itself so that the pin's middle falls on the
 * place's point. The constructor fixes order and anchor from the label's side. After that, button
 * state, Enabled and IsOn decide the colours: the plate and pin read them when drawn, while
 * OnStateChanged pushes the text colour into the label.
 */
namespace Jianghu.Game;

/// <summary>A pin on a painting with its name beside it. It places itself in a parent that covers the canvas.</summary>
public class PlaceMarker : ButtonEvent
{
    public const float PinSize = 56;

    private static readonly Vector2 Canvas = new(Engine.Stage.Width, Engine.Stage.Height);

    private readonly Drawing _plate;

    public PlaceMarker(Place place, string caption, float textSize = Ui.BodySize)
    {
        nameLabel = Ui.Line(caption, textSize).Padded(new(24, 3));
        icon = new Drawing(DrawPin).Sized(PinSize, PinSize);
        _plate = new Drawing(DrawPlate).With(nameLabel);
        Flex stack = place.Label is LabelSide.Below or LabelSide.Above ? new Column(4) { Align = Align.Centre } : new Row(6);
        Add(place.Label is LabelSide.Below or LabelSide.Right ? stack.With(icon, _plate) : stack.With(_plate, icon));

        // Anchored by the edge that the pin is on, so that the pin's middle is the place however long the name is.
        Anchor = place.Label switch
        {
            LabelSide.Below => Anchor.Top,
            LabelSide.Above => Anchor.Bottom,
            LabelSide.Left => Anchor.Right,
            _ => Anchor.Left,
        };
        // Canvas * share removes the offset of the parent's anchor point, and the last term moves
        // the anchored edge half a pin away from the place. With the name below, the anchor is
        // Top, share (0.5, 0), so the top edge lies 28 above the place and the 56-high pin is
        // centred on it.
        Position = place.At - (Canvas * Anchor.Share()) + ((Anchor.Share() - new Vector2(0.5f)) * PinSize);
    }

    /// <summary>The colour of the pin's heart.</summary>
    public SKColor Accent { get; init; } = Palette.Mountain;

    /// <summary>Marked as where the protagonist is, or belongs.</summary>
    public bool IsOn
    {
        get;
        set
        {
            // The label stores its colour, so a change of IsOn has to refresh it as a change of
            // button state does.
            field = value;
            OnStateChanged();
        }
    }

    protected Label nameLabel { get; }

    protected Drawing icon { get; }

    /// <summary>
    /// Order matters: Disabled wins over IsOn, and IsOn wins over the plain states. A lit plate
    /// darkens by a quarter towards ink when it is not at rest.
    /// </summary>
    private (SKColor Fill, SKColor Text) Colors => State switch
    {
        ButtonState.Disabled => (Palette.Faint, Palette.Muted),
        _ when IsOn => (Palette.Cinnabar.Mixed(Palette.Ink, State == ButtonState.Normal ? 0 : 0.25f), Palette.Card),
        ButtonState.Normal => (Palette.Card, Palette.Ink),
        _ => (Palette.Mountain, Palette.Card),
    };

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        nameLabel.Color = Colors.Text;
    }

    private void DrawPlate(SKCanvas canvas, SKRect area) =>
        Brushwork.Tag(canvas, area, 10, Colors.Fill, Enabled ? Palette.Ink : Palette.Muted);

    /// <summary>
    /// Painted from the largest circle to the smallest, since each later one covers the middle of
    /// those before.
    /// </summary>
    private void DrawPin(SKCanvas canvas, SKRect area)
    {
        var centre = area.Centre();
        var heart = !Enabled ? Palette.Muted.Faded(0.6f) : IsOn ? Palette.Cinnabar : Accent;
        if (IsOn || State is ButtonState.Hovered or ButtonState.Pressed)
        {
            canvas.DrawCircle(centre, 40, Paints.Fill(heart.Faded(0.22f)));
            canvas.DrawCircle(centre, 40, Paints.Stroke(heart.Faded(0.7f), 2));
        }
        canvas.DrawCircle(centre, 24, Paints.Fill(Enabled ? Palette.Card : Palette.Faint));
        canvas.DrawCircle(centre, 24, Paints.Stroke(Enabled ? Palette.Ink : Palette.Muted, 3));
        canvas.DrawCircle(centre, 18, Paints.Stroke(Palette.Gold, 1.5f));
        canvas.DrawCircle(centre, 12, Paints.Fill(heart));
    }
}
