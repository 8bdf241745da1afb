namespace Jianghu.Game;

/// <summary>One chain that the protagonist reaches: its count against the next threshold, and a pip for each level.</summary>
public sealed class LianSuo : Tile
{
    /// <summary>Canvas units to one unit of <see cref="PipWidths"/>.</summary>
    private const float PipScale = 4;

    public LianSuo(ChainStanding chain)
    {
        var level = chain.Look;
        var isExceeded = chain.IsExceeded;
        var pips = PipWidths(level.QtyType).Select((width, index) => Pip(width, isLit: !isExceeded && index < level.Lv));

        Padding = new Insets(22, 14);
        Add(new Row(22).Filling().With(
            Icon(level.Icon, 92),
            new Column(8).Growing().With(Ui.Line(level.Name), new Row(6).With(pips)),
            Ui.Line($"{chain.ShownCount}/{level.NextQty}", 40, isExceeded ? SKColors.Red : Palette.Ink)));
    }

    private Action? _action;

    public static Picture Icon(string icon, float side) => new Picture(icon).Sized(side, side);

    /// <summary>Makes the entry a toggle of the chain window, which sounds as it is switched on, not as it is pressed.</summary>
    public void setToggleAction(Action action)
    {
        _action = action;
        Silent = true;
    }

    /// <summary>Switched on, by a click or by the window as it opens: sounds, and shows the chain.</summary>
    public void showLianSuoDetail(bool isOn)
    {
        if (!isOn)
            return;
        SE.Button.Play();
        _action?.Invoke();
    }

    private static int[] PipWidths(LianSuoType type) => type switch
    {
        LianSuoType.LT_1 or LianSuoType.LT_2 => [50],
        LianSuoType.LT_246 or LianSuoType.LT_369 => [16, 16, 16],
        LianSuoType.LT_23 => [36, 18],
        LianSuoType.LT_35 => [33, 22],
        _ => [25, 25],
    };

    private static Box Pip(int width, bool isLit) => new Box(isLit ? Palette.Gold : Palette.Faint, 7).Sized(width * PipScale, 14);
}
