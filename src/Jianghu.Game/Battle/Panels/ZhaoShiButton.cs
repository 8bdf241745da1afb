namespace Jianghu.Game;

/// <summary>One slot of the skill bar: a move with its weapon and cost, or nothing.</summary>
public sealed class ZhaoShiButton : Tile
{
    private const float VacantAlpha = 0.35f;

    private readonly Label nameLabel = Ui.Line(size: Ui.SmallSize).Centred().At(Anchor.Bottom);
    private readonly Label costLabel = Ui.Line().At(Anchor.Centre);
    private readonly Node _pictures = new Node().Sized(140, 160).At(Anchor.Top);

    public ZhaoShiButton(ZhaoShi? move, Action<ZhaoShi> inspected)
    {
        zhaoShi = move;
        (Width, Height, Padding, Anchor) = (156, 236, new Insets(6, 12), Anchor.Centre);
        if (move is null)
        {
            Alpha = VacantAlpha;
            return;
        }
        LongPressed = () =>
        {
            if (Enabled)
                inspected(move);
        };
        (nameLabel.Text, costLabel.Text, costLabel.Bold) = (move.name, $"{move.cost}", true);
        var zhenqi = new Box(Palette.Card, 26) { Border = ZhenQi.Hue, BorderWidth = 5, Visible = move.cost > 0 };
        this.With(
            _pictures.With(new MoveEmblem(move, 128).At(Anchor.Centre),
                zhenqi.Sized(52, 52).At(Anchor.BottomRight).With(costLabel)),
            nameLabel);
        OnStateChanged();
    }

    public ZhaoShi? zhaoShi { get; }

    /// <summary>Stands the button in its slot of the bar's row, the five first slots about the row's middle.</summary>
    public void updateButton(int slot, bool usable) =>
        (Position, Enabled) = (new((BattleSkills.Pitch * slot) - (BattleSkills.Pitch * (BattleSkills.Slots / 2)), 0), usable);

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        (nameLabel.Color, _pictures.Tint, costLabel.Color, costLabel.Outline) = Enabled
            ? (Shade(50), SKColors.White, new SKColor(185, 71, 47), SKColors.White)
            : (Shade(70), Shade(200), new SKColor(140, 98, 89), Shade(214));
    }

    private static SKColor Shade(byte level) => new(level, level, level);
}

/// <summary>A move's emblem and weapon on a disc in the colour of its rarity. A basic move has only the weapon.</summary>
public sealed class MoveEmblem : Box
{
    public MoveEmblem(ZhaoShi move, float size) : base(radius: size)
    {
        var hue = move.IsBasic ? Palette.Muted : move.rare.getRareColor();
        (Color, Border, BorderWidth, Width, Height) =
            (hue.Mixed(Palette.Card, 0.65f), hue.Mixed(Palette.Ink, 0.25f), 4, size, size);
        var weapon = ArtText.Badge(move.bingQi);
        Add(new Picture(move.Art is { } art ? ArtText.Emblem(art) : weapon).Sized(size * 0.8f, size * 0.8f).At(Anchor.Centre));
        if (move.Art is null)
            return;
        var badge = new Box(Palette.Card, size) { Border = Border, Padding = 4 }.With(new Picture(weapon).Filling());
        Add(badge.Sized(size * 0.32f, size * 0.32f).At(Anchor.TopLeft, -4, -8));
    }
}
