/*
 * Draws a captioned button in one of four looks and recolours it as its state changes. The look is
 * fixed at construction, where it sets the smallest size, font and padding. The Colors property
 * maps look, state and IsOn to three colours. Fill and edge are read afresh on each draw, but the
 * text colour lives in the label, so the constructor, the IsOn setter and OnStateChanged must each
 * copy it there.
 */
namespace Jianghu.Game;

public enum ButtonLook
{
    /// <summary>Paper with an ink edge: the ordinary button.</summary>
    Plain,

    /// <summary>A cinnabar seal: the one main action of a screen.</summary>
    Seal,

    /// <summary>A small disc, for a word of one or two characters.</summary>
    Round,

    /// <summary>A hanging tag, read from the top down.</summary>
    Slip,
}

/// <summary>A button with a caption. <see cref="NodeBuilding.Sized"/> overrides the size that its look gives it.</summary>
public class InkButton : ButtonEvent
{
    public InkButton(string text, Action? clicked = null, ButtonLook look = ButtonLook.Plain) : base(clicked)
    {
        // Look has to be set before Text, whose setter reads it to choose the caption's layout,
        // and the label has to exist by then too.
        Look = look;
        Label = Add(Ui.Line().Centred().Filling());
        (MinWidth, MinHeight, Label.FontSize, Label.Padding) = look switch
        {
            ButtonLook.Seal => (240, 100, Ui.LargeSize, new Insets(36, 0)),
            ButtonLook.Round => (112, 112, 34, new Insets(10, 0)),
            ButtonLook.Slip => (112, 272, 50, new Insets(0, 36, 0, 0)),
            _ => (180, 84, Ui.BodySize, new Insets(32, 0)),
        };
        Label.Bold = look == ButtonLook.Seal;
        Text = text;
        Label.Color = Colors.Text;
    }

    public ButtonLook Look { get; }

    public Label Label { get; }

    public string Text
    {
        get;
        set
        {
            field = value;
            // A slip puts each character on a line of its own, so "关闭" reaches the label as two
            // lines. Text still returns the caption as it was given; only Label.Text holds the
            // line breaks.
            Label.Text = Look == ButtonLook.Slip ? string.Join('\n', value.AsEnumerable()) : value;
        }
    }

    /// <summary>Drawn inked-in, as the chosen one of several.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Label.Color = Colors.Text;
            Redraw();
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order matters. The seal arms come first and end in a
    /// catch-all, so IsOn never changes a seal. For the other looks Disabled beats IsOn, and IsOn
    /// beats Pressed and Hovered, so a chosen button keeps its ink under the pointer.
    /// </summary>
    private (SKColor Fill, SKColor Edge, SKColor Text) Colors => (Look, State) switch
    {
        (ButtonLook.Seal, ButtonState.Disabled) => (Palette.Muted.Mixed(Palette.Paper, 0.4f), Palette.Paper, Palette.Paper),
        (ButtonLook.Seal, ButtonState.Hovered) => (Palette.Cinnabar.Mixed(SKColors.OrangeRed, 0.22f), Palette.Card, Palette.Card),
        (ButtonLook.Seal, ButtonState.Pressed) => (Palette.Cinnabar.Mixed(Palette.Ink, 0.3f), Palette.Card, Palette.Card),
        (ButtonLook.Seal, _) => (Palette.Cinnabar, Palette.Card, Palette.Card),
        (_, ButtonState.Disabled) =>
            (Palette.Faint.Mixed(Palette.Paper, 0.5f), Palette.Muted.Faded(0.6f), Palette.Muted.Faded(0.8f)),
        _ when IsOn => (Palette.Ink, Palette.Ink, Palette.Card),
        (_, ButtonState.Pressed) => (Palette.Mountain.Mixed(Palette.Ink, 0.6f), Palette.Ink, Palette.Card),
        (_, ButtonState.Hovered) => (Palette.Mountain, Palette.Ink, Palette.Card),
        _ => (Palette.Card, Palette.Ink, Palette.Ink),
    };

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Label.Color = Colors.Text;
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var (fill, edge, _) = Colors;
        // Leaves room for the outline: a stroke of 2.5 reaches 1.25 beyond its path, within the
        // inset of 1.5.
        var area = Bounds.Inset(1.5f);
        switch (Look)
        {
            case ButtonLook.Seal:
                Brushwork.Seal(canvas, Bounds, fill, edge);
                break;
            case ButtonLook.Round:
                canvas.DrawOval(area, Paints.Fill(fill));
                canvas.DrawOval(area, Paints.Stroke(edge, 2.5f));
                canvas.DrawOval(area.Inset(6), Paints.Stroke(Palette.Gold.Faded(0.5f), 1.2f));
                break;
            case ButtonLook.Slip:
                Brushwork.Tag(canvas, area, 20, fill, edge);
                // The dot spans 23 to 37 from the top, which is why a slip's label has a top
                // padding of 36. It loses its gold for the edge colour when the button is
                // disabled.
                canvas.DrawCircle(area.MidX, 30, 7, Paints.Fill(Enabled ? Palette.Gold : edge));
                break;
            default:
                Brushwork.Tag(canvas, area, 10, fill, edge);
                break;
        }
    }
}
