namespace Jianghu.Game;

/// <summary>A combatant's piece: its face, the arrow of its facing, and its weapon slung on the opposite side.</summary>
public sealed partial class QiZi : Node
{
    public const float Diameter = 2 * Radius;
    public const float ArrowReach = Radius + 28;

    private const float Radius = Board.PieceRadius;

    // The weapon badge hangs this far behind the centre, on the side away from the facing.
    private const float BadgeReach = Radius + 8;
    private const float BadgeSize = 40;
    private const float ArrowHalf = 26;

    private readonly Box weapon =
        new Box(Palette.Card, Radius) { Border = Palette.Ink }.Sized(BadgeSize, BadgeSize).At(Anchor.Centre);
    private float _flash;

    public QiZi(BattleJueSe fighter)
    {
        JueSe = fighter;
        (Width, Height, Anchor, Cached) = (Diameter, Diameter, Anchor.Centre, true);
        hp_node = new(fighter);
        Add(new TouXiangKuang(fighter, Diameter));
        Add(weapon.With(new Picture(ArtText.Badge(fighter.bingqi)).Sized(36, 36).At(Anchor.Centre)));
        (Goal, Spot, Facing) = (fighter.pos, fighter.pos, fighter.rotaion);
    }

    public BattleJueSe JueSe { get; }

    /// <summary>Its life bar and buffs, which live on a layer beneath all pieces.</summary>
    public PieceStatus hp_node { get; }

    public float Facing
    {
        get;
        set
        {
            SetLook(ref field, value);
            weapon.Position = BoardPlane.Flip(Board.Direction(value)) * -BadgeReach;
        }
    }

    public bool ShowsArrow { get; set => SetLook(ref field, value); } = true;

    /// <summary>Lit, as the aimed area covers it.</summary>
    public bool shine { get; set => SetLook(ref field, value); }

    public bool Covers(Vector2 onBoard) => Vector2.Distance(onBoard, Shown) <= Radius;

    /// <summary>Whether the piece as drawn hides that point of the board from whatever lies beneath it.</summary>
    public bool Hides(Vector2 onBoard)
    {
        if (Covers(onBoard) || Vector2.Distance(onBoard, Shown - (Board.Direction(Facing) * BadgeReach)) <= BadgeSize / 2)
            return true;
        if (!ShowsArrow)
            return false;
        var (left, tip, right) = (Along(-ArrowHalf, Radius - 2), Along(0, ArrowReach), Along(ArrowHalf, Radius - 2));
        var (a, b, c) = (Cross(left, tip, onBoard), Cross(tip, right, onBoard), Cross(right, left, onBoard));
        return (a >= 0 && b >= 0 && c >= 0) || (a <= 0 && b <= 0 && c <= 0);

        Vector2 Along(float turn, float distance) => Shown + (Board.Direction(Facing + turn) * distance);
        static float Cross(Vector2 from, Vector2 to, Vector2 point) =>
            ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }

    public void SetAsLastSibling()
    {
        BringToFront();
        hp_node.BringToFront();
    }

    protected override bool Contains(Vector2 local) => Vector2.Distance(local, Size / 2) <= Radius;

    protected override void OnDraw(SKCanvas canvas)
    {
        canvas.DrawCircle(Radius + 4, Radius + 8, Radius + 1, Paints.Fill(Palette.Ink.Faded(0.25f)));

        // Only a veil outside the face, which a face beneath shows through: the gold ring lies on its own rim.
        if (shine)
            canvas.DrawCircle(Radius, Radius, Radius + 22, Paints.Fill(SKColors.Gold.Faded(0.4f)));
        if (!ShowsArrow)
            return;
        using var arrow = Paints.Polygon(
            [Corner(-ArrowHalf, Radius - 2), Corner(0, ArrowReach), Corner(ArrowHalf, Radius - 2)]);
        canvas.DrawPath(arrow, Paints.Fill(TouXiangKuang.ColorOf(JueSe.jueSeType)));
        canvas.DrawPath(arrow, Paints.Stroke(Palette.Ink, 2));

        Vector2 Corner(float turn, float distance) => (Size / 2) + (BoardPlane.Flip(Board.Direction(Facing + turn)) * distance);
    }

    protected override void OnDrawOver(SKCanvas canvas)
    {
        if (shine)
            canvas.DrawCircle(Radius, Radius, Radius - 5, Paints.Stroke(SKColors.Gold, 10));
        if (_flash > 0)
            canvas.DrawOval(Bounds, Paints.Fill(SKColors.White.Faded(_flash)));
    }
}
