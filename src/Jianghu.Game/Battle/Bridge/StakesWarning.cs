namespace Jianghu.Game;

/// <summary>
/// Says that a fight of the story may not be lost, before its line-up and before its board, on the place where it stands.
/// It comes before the fight rather than over it, so that the board it leads to runs from its first step and nothing
/// happens under a warning; the fight goes on when the player takes it up.
/// </summary>
public sealed class StakesWarning : Box
{
    public const string AcceptCaption = "应战";

    public StakesWarning(string? painting, Action onward) : base(Palette.Shade)
    {
        Modal = true;
        if (painting is not null)
            this.With(Ui.Backdrop(painting), new Box(Palette.Shade).Filling());
        var accept = new InkButton(AcceptCaption, look: ButtonLook.Seal) { Hotkey = Key.Enter };
        accept.Clicked = () =>
        {
            Destroy();
            onward();
        };
        Add(new Card(28) { Align = Align.Centre, Anchor = Anchor.Centre }.With(
            new Heading(Stakes.Title, Ui.TitleSize * 1.4f, Palette.Cinnabar),
            Ui.Line(Stakes.Warning, Ui.LargeSize),
            new Row { Justify = Align.Centre }.With(accept)));
    }
}
