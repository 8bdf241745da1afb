namespace Jianghu.Game;

/// <summary>
/// The plate that goes with a piece: its life bar and buff icons. In a crowd it is a card with its owner's face.
/// </summary>
public sealed class PieceStatus : Box
{
    private const float BarWidth = 112;
    private const float BarHeight = 20;
    private const float FaceSize = 54;
    private const float Rim = 5;

    private readonly BattleJueSe _fighter;
    private readonly LifeBar hpbar;
    private readonly Head _owner;
    private readonly Node _buffIcons = new();
    private readonly Node _body = new();
    private List<BuffType> _shown = [];

    public PieceStatus(BattleJueSe fighter) : base(radius: FaceSize / 2)
    {
        (_fighter, Anchor, Cached) = (fighter, Anchor.Centre, true);
        hpbar = new LifeBar(fighter, TouXiangKuang.ColorOf(fighter.jueSeType), Palette.Muted).Filling();
        _owner = new Head(fighter, FaceSize) { Cached = false }.At(Anchor.Left, (FaceSize - QiZi.Diameter) / 2).Hidden();
        var frame = new Box(Palette.Ink, BarHeight).Padded(3).Sized(BarWidth, BarHeight).With(hpbar);
        this.With(_body.With(frame.At(Anchor.Top), _buffIcons.At(Anchor.Bottom)), _owner);
        Fit();
    }

    /// <summary>The room that it takes.</summary>
    public Vector2 Footprint { get; private set; }

    public bool ShowsOwner
    {
        set
        {
            _owner.Visible = value;
            Color = value ? Palette.Card.Faded(0.88f) : default;
            Border = value ? TouXiangKuang.ColorOf(_fighter.jueSeType) : default;
            Fit();
        }
    }

    /// <summary>True when the buffs have changed, and with them perhaps the footprint.</summary>
    public bool updateStatus()
    {
        hpbar.Refresh();
        List<BuffType> kinds = [.. _fighter.buffList.Select(buff => buff.BuffType)];
        if (kinds.SequenceEqual(_shown))
            return false;
        _shown = kinds;
        _buffIcons.Refill(kinds.Select((kind, index) => new BuffIcon(kind).setPositionByIndex(index)));
        Fit();
        return true;
    }

    private void Fit()
    {
        var icons = BuffIcon.RoomFor(_shown.Count);
        var body = new Vector2(Math.Max(BarWidth, icons.X), BarHeight + icons.Y);
        Footprint = _owner.Visible ? new(FaceSize + body.X + (3 * Rim), Math.Max(body.Y + (2 * Rim), FaceSize)) : body;
        _buffIcons.Sized(icons.X, icons.Y);
        _body.Sized(body.X, body.Y).At(Anchor.Right, _owner.Visible ? -2 * Rim : 0);
        this.Sized(Footprint.X, Footprint.Y);
    }
}
