/*
 * Shows a fighter's life and inner power as they stood at the last refresh. Nothing here watches
 * the fighter, so whoever changes its numbers must call RefreshLife or RefreshZhenqi, as BattleTop
 * does through its own update methods.
 */
namespace Jianghu.Game;

/// <summary>A combatant's life bar over its pips of inner power.</summary>
public sealed class Vitals : Column
{
    private readonly BattleJueSe _fighter;
    private readonly LifeBar tiliBar;
    private readonly Label _life = Ui.Line(size: Ui.SmallSize).RightAligned().Sized(214);
    private readonly List<ZhenQi> zhenQis;

    public Vitals(BattleJueSe fighter) : base(12)
    {
        _fighter = fighter;
        tiliBar = new(fighter, Palette.Cinnabar, Palette.Faint) { Height = 24 };
        // One pip for each point of maxzhenqi at this moment; a refresh recolours pips but adds
        // none.
        zhenQis = [.. Enumerable.Range(0, fighter.maxzhenqi).Select(_ => new ZhenQi())];
        // LifeText reads _fighter, so that field has to be set first.
        _life.Text = LifeText;
        RefreshZhenqi();
        this.With(
            new Row(20).With(Ui.Small("体力"), tiliBar.Growing(), _life),
            new Row(20).With(Ui.Small("真气"), new Row(10).With(zhenQis)));
    }

    private string LifeText => $"{_fighter.hp} / {_fighter.maxhp}";

    public void RefreshLife()
    {
        tiliBar.Refresh();
        _life.Text = LifeText;
    }

    /// <summary>
    /// Fills from the left: with zhenqi at 3, pips 0, 1 and 2 are full and the rest show only their
    /// border.
    /// </summary>
    public void RefreshZhenqi()
    {
        foreach (var (index, pip) in zhenQis.Index())
            pip.updateZhenQi(isFull: index < _fighter.zhenqi);
    }
}

/// <summary>One point of inner power.</summary>
public sealed class ZhenQi : Box
{
    public static readonly SKColor Hue = new(0xff4e8cbf);

    public ZhenQi() : base(radius: 20) => (Width, Height, Border, BorderWidth) = (40, 40, Palette.Mountain, 2.5f);

    public void updateZhenQi(bool isFull) => Color = isFull ? Hue : SKColors.Empty;
}
