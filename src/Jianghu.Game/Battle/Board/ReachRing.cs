namespace Jianghu.Game;

/// <summary>
/// How far a move reaches once it is turned, drawn round the place it would be struck from: a piece that the dashed ring
/// takes in can be struck from there, and one outside it cannot, whichever way the aim goes.
/// </summary>
public sealed class ReachRing : Node
{
    private const int Dashes = 60;
    private const float DashShare = 0.55f;

    private float _outer;
    private float _inner;

    public ReachRing() => (Anchor, Visible, IgnoresPointer) = (Anchor.Centre, false, true);

    public void Show(ZhaoShi move, Vector2 place)
    {
        _outer = move.Outline.Farthest + Board.PieceRadius;
        _inner = Math.Max(0, move.attackArea.DeadZone - Board.PieceRadius);
        (Width, Height, Position, Visible) = (2 * _outer, 2 * _outer, BoardPlane.Flip(place), true);
        Redraw();
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        Dashed(canvas, _outer);
        if (_inner > 0)
            Dashed(canvas, _inner);
    }

    private void Dashed(SKCanvas canvas, float radius)
    {
        var oval = SKRect.Create(_outer - radius, _outer - radius, 2 * radius, 2 * radius);
        var paint = Paints.Stroke(Palette.Cinnabar.Faded(0.8f), 4);
        for (var dash = 0; dash < Dashes; dash++)
            canvas.DrawArc(oval, dash * 360f / Dashes, DashShare * 360f / Dashes, useCenter: false, paint);
    }
}
