/*
 * Builds the title screen: a painted backdrop, the inscription with the start button, and a hidden
 * layer for starting a new game.
 */
namespace Jianghu.Game;

public sealed partial class StartLayer
{
    public const string StartCaption = "入江湖";

    private readonly Node _title = new Node().Filling();
    /// <summary>
    /// Starts hidden; its translucent paper lets the title show through once it is made visible.
    /// </summary>
    private readonly Node newGameNode = new Box(Palette.Paper.Faded(0.72f)).Filling().Hidden();
    private readonly Node newGameContent = new Node().Filling();

    /// <summary>
    /// Later nodes lie over earlier ones, so the new game layer has to come last to cover the
    /// title.
    /// </summary>
    private Node[] Layout() =>
    [
        new Box(Palette.Paper).Filling(),
        Ui.Backdrop(Backdrops.Title),
        _title.With(Inscription().At(Anchor.TopRight, -300, 110), StartButton(), DeveloperControls()),
        newGameNode.With(newGameContent),
    ];

    // Read as on a painting: from the top down, and from right to left.
    private static Row Inscription() => new Row(26) { Align = Align.Start }.With(
        new Column(28) { Align = Align.Centre }.Padded(new(0, 290, 0, 0)).With(
            Ui.Vertical("人生几十年", Ui.LargeSize, Palette.Mountain),
            Ui.Vertical("一年记一行", Ui.LargeSize, Palette.Mountain),
            Ui.Stamp("平生", 42)),
        Ui.Vertical(GameApp.Name, 188, Palette.Ink, bold: true));

    /// <summary>
    /// Enter does the same as a click.
    /// </summary>
    private InkButton StartButton() =>
        new InkButton(StartCaption, startGame, ButtonLook.Seal) { Hotkey = Key.Enter, Silent = true, Label = { FontSize = 60 } }
            .Sized(420, 140).At(Anchor.Bottom, 0, -130);

    /// <summary>
    /// Outside developer mode this is null, and the title gets no such row.
    /// </summary>
    private static Row? DeveloperControls() => Host.Current.DevMode
        ? new Row(20).At(Anchor.BottomLeft, 40, -40).With(new InkButton("清除存档", ResetGame), new InkButton("跳过创建", LoadScene))
        : null;
}
