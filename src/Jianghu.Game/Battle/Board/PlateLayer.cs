namespace Jianghu.Game;

/// <summary>
/// Every piece's plate: under its piece if there is room, else folded to the bar alone under it, else nearby at the end of a
/// thread. The layer lies beneath the pieces, so that no plate ever covers a face, nor takes a click meant for a piece.
/// </summary>
public sealed class PlateLayer : BoardPlane
{
    private const float CrowdDistance = 170;
    private const float Gap = 6;

    /// <summary>The furthest that a plate strays, so that it is still taken for its piece's.</summary>
    private const float MostDrift = 200;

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
    private readonly Elbowroom _room = new(Limits);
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
        foreach (var index in _lowestFirst)
        {
            var (piece, shown) = (_standing[index], _shown[index]);
            var plate = piece.hp_node;
            var (form, place, isAdrift) = Place(plate, shown, IsCrowded(index) ? PlateForm.Card : PlateForm.Bar);
            var size = plate.FootprintOf(form) + new Vector2(Gap);
            plate.Form = form;
            _room.Reserve(place, size);
            piece.MovePlate(place - piece.Goal, isAdrift);
        }
    }

    // Under its piece, or else folded to the bar alone, right under it. In a heap, where not even the bar has room, the
    // plate goes to the nearest free place at the end of a thread; and where there is none, it is folded to the bar under
    // its piece, where a face may lie over it, rather than stray or cover another's face.
    private (PlateForm, Vector2, bool IsAdrift) Place(PieceStatus plate, Vector2 shown, PlateForm open)
    {
        var (size, bar) = (plate.FootprintOf(open) + new Vector2(Gap), plate.FootprintOf(PlateForm.Folded) + new Vector2(Gap));
        if (_room.IsFree(Under(shown, size), size))
            return (open, Under(shown, size), false);
        if (_room.IsFree(Under(shown, bar), bar))
            return (PlateForm.Folded, Under(shown, bar), false);
        if (_room.Nearest(shown - Lean, size, MostDrift) is { } near)
            return (open, near, true);
        return (PlateForm.Folded, Under(shown, bar), false);
    }

    private static Vector2 Under(Vector2 shown, Vector2 size) => shown - new Vector2(0, QiZi.ArrowReach + (size.Y / 2));

    private bool IsCrowded(int index)
    {
        for (var other = 0; other < _goals.Count; other++)
        {
            if (other != index && Vector2.Distance(_goals[other], _goals[index]) < CrowdDistance)
                return true;
        }
        return false;
    }

    // The threads, beneath the plates.
    protected override void OnDraw(SKCanvas canvas)
    {
        foreach (var piece in _pieces.Where(piece => piece is { PlateIsAdrift: true, HasFallen: false }))
        {
            var paint = Paints.Stroke(TouXiangKuang.ColorOf(piece.JueSe.jueSeType), 4);
            canvas.DrawLine(Bounds.Centre() + piece.Position, Bounds.Centre() + piece.hp_node.Position, paint);
        }
    }

    protected override void OnStart() => Arrange();
}
