/*
 * Builds the result board once and stamps its outcome on it. The constructor wires the two buttons
 * and adds what Layout returns; showResult then sets texts and visibility and calls Stamp, which
 * replaces only the banner's content.
 */
namespace Jianghu.Game;

public sealed partial class BattleResult
{
    public const string LeaveCaption = "离开";
    public const string ExpertCaption = "看广告，请高手助阵再战";

    /// <summary>The way out of a lost fight that may not be lost: it leads to the end of the life, and says so.</summary>
    public const string EndOfLifeCaption = "合上双眼";

    private readonly InkButton ads_button = new(ExpertCaption) { MinHeight = 100 };
    private readonly Label _verdict = Ui.Text(color: Palette.Muted).Centred();
    private readonly Node _banner = new() { Height = 420 };
    private readonly InkButton _leave = new(LeaveCaption, look: ButtonLook.Seal) { Hotkey = Key.Enter };
    /// <summary>
    /// Comes last in Layout, after the card, so that it covers the board when Leave shows it and
    /// fades it from clear to full before the exit runs.
    /// </summary>
    private readonly Box _dusk = new Box(Palette.Ink) { Alpha = 0, Modal = true }.Filling().Hidden();

    private Node[] Layout() =>
    [
        new Card(28) { Width = 1040, Anchor = Anchor.Centre }.With(
            _banner,
            _verdict,
            new Row(32) { Justify = Align.Centre }.With(ads_button, _leave)),
        _dusk,
    ];

    private void Stamp(bool won)
    {
        var color = won ? Palette.Cinnabar : Palette.Mountain;
        var shi =
            new InkEffect([new Scatter(color.Faded(0.5f), won ? Grain.Petal : Grain.Blot, 26) { Seconds = 1 }], new(330, 360));
        var zi = new Drawing((canvas, area) => Brushwork.Seal(canvas, area, color, Palette.Card)) { Scale = 1.6f, Rotation = -4 };
        zi.Add(new Label(won ? "胜" : "败", 230, Palette.Card) { Bold = true, Wrap = false }.At(Anchor.Centre));
        _banner.Refill(shi.At(Anchor.Centre), zi.Sized(330, 330).At(Anchor.Centre));
        // The seal shrinks from 1.6 times its size to 1, as if pressed down, and the scatter plays
        // only once it has landed.
        zi.ScaleTo(1, 0.18f, Ease.In).Then(shi.Play);
    }
}
