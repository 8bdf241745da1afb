namespace Jianghu.Game;

/// <summary>Everything that flashes over the board: effects, floating numbers and the name of the move.</summary>
public sealed class BattleEffect : Node
{
    private const float Darkness = 200 / 255f;
    private const float BoardEdge = 580;
    private const float GreatReach = 430;
    private const float HighestNumber = 430;

    private static readonly Vector2 NumberSize = new(130, 58);

    private readonly Box blackBack = new Box().Filling();
    private readonly BoardPlane FX_node = new();
    private readonly BoardPlane Hurt_node = new();
    private readonly Heading zhaoShiName = new Heading(size: 64, stroke: Palette.Cinnabar).Hidden();

    public BattleEffect()
    {
        Anchor = Anchor.Fill;
        IgnoresPointer = true;
        this.With(blackBack, FX_node, Hurt_node);
        Hurt_node.Put(zhaoShiName, new(0, -640));
    }

    public void showZhaoShiName(ZhaoShi move)
    {
        (zhaoShiName.Text, zhaoShiName.Visible, zhaoShiName.Scale) = (move.name, true, 1.4f);
        zhaoShiName.ScaleTo(1, 0.15f);
    }

    public void hideZhaoShiName() => zhaoShiName.Visible = false;

    public void showAttackCharge(Vector2 place) => Play(SlashEffects.Charge, new(150, 360), place);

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
        blackBack.Tween(0.5f, share => blackBack.Color = SKColors.Black.Faded(Darkness * (1 - share)))
            .Delayed(Fight.GreatHitSeconds);
        Play(great.Emblem, new(300, 360), new(place.X > 0 ? -220 : 220, place.Y > 0 ? -200 : 200));
        Play(great.Strokes, new(GreatReach, Math.Max(span.Spread, 50)), place, facing);
    }

    public void showDamage(BattleJueSe jueSe, AttackResult result)
    {
        var number =
            new Label(TextOf(result), 60, SKColors.White) { Bold = true, Wrap = false, Outline = Palette.Ink, Scale = 0 };
        var start = FreeSpotFrom(jueSe.pos with { Y = Math.Min(jueSe.pos.Y + 50, HighestNumber) });
        Hurt_node.Put(number, start);
        number.ScaleTo(1.2f, 0.05f).Then(() => number.ScaleTo(1, 0.2f));
        number.MoveTo(BoardPlane.Flip(start + new Vector2(0, 100)), 1);
        number.After(1.2f, number.Destroy);
    }

    private static string TextOf(AttackResult result) => (result.damageType, result.side) switch
    {
        (DamageType.ZhongDu, _) => "<color=#29e732><size=32>毒</size></color>" + result.Damage,
        (DamageType.ShanBi, _) => "<color=#adefed>闪避</color>",
        (DamageType.HuiFu, _) => "<color=#1efe33><size=48>+" + result.Damage + "</size></color>",
        (_, AttackSide.CeMian) => "<color=#ffa84b><size=32>侧</size></color>" + result.Damage,
        (_, AttackSide.BeiMian) => "<color=#ff5252><size=32>背</size></color>" + result.Damage,
        _ => $"{result.Damage}",
    };

    /// <summary>The move's own area, cut short where a far-reaching one would leave the board.</summary>
    private static EffectSpan SpanOf(ZhaoShiAttackArea area, Vector2 place, float facing)
    {
        var heading = Board.Direction(facing);
        var toEdge = (new Vector2(BoardEdge) - (place * Vector2.CopySign(Vector2.One, heading))) / Vector2.Abs(heading);
        var spread = area.squaldParam?.angle ?? 2 * Board.VectorAngle(Vector2.Zero, new(area.Reach, area.squareParam!.heigth));
        return new(Math.Min(area.Reach, spread >= 180 ? BoardEdge : Math.Min(toEdge.X, toEdge.Y)), spread);
    }

    // Pieces may stand on one another, and their numbers must still be read.
    private Vector2 FreeSpotFrom(Vector2 spot)
    {
        bool IsInTheWay(Node number) => Vector2.LessThanAll(Vector2.Abs(BoardPlane.Flip(number.Position) - spot), NumberSize);
        while (Hurt_node.Children.OfType<Label>().Any(IsInTheWay))
            spot.Y -= NumberSize.Y;
        return spot;
    }

    private void Play(IReadOnlyList<Stroke> strokes, EffectSpan span, Vector2 place, float facing = 0) =>
        FX_node.Put(new InkEffect(strokes, span) { Rotation = -facing }, place).Play();
}
