namespace Jianghu.Game;

/// <summary>
/// An inked tab with an arrow beside the skill bar, which slides the bar by one slot. A player once passed over a small
/// pale arrow, so this one is dark on the card, as tall as a move, and takes a press a good way around it.
/// </summary>
public sealed class PageTurner : ButtonEvent
{
    public const float TabWidth = 72;
    public const float TabHeight = 236;

    /// <summary>How far past its tab, away from the moves and up and down, a press still turns the page.</summary>
    private const float Reach = 36;

    private readonly int _towards;
    private readonly float _inward;

    /// <param name="towards">-1 for the earlier slots, +1 for the later.</param>
    /// <param name="inward">How far towards the moves a press is still taken: the gap between them and the tab.</param>
    public PageTurner(string name, int towards, float inward)
    {
        (Name, _towards, _inward) = (name, towards, inward);
        (Width, Height, Anchor) = (TabWidth, TabHeight, Anchor.Centre);
    }

    protected override bool Contains(Vector2 local)
    {
        var (before, after) = _towards < 0 ? (Reach, _inward) : (_inward, Reach);
        return local.X >= -before && local.X <= Size.X + after && local.Y >= -Reach && local.Y <= Size.Y + Reach;
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var fill = State switch
        {
            ButtonState.Pressed => Palette.Mountain.Mixed(Palette.Ink, 0.6f),
            ButtonState.Hovered => Palette.Mountain,
            _ => Palette.Ink,
        };
        var area = Bounds.Inset(1.5f);
        Brushwork.Tag(canvas, area, 12, fill, Palette.Gold);
        var (middle, half) = (new Vector2(area.MidX, area.MidY), area.Width * 0.26f);
        canvas.Shape(
        [
            middle + new Vector2(_towards * half, 0),
            middle + new Vector2(-_towards * half * 0.8f, -half * 1.35f),
            middle + new Vector2(-_towards * half * 0.8f, half * 1.35f),
        ], Palette.Card);
    }
}
