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

    // Kept from one arrangement to the next, for the plates are arranged on every move and on every blow that changes one.
    // Each standing piece's goal and the place where it is drawn stand at its own index in _standing.
    private readonly List<QiZi> _standing = [];
    private readonly List<Vector2> _goals = [];
    private readonly List<Vector2> _shown = [];
    private readonly List<int> _lowestFirst = [];
    private readonly List<(Vector2 Centre, Vector2 Size)> _plates = [];
    private readonly Elbowroom _room = new(Limits);
    private readonly Elbowroom _hemmedIn = new(Limits);
    private readonly Comparison<int> _byHeight;

    public PlateLayer(IReadOnlyList<QiZi> pieces)
    {
        _pieces = pieces;

        // Pieces level with one another keep the order in which they stand.
        _byHeight = (a, b) => _goals[a].Y.CompareTo(_goals[b].Y) is var order and not 0 ? order : a.CompareTo(b);
        this.With(pieces.Select(piece => piece.hp_node));
    }

    /// <summary>Spreads a heap of pieces and finds each plate its place, for where the pieces stand or are walking to.</summary>
    public void Arrange()
    {
        _standing.Clear();
        _goals.Clear();
        foreach (var piece in _pieces)
        {
            if (!piece.HasFallen)
            {
                _standing.Add(piece);
                _goals.Add(piece.Goal);
            }
        }
        var spread = PieceSpread.Offsets(_goals);
        _shown.Clear();
        _room.Clear();
        for (var i = 0; i < _standing.Count; i++)
        {
            _shown.Add(_goals[i] + spread[i]);
            _standing[i].MoveSpread(_shown[i] - _goals[i]);
            _room.Reserve(_shown[i], new(PieceRoom));
        }

        // The lowest first, since theirs are the places that lie open.
        _lowestFirst.Clear();
        for (var i = 0; i < _standing.Count; i++)
            _lowestFirst.Add(i);
        _lowestFirst.Sort(_byHeight);
        _plates.Clear();
        foreach (var index in _lowestFirst)
        {
            var (piece, shown) = (_standing[index], _shown[index]);
            var plate = piece.hp_node;
            plate.ShowsOwner = IsCrowded(index);
            var size = plate.Footprint + new Vector2(Gap);
            var under = shown - new Vector2(0, QiZi.ArrowReach + (size.Y / 2));
            var isAdrift = !_room.IsFree(under, size);
            var place = isAdrift
                ? _room.Nearest(shown - Lean, size, MostDrift) ?? OverOwnPiece(index, size)
                    ?? _room.Nearest(shown - Lean, size, float.MaxValue) ?? shown - Lean
                : under;
            _room.Reserve(place, size);
            _plates.Add((place, size));
            piece.MovePlate(place - piece.Goal, isAdrift);
        }
    }

    private bool IsCrowded(int index)
    {
        for (var other = 0; other < _goals.Count; other++)
        {
            if (other != index && Vector2.Distance(_goals[other], _goals[index]) < CrowdDistance)
                return true;
        }
        return false;
    }

    // Hemmed in, a plate would rather cover its own face than go astray. In a heap that has no such place, it goes further
    // off, where its thread and the face on it say whose it is.
    private Vector2? OverOwnPiece(int index, Vector2 size)
    {
        _hemmedIn.Clear();
        for (var other = 0; other < _shown.Count; other++)
        {
            if (other != index)
                _hemmedIn.Reserve(_shown[other], new(QiZi.Diameter));
        }
        foreach (var (centre, plate) in _plates)
            _hemmedIn.Reserve(centre, plate);
        return _hemmedIn.Nearest(_shown[index] - Lean, size, MostDrift);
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
