/*
 * Draws the passing effects of a fight in three layers: a darkening sheet, a board plane for
 * strokes and the move's name, and the floating numbers. The scene calls the show methods with
 * board positions, and the stroke effects all end in Play, which puts a new InkEffect on the
 * plane. Numbers are placed where a piece is drawn, which the board content supplies. The name is
 * one row, refilled for each move and visible until hideZhaoShiName is called.
 */
namespace Jianghu.Game;

/// <summary>Everything that flashes over the board: effects, floating numbers and the name of the move.</summary>
public sealed class BattleEffect : Node
{
    private const float Darkness = 200 / 255f;
    private const float BoardEdge = 580;
    private const float GreatReach = 430;
    private const float RestSize = 54;

    /// <summary>What rises from a piece whose action reached nobody: the rule calls it a rest, and so does the board.</summary>
    public const string RestWord = "调息";

    private readonly Box blackBack = new Box().Filling();
    private readonly BoardPlane FX_node = new();
    private readonly FloatingNumbers Hurt_node;
    private readonly Row zhaoShiName = new Row(12) { Cached = true }.Hidden();
    private readonly BattleContent _board;

    /// <param name="board">Where the pieces are drawn, over which their numbers rise.</param>
    public BattleEffect(BattleContent board)
    {
        _board = board;
        // Plates is handed over as a function, so the numbers ask for the plates' places at each
        // showing, not once here.
        Hurt_node = new(board.Plates);
        Anchor = Anchor.Fill;
        IgnoresPointer = true;
        this.With(blackBack, FX_node, Hurt_node);
        FX_node.Put(zhaoShiName, new(0, -640));
    }

    public void showZhaoShiName(BattleJueSe user, ZhaoShi move)
    {
        var name = new Heading(move.name, size: 64, stroke: user.IsFoe ? Palette.Cinnabar : Palette.Mountain);
        zhaoShiName.Refill(new TouXiangKuang(user, QiZi.Diameter), name);
        (zhaoShiName.Visible, zhaoShiName.Scale) = (true, 1.4f);
        zhaoShiName.ScaleTo(1, 0.15f);
    }

    public void hideZhaoShiName() => zhaoShiName.Visible = false;

    public void showAttackCharge(Vector2 place) => Play(SlashEffects.Charge, new(150, 360), place);

    /// <summary>
    /// An effect missing from the table gives an empty list and so draws no strokes, whereas
    /// showRegHp needs its entry to exist and would throw without it.
    /// </summary>
    public void showHurt(Vector2 place, ZhaoShi move) =>
        Play(HitEffects.All.GetValueOrDefault(move.zhaoShiFX, []), HitEffects.Span, place);

    public void showRegHp(Vector2 place) => Play(HitEffects.All[FXType.HealOnce], HitEffects.Span, place);

    public void showSlashFX(Vector2 place, float facing, ZhaoShi move)
    {
        var span = SpanOf(move.attackArea, place, facing);
        if (!GreatEffect.All.TryGetValue(move.slashFX, out var great))
        {
            Play(SlashEffects.All.GetValueOrDefault(move.slashFX, []), span, place, facing);
            return;
        }
        blackBack.Color = SKColors.Black.Faded(Darkness);
        // The dark is full at once, holds for GreatHitSeconds, then fades over half a second.
        blackBack.Tween(0.5f, share => blackBack.Color = SKColors.Black.Faded(Darkness * (1 - share)))
            .Delayed(Fight.GreatHitSeconds);
        // The emblem goes to the quarter of the board opposite the striker: from (100, -50) it
        // lands at (-220, 200).
        Play(great.Emblem, new(300, 360), new(place.X > 0 ? -220 : 220, place.Y > 0 ? -200 : 200));
        // A great move ignores its own reach, and a narrow one is widened to 50 so that its
        // strokes have room.
        Play(great.Strokes, new(GreatReach, Math.Max(span.Spread, 50)), place, facing);
    }

    public void showDamage(BattleJueSe jueSe, AttackResult result) =>
        Hurt_node.Show(_board.getQiZi(jueSe).Shown, _board.FacesBut(jueSe), result);

    public void showRest(BattleJueSe jueSe) =>
        Hurt_node.Show(_board.getQiZi(jueSe).Shown, _board.FacesBut(jueSe), $"<color=#adefed>{RestWord}</color>", RestSize);

    /// <summary>The move's own area, cut short where a far-reaching one would leave the board.</summary>
    private static EffectSpan SpanOf(ZhaoShiAttackArea area, Vector2 place, float facing)
    {
        var heading = Board.Direction(facing);
        // How far each axis allows before the edge, along the heading. From (300, 0) heading (1,
        // 0), X gives 280 and Y divides by zero to infinity, so the smaller is 280; heading (-1,
        // 0) gives 880.
        var toEdge = (new Vector2(BoardEdge) - (place * Vector2.CopySign(Vector2.One, heading))) / Vector2.Abs(heading);
        // An area without a sector must have a squareParam; its spread is twice the angle from its
        // axis to its far corner.
        var spread = area.squaldParam?.angle ?? 2 * Board.VectorAngle(Vector2.Zero, new(area.Reach, area.squareParam!.heigth));
        // A spread of 180 or more has no single direction to measure along, so only the board's
        // half width limits it.
        return new(Math.Min(area.Reach, spread >= 180 ? BoardEdge : Math.Min(toEdge.X, toEdge.Y)), spread);
    }

    private void Play(IReadOnlyList<Stroke> strokes, EffectSpan span, Vector2 place, float facing = 0) =>
        FX_node.Put(new InkEffect(strokes, span) { Rotation = -facing }, place).Play();
}
