namespace Jianghu.Game;

/// <summary>The weapon, the life bar and the buff icons over a piece.</summary>
public sealed class PieceStatus : Node
{
    private readonly BattleJueSe _fighter;
    private readonly LifeBar hpbar;

    // Enlarged as a whole, so that the icons can be told apart in a small window.
    private readonly Node _buffIcons = new Node { Scale = 1.45f }.Sized(140, 140).At(Anchor.Centre, 0, -122);
    private List<BuffType> _shown = [];

    public PieceStatus(BattleJueSe fighter)
    {
        _fighter = fighter;
        (Width, Height, Anchor) = (140, 140, Anchor.Centre);
        hpbar = new LifeBar(fighter, TouXiangKuang.ColorOf(fighter.jueSeType), Palette.Ink.Faded(0.6f));
        var weapon = new Picture($"Texture/weapon/{fighter.bingqi}").Sized(38, 38).At(Anchor.Centre);
        this.With(
            new Box(Palette.Ink, 8).Padded(2).At(Anchor.Centre, 14, -92).With(hpbar.Sized(100, 12)),
            new Box(Palette.Card, 22) { Border = Palette.Ink }.Sized(44, 44).At(Anchor.Centre, -57, -84).With(weapon),
            _buffIcons);
    }

    public void Refresh()
    {
        hpbar.Refresh();
        List<BuffType> kinds = [.. _fighter.buffList.Select(buff => buff.BuffType)];
        if (kinds.SequenceEqual(_shown))
            return;
        _shown = kinds;
        _buffIcons.Refill(kinds.Select((kind, index) => new BuffIcon(kind, 26).setPositionByIndex(index)));
    }
}

/// <summary>A combatant's life, sliding to each new value.</summary>
public sealed class LifeBar : Bar
{
    private readonly BattleJueSe _fighter;

    public LifeBar(BattleJueSe fighter, SKColor fill, SKColor track) : base(fill, track) =>
        (_fighter, Value) = (fighter, fighter.LifeShare);

    public void Refresh()
    {
        var (from, to) = (Value, _fighter.LifeShare);
        this.StopTweens();
        this.Tween(0.25f, share => Value = float.Lerp(from, to, share));
    }
}
