namespace Jianghu.Game;

/// <summary>The main scene's stack of popup windows. Only the newest shows; a window closes by destroying itself.</summary>
public sealed partial class GameWindow : Node
{
    /// <param name="afterDefeat">Whether the life ends with a lost fight, whose outcome is then read in the dark.</param>
    /// <param name="isNewGame">The life was given up, and the next begins at once.</param>
    public delegate Node Obituary(bool afterDefeat, bool isNewGame);

    public static GameWindow? instance { get; private set; }

    /// <summary>How the end of a life is shown. It stands in the top room, which says so as the game starts.</summary>
    public static readonly Port<Obituary> GameOver = new("GameWindow.GameOver");

    /// <summary>The window on show.</summary>
    public static Node? Current => instance?.Children.LastOrDefault();

    public static bool isShowing() => Current != null;

    /// <inheritdoc cref="Obituary"/>
    public static Node ShowGameOverWindow(bool afterDefeat = false, bool isNewGame = false) =>
        Show(GameOver.Plugged(afterDefeat, isNewGame));

    public static CommonWindow ShowCommonWindow() => Show(new CommonWindow());

    public static T Show<T>(T window) where T : Node
    {
        var stack = instance ?? throw new InvalidOperationException("Windows open only in the main scene.");
        Current?.Visible = false;
        return stack.Add(window.Filling());
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnChildDestroyed() => Current?.Visible = true;
}
