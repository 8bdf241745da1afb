/*
 * Draws the place where an aim is dropped to cancel it, and tests whether a point of the board
 * lies in it.
 */
namespace Jianghu.Game;

/// <summary>Below the board: an aim let go here is not struck.</summary>
public sealed class CancelZone : Node
{
    public static readonly Vector2 Centre = new(0, -726);

    private static readonly Vector2 Half = new(320, 140);

    private readonly Label _caption = Ui.Line("拖到此处取消", Ui.LargeSize).At(Anchor.Centre);

    public CancelZone() => this.Sized(2 * Half.X, 2 * Half.Y).With(_caption);

    public bool IsLit
    {
        get;
        set
        {
            SetLook(ref field, value);
            _caption.Color = value ? Palette.Card : Palette.Ink;
        }
    }

    /// <summary>
    /// Measured from the fixed Centre, not from the node, so the node must be put at Centre too. It
    /// covers x from -320 to 320 and y from -866 to -586, edges excluded.
    /// </summary>
    public static bool Covers(Vector2 onBoard) => Vector2.LessThanAll(Vector2.Abs(onBoard - Centre), Half);

    protected override void OnDraw(SKCanvas canvas) =>
        Brushwork.Tag(canvas, Bounds.Inset(10), 24, IsLit ? Palette.Cinnabar.Faded(0.9f) : Palette.Card.Faded(0.9f), Palette.Ink);
}
