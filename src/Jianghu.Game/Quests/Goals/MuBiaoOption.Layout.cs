/*
 * Lays out one goal's line when the constructor calls Layout, leaving the texts to init. Each init
 * ends in ShowState, which recolours the same nodes and swaps button for label. A line that moves
 * on to the next goal thus keeps its controls.
 */
namespace Jianghu.Game;

public sealed partial class MuBiaoOption
{
    public const string ClaimCaption = "领取";

    private const float BarWidth = 1090;

    private readonly Label title = Ui.Line(size: 40);
    private readonly Label reward = Ui.Line();
    private readonly Label progress = Ui.Line(size: Ui.SmallSize, color: Palette.Muted);
    private readonly Label noComplete = Ui.Line();
    private readonly Bar bar = Ui.Bar();
    private readonly InkButton getButton = new(ClaimCaption, look: ButtonLook.Seal);

    private void Layout()
    {
        getButton.Clicked = getReward;
        bar.Width = BarWidth;
        this.Padded(new(40, 20)).With(new Row(32).Filling().With(
            new Column(6).Growing().With(title, new Row(24).With(bar, progress)),
            new Column(2).Sized(380).With(Ui.Small("奖励"), reward),
            new Node().Sized(240, 100).With(noComplete.At(Anchor.Centre), getButton.Filling())));
    }

    /// <summary>
    /// Button and label share one cell, so exactly one of them shows. For the bar, claimable
    /// outranks over: 10/10 unclaimed is Cinnabar, and Jade once claimed.
    /// </summary>
    private void ShowState(bool canClaim, bool isOver)
    {
        getButton.Visible = canClaim;
        noComplete.Visible = !canClaim;
        (noComplete.Text, noComplete.Color) = isOver ? ("已达成", Palette.Jade) : ("未达成", Palette.Muted);
        title.Color = isOver ? Palette.Muted : Palette.Ink;
        bar.Color = canClaim ? Palette.Cinnabar : isOver ? Palette.Jade : Palette.Mountain;
    }
}
