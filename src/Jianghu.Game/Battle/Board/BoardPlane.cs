namespace Jianghu.Game;

/// <summary>A layer that lies over the board. The rules measure from its centre with y up; the screen has y down.</summary>
public class BoardPlane : Node
{
    private const float Side = 1080;

    private static readonly Vector2 Centre = new(780, 570);

    public BoardPlane() => (Width, Height, Position) = (Side, Side, Centre - new Vector2(Side / 2));

    public static Vector2 Flip(Vector2 point) => new(point.X, -point.Y);

    public static Vector2 OnStage(Vector2 onBoard) => Centre + Flip(onBoard);

    public static Vector2 OnBoard(Vector2 onStage) => Flip(onStage - Centre);

    public T Put<T>(T node, Vector2 place = default) where T : Node => Add(node.At(Anchor.Centre, place.X, -place.Y));
}
