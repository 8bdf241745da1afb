namespace Jianghu.Game;

/// <summary>A combatant's piece: its face, the arrow of its facing, and its weapon slung on the opposite side.</summary>
public sealed partial class QiZi : Node
{
    public const float Diameter = 2 * Radius;
    public const float ArrowReach = Radius + 28;

    private const float Radius = Board.PieceRadius;

    private readonly Box weapon = new Box(Palette.Card, Radius) { Border = Palette.Ink }.Sized(40, 40).At(Anchor.Centre);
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
            weapon.Position = BoardPlane.Flip(Board.Direction(value)) * -(Radius + 8);
        }
    }

    public bool ShowsArrow { get; set => SetLook(ref field, value); } = true;

    /// <summary>Lit, as the aimed area covers it.</summary>
    public bool shine { get; set => SetLook(ref field, value); }

    public bool Covers(Vector2 onBoard) => Vector2.Distance(onBoard, Shown) <= Radius;

    public void SetAsLastSibling()
    {
        BringToFront();
        hp_node.BringToFront();
    }

    protected override bool Contains(Vector2 local) => Vector2.Distance(local, Size / 2) <= Radius;

    protected override void OnDraw(SKCanvas canvas)
    {
        canvas.DrawCircle(Radius + 4, Radius + 8, Radius + 1, Paints.Fill(Palette.Ink.Faded(0.25f)));
        if (shine)
        {
            canvas.DrawCircle(Radius, Radius, Radius + 22, Paints.Fill(SKColors.Gold.Faded(0.4f)));
            canvas.DrawCircle(Radius, Radius, Radius + 10, Paints.Fill(SKColors.Gold));
        }
        if (!ShowsArrow)
            return;
        using var arrow = Paints.Polygon([Corner(-26, Radius - 2), Corner(0, ArrowReach), Corner(26, Radius - 2)]);
        canvas.DrawPath(arrow, Paints.Fill(TouXiangKuang.ColorOf(JueSe.jueSeType)));
        canvas.DrawPath(arrow, Paints.Stroke(Palette.Ink, 2));

        Vector2 Corner(float turn, float distance) => (Size / 2) + (BoardPlane.Flip(Board.Direction(Facing + turn)) * distance);
    }

    protected override void OnDrawOver(SKCanvas canvas)
    {
        if (_flash > 0)
            canvas.DrawOval(Bounds, Paints.Fill(SKColors.White.Faded(_flash)));
    }
}
