namespace Jianghu.Game;

/// <summary>Every piece's plate: under its piece if there is room, or else nearby at the end of a thread.</summary>
public sealed class PlateLayer : BoardPlane
{
    private const float CrowdDistance = 170;
    private const float Gap = 6;

    /// <summary>The furthest that a plate strays, so that it is still taken for its piece's.</summary>
    private const float MostDrift = 110;

    // The face and the root of its arrow.
    private const float PieceRoom = QiZi.Diameter + 28;

    // A plate adrift keeps close to its piece, but rather low than high, where the numbers rise.
    private static readonly Vector2 Lean = new(0, 30);

    private static readonly SKRect Limits = new(-640, -512, 640, 556);

    private readonly IReadOnlyList<QiZi> _pieces;

    public PlateLayer(IReadOnlyList<QiZi> pieces)
    {
        _pieces = pieces;
        this.With(pieces.Select(piece => piece.hp_node));
    }

    /// <summary>Spreads a heap of pieces and finds each plate its place, for where the pieces stand or are walking to.</summary>
    public void Arrange()
    {
        var standing = _pieces.Where(piece => !piece.HasFallen).ToList();
        var spread = PieceSpread.Offsets([.. standing.Select(piece => piece.Goal)]);
        var shown = standing.Select((piece, index) => (piece, At: piece.Goal + spread[index])).ToDictionary();
        var room = new Elbowroom(Limits);
        foreach (var (piece, at) in shown)
        {
            piece.MoveSpread(at - piece.Goal);
            room.Reserve(at, new(PieceRoom));
        }

        // The lowest first, since theirs are the places that lie open.
        List<(Vector2 Centre, Vector2 Size)> plates = [];
        foreach (var piece in standing.OrderBy(piece => piece.Goal.Y))
        {
            var plate = piece.hp_node;
            plate.ShowsOwner =
                standing.Exists(other => other != piece && Vector2.Distance(other.Goal, piece.Goal) < CrowdDistance);
            var size = plate.Footprint + new Vector2(Gap);
            var under = shown[piece] - new Vector2(0, QiZi.ArrowReach + (size.Y / 2));
            var isAdrift = !room.IsFree(under, size);
            var place = isAdrift
                ? room.Nearest(shown[piece] - Lean, size, MostDrift) ?? OverOwnPiece(piece, shown, plates, size)
                    ?? room.Nearest(shown[piece] - Lean, size, float.MaxValue) ?? shown[piece] - Lean
                : under;
            room.Reserve(place, size);
            plates.Add((place, size));
            piece.MovePlate(place - piece.Goal, isAdrift);
        }
    }

    // Hemmed in, a plate would rather cover its own face than go astray. In a heap that has no such place, it goes further
    // off, where its thread and the face on it say whose it is.
    private static Vector2? OverOwnPiece(
        QiZi piece, Dictionary<QiZi, Vector2> shown, List<(Vector2 Centre, Vector2 Size)> plates, Vector2 size)
    {
        var room = new Elbowroom(Limits);
        foreach (var (other, at) in shown.Where(other => other.Key != piece))
            room.Reserve(at, new(QiZi.Diameter));
        plates.ForEach(plate => room.Reserve(plate.Centre, plate.Size));
        return room.Nearest(shown[piece] - Lean, size, MostDrift);
    }

    /// <summary>The threads, to be drawn beneath the pieces.</summary>
    public void DrawThreads(SKCanvas canvas, SKRect area)
    {
        foreach (var piece in _pieces.Where(piece => piece is { PlateIsAdrift: true, HasFallen: false }))
        {
            var paint = Paints.Stroke(TouXiangKuang.ColorOf(piece.JueSe.jueSeType), 4);
            canvas.DrawLine(area.Centre() + piece.Position, area.Centre() + piece.hp_node.Position, paint);
        }
    }

    protected override void OnStart() => Arrange();
}
