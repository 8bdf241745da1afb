namespace Jianghu.Game;

/// <summary>The main combatant's moves as a bar of buttons, five at a time, paged one slot a click.</summary>
public sealed partial class BattleSkills : Card
{
    public const int Slots = 5;
    public const float Pitch = 167;

    public const float SlideSeconds = 0.1f;

    private readonly Action<ZhaoShi> _selected;
    private readonly Action<ZhaoShi> _inspected;
    private BattleJueSe _fighter = null!;
    private List<ZhaoShiButton> _buttons = [];

    public BattleSkills(BattleJueSe fighter, Action<ZhaoShi> selected, Action<ZhaoShi> inspected)
    {
        (_selected, _inspected) = (selected, inspected);
        Layout();
        initLayer(fighter);
    }

    /// <summary>The slot last chosen.</summary>
    public int selectIndex { get; private set; }

    /// <summary>The first slot in sight.</summary>
    public int firstIndex { get; private set; }

    public void startRound()
    {
        disableAllSkill();
        Light(null);
    }

    /// <summary>The move that a drop of the piece chooses: the first on the bar, which is always the basic one.</summary>
    public ZhaoShi FirstMove => _buttons[0].zhaoShi!;

    /// <summary>
    /// Opens the turn with every move unlit: none is chosen until the player picks one, although the board already shows the
    /// reach of the first, which a drop of the piece chooses.
    /// </summary>
    public void zhuJueAction()
    {
        sortButtons();
        Light(null);
    }

    public void disableAllSkill() => _buttons.ForEach(button => button.Enabled = false);

    public void selectZhaoShi(int slot)
    {
        selectIndex = slot;
        Light(_buttons[slot]);
        _selected(_buttons[slot].zhaoShi!);
    }

    /// <summary>Puts the buttons in order and enables those that can be used.</summary>
    public void sortButtons()
    {
        var order = MoveOrder.For(_fighter);
        _buttons = [.. _buttons.OrderBy(button => button.zhaoShi is { } move ? order.IndexOf(move) : order.Count)];
        foreach (var (slot, button) in _buttons.Index())
            button.updateButton(slot, button.zhaoShi is { } move && _fighter.canUse(move));
    }

    // A slot for each move, and never fewer than the bar shows, so that a short list still fills it with empty slots.
    private void initLayer(BattleJueSe fighter)
    {
        (_fighter, selectIndex, firstIndex) = (fighter, 0, 0);
        _buttons = [.. Enumerable.Range(0, Math.Max(fighter.zhaoshi.Count, Slots))
            .Select(index => new ZhaoShiButton(fighter.zhaoshi.ElementAtOrDefault(index), _inspected))];
        foreach (var button in _buttons)
            button.Clicked = () => selectZhaoShi(_buttons.IndexOf(button));
        zhaoshi_node.With(_buttons);
        sortButtons();
        checkPreNext();
        startRound();
    }

    private void Light(ZhaoShiButton? chosen) => _buttons.ForEach(button => button.IsOn = button == chosen);

    private void previousZhaoShi() => Slide(-1);

    private void nextZhaoShi() => Slide(+1);

    private void Slide(int slots)
    {
        firstIndex += slots;
        zhaoshi_node.StopTweens();
        zhaoshi_node.MoveTo(new(-Pitch * firstIndex, 0), SlideSeconds);
        checkPreNext();
    }

    private void checkPreNext() =>
        (button_pre.Visible, button_next.Visible) = (firstIndex > 0, firstIndex < _buttons.Count - Slots);
}
