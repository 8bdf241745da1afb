namespace Jianghu.Game;

/// <summary>The main combatant's moves as a bar of buttons, all of them at once.</summary>
public sealed partial class BattleSkills : Card
{
    public const int Slots = 5;
    public const float Pitch = 167;

    private readonly BattleJueSe _fighter;
    private readonly Action<ZhaoShi> _selected;
    private List<ZhaoShiButton> _buttons;

    public BattleSkills(BattleJueSe fighter, Action<ZhaoShi> selected, Action<ZhaoShi> inspected)
    {
        (_fighter, _selected) = (fighter, selected);
        _buttons = [.. Enumerable.Range(0, Math.Max(fighter.zhaoshi.Count, Slots))
            .Select(index => new ZhaoShiButton(fighter.zhaoshi.ElementAtOrDefault(index), inspected))];
        foreach (var button in _buttons)
            button.Clicked = () => selectZhaoShi(_buttons.IndexOf(button));
        Layout();
        sortButtons();
        startRound();
    }

    public void startRound()
    {
        disableAllSkill();
        Light(null);
    }

    /// <summary>The move that a drop of the piece chooses: the first on the bar, which is always the basic one.</summary>
    public ZhaoShi FirstMove => _buttons[0].zhaoShi!;

    /// <summary>Lights the first move, whose reach the board shows: a drop of the piece chooses it.</summary>
    public void zhuJueAction()
    {
        sortButtons();
        Light(_buttons[0]);
    }

    public void disableAllSkill() => _buttons.ForEach(button => button.Enabled = false);

    public void selectZhaoShi(int slot)
    {
        Light(_buttons[slot]);
        _selected(_buttons[slot].zhaoShi!);
    }

    /// <summary>Puts the buttons in order and enables those that can be used.</summary>
    public void sortButtons()
    {
        var order = MoveOrder.For(_fighter);
        _buttons = [.. _buttons.OrderBy(button => button.zhaoShi is { } move ? order.IndexOf(move) : order.Count)];
        foreach (var (slot, button) in _buttons.Index())
            button.updateButton(PlaceOf(slot), button.zhaoShi is { } move && _fighter.canUse(move));
    }

    private void Light(ZhaoShiButton? chosen) => _buttons.ForEach(button => button.IsOn = button == chosen);
}
