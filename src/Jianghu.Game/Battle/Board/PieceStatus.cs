namespace Jianghu.Game;

/// <summary>How a plate is drawn: its bar and buffs; a card with its owner's face, in a crowd; or the bar alone.</summary>
public enum PlateForm { Bar, Card, Folded }

/// <summary>
/// The plate that goes with a piece: its life bar and buff icons. In a crowd it is a card with its owner's face, and where
/// it has no room at all it folds to the bar.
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
    public Vector2 Footprint => FootprintOf(Form);

    public PlateForm Form
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            var isCard = value == PlateForm.Card;
            (_owner.Visible, _buffIcons.Visible) = (isCard, value != PlateForm.Folded);
            Color = isCard ? Palette.Card.Faded(0.88f) : default;
            Border = isCard ? TouXiangKuang.ColorOf(_fighter.jueSeType) : default;
            Fit();
        }
    }

    /// <summary>The room that it would take in that form, with the buffs that it shows now.</summary>
    public Vector2 FootprintOf(PlateForm form)
    {
        if (form == PlateForm.Folded)
            return new(BarWidth, BarHeight);
        var body = Body();
        return form == PlateForm.Card ? new(FaceSize + body.X + (3 * Rim), Math.Max(body.Y + (2 * Rim), FaceSize)) : body;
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

    private Vector2 Body()
    {
        var icons = BuffIcon.RoomFor(_shown.Count);
        return new(Math.Max(BarWidth, icons.X), BarHeight + icons.Y);
    }

    private void Fit()
    {
        var (icons, body) = (BuffIcon.RoomFor(_shown.Count), Form == PlateForm.Folded ? FootprintOf(Form) : Body());
        _buffIcons.Sized(icons.X, icons.Y);
        _body.Sized(body.X, body.Y).At(Anchor.Right, Form == PlateForm.Card ? -2 * Rim : 0);
        this.Sized(Footprint.X, Footprint.Y);
    }
}
