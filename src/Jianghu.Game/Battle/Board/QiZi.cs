namespace Jianghu.Game;

/// <summary>A combatant's piece: its face and the arrow of its facing.</summary>
public sealed class QiZi : Node
{
    private const float Radius = Board.PieceRadius;

    private readonly TouXiangKuang touxiangKuang;

    public QiZi(BattleJueSe fighter)
    {
        JueSe = fighter;
        (Width, Height, Anchor) = (2 * Radius, 2 * Radius, Anchor.Centre);
        hp_node = new(fighter);
        touxiangKuang = Add(new TouXiangKuang(fighter, 2 * Radius));
        (Spot, Facing) = (fighter.pos, fighter.rotaion);
    }

    public BattleJueSe JueSe { get; }

    /// <summary>Its life bar and buffs, which live on a layer above all pieces.</summary>
    public PieceStatus hp_node { get; }

    /// <summary>Where it stands on the board.</summary>
    public Vector2 Spot
    {
        get => BoardPlane.Flip(Position);
        set => Position = hp_node.Position = BoardPlane.Flip(value);
    }

    public float Facing { get; set => SetLook(ref field, value); }

    public bool ShowsArrow { get; set => SetLook(ref field, value); } = true;

    /// <summary>Lit, as the aimed area covers it.</summary>
    public bool shine { get; set => SetLook(ref field, value); }

    public bool Covers(Vector2 onBoard) => Vector2.Distance(onBoard, Spot) <= Radius;

    public void SetAsLastSibling()
    {
        BringToFront();
        hp_node.BringToFront();
    }

    public void Walk(Vector2 destination, float seconds)
    {
        var start = Spot;
        SetAsLastSibling();
        if (destination != start)
            Facing = Board.VectorAngle(start, destination);
        this.Tween(seconds, share => Spot = Vector2.Lerp(start, destination, share));
    }

    public void updateStatus()
    {
        hp_node.Refresh();
        if (JueSe.isDead)
            dead();
    }

    public void jueSeShanBi() => Sway(BoardPlane.Flip(new(-30, -30)), 0.2f, 0.6f);

    public void Recoil(float headingToAttacker) => Sway(BoardPlane.Flip(Board.Direction(headingToAttacker)) * -16, 0.05f, 0.25f);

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
        using var arrow = Paints.Polygon([Corner(-26, Radius - 2), Corner(0, Radius + 30), Corner(26, Radius - 2)]);
        canvas.DrawPath(arrow, Paints.Fill(TouXiangKuang.ColorOf(JueSe.jueSeType)));
        canvas.DrawPath(arrow, Paints.Stroke(Palette.Ink, 2));

        Vector2 Corner(float turn, float distance) => (Size / 2) + (BoardPlane.Flip(Board.Direction(Facing + turn)) * distance);
    }

    private void Sway(Vector2 offset, float outSeconds, float backSeconds)
    {
        touxiangKuang.StopTweens();
        touxiangKuang.MoveTo(offset, outSeconds).Then(() => touxiangKuang.MoveTo(Vector2.Zero, backSeconds));
    }

    private void dead()
    {
        foreach (var part in (Node[])[this, hp_node])
            part.FadeTo(0, 0.5f).Then(() => part.Visible = false);
    }
}
