namespace Jianghu.Desktop;

/// <summary>A last word to the player, on a stage of its own, since the game's may be the thing that broke.</summary>
internal static class Notice
{
    public static void Show(DesktopWindow window, string text, float? closeAfterSeconds = null)
    {
        Console.Error.WriteLine(text);
        var stage = new Stage();
        var quit = new Button { Clicked = window.Close, Hotkey = Key.Enter }.Sized(height: 96)
            .With(new Box(Palette.Cinnabar, 8).Filling().With(Ui.Title("退出", Palette.Card).At(Anchor.Centre)));
        var card = new Card(40).Sized(1500).At(Anchor.Centre).With(new Heading(GameApp.Name), Ui.Text(text), quit);
        stage.Overlays.Add(new Box(Palette.Paper).Filling().With(card));
        if (closeAfterSeconds is { } seconds)
            card.After(seconds, window.Close);
        window.Run(stage);
    }
}
