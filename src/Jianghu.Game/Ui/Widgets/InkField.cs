/*
 * Frames a text field in a rounded plate whose edge shows focus and hovering; a change of state
 * only asks for a redraw, and OnDraw picks the edge from the current flags, focus before hover.
 */
namespace Jianghu.Game;

/// <summary>A text field in the theme's frame.</summary>
public sealed class InkField : TextField
{
    public InkField(string hint = "") : base(Ui.LargeSize, Palette.Ink)
    {
        Hint = hint;
        Padding = new Insets(28, 16);
    }

    protected override void OnStateChanged() => Redraw();

    protected override void OnDraw(SKCanvas canvas)
    {
        var area = Bounds.Inset(1.5f);
        var edge = HasFocus ? Palette.Cinnabar : IsHovered ? Palette.Ink : Palette.Muted;
        canvas.DrawRoundRect(area, 6, 6, Paints.Fill(Palette.Card.Mixed(SKColors.White, 0.5f)));
        canvas.DrawRoundRect(area, 6, 6, Paints.Stroke(edge, HasFocus ? 3 : 2));
        // Comes last, or the opaque plate would cover what the base class draws.
        base.OnDraw(canvas);
    }
}
