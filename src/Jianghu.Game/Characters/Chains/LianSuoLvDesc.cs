namespace Jianghu.Game;

/// <summary>One level of a chain: how many arts it takes, and what it does.</summary>
public sealed class LianSuoLvDesc : Row
{
    private const float DiscSide = 56;

    private static readonly SKColor InForce = new(50, 50, 50);
    private static readonly SKColor Dimmed = InForce.WithAlpha(125);

    public LianSuoLvDesc(ChainLook level, bool isLit) : base(gap: 22)
    {
        var lvLabel = Ui.Line($"{level.Qty}", 32, isLit ? Palette.Card : Palette.Muted).At(Anchor.Centre);
        this.With(
            new Box(isLit ? Palette.Mountain : Palette.Faint, DiscSide).Sized(DiscSide, DiscSide).With(lvLabel),
            Ui.Text(level.Desc, isLit ? InForce : Dimmed).Growing());
    }
}
