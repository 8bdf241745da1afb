/*
 * Shows details of a combatant or a move in a window that is built once, hidden, and reused. Each
 * showHint builds fresh blocks and hands them to Open, which swaps title and content before making
 * the window visible. Closing only hides it.
 */
namespace Jianghu.Game;

/// <summary>A window of the battle scene that is filled anew each time it opens.</summary>
public abstract class BattleHint : Window
{
    private readonly Column back_node = new(20);

    protected BattleHint() : base("", width: 1100)
    {
        Visible = false;
        CloseButton.Hotkey = Key.Escape;
        Body.Add(Ui.Scroll(back_node));
    }

    public void hideHint() => Visible = false;

    /// <summary>
    /// Closing must leave the window in place, because the next Open fills this same instance.
    /// </summary>
    public override void close() => hideHint();

    protected void Open(string title, params IEnumerable<Node> blocks)
    {
        Title.Text = title;
        back_node.Refill(blocks);
        Visible = true;
    }
}

/// <summary>A combatant's life, inner power and buffs.</summary>
public sealed class JueSeHint : BattleHint
{
    /// <summary>
    /// DefaultIfEmpty puts a note in the list's place when the fighter has no buffs.
    /// </summary>
    public void showHint(BattleJueSe fighter) => Open(fighter.jueSe.name,
    [
        new Row(36).With(new TouXiangKuang(fighter, 170), new Vitals(fighter).Growing()),
        Ui.Divider(),
        .. fighter.buffList.Select(initBuff).DefaultIfEmpty(Ui.EmptyNote("气息如常，并无异状。")),
    ]);

    /// <summary>
    /// Layers and description are read once, so later changes show only after reopening.
    /// </summary>
    private static Node initBuff(Buff buff) => new Row(24).With(
        new BuffIcon(buff.BuffType, 64),
        Ui.Line(ArtText.BuffTitle(buff.BuffType, buff.layer)).Sized(230),
        Ui.Text(buff.getDesc()).Growing());
}

/// <summary>A move's cost, power and buffs.</summary>
public sealed class ZhaoShiHint : BattleHint
{
    /// <summary>
    /// A cost or power of zero drops its figure. Both come from the fighter's own copy of the move,
    /// so chain bonuses are included.
    /// </summary>
    public void showHint(ZhaoShi move) => Open(move.name, new Row(40).With(
        new MoveEmblem(move, 170),
        new Column(12).Growing().With(
            move.cost > 0 ? Figure("消耗真气", $"{move.cost}") : null,
            move.weiLi > 0 ? Figure("招式威力", $"{move.weiLi:0.00}") : null,
            Ui.Text(string.Join(' ', move.buffs.Select(buff => ArtText.BuffTitle(buff.buffType, buff.layers)))))));

    private static Row Figure(string caption, string value) =>
        new Row(24).With(Ui.Line(caption, color: Palette.Muted), Ui.Line(value));
}
