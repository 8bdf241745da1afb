namespace Jianghu.Game;

/// <summary>The main scene's stack of popup windows. Only the newest shows; a window closes by destroying itself.</summary>
public sealed partial class GameWindow : Node
{
    public static GameWindow? instance { get; private set; }

    /// <summary>The window on show.</summary>
    public static Node? Current => instance?.Children.LastOrDefault();

    public static bool isShowing() => Current != null;

    /// <param name="afterDefeat">Whether the life ends with a lost fight, whose outcome is then read in the dark.</param>
    public static GameOverWindow ShowGameOverWindow(bool afterDefeat = false) => Show(new GameOverWindow(afterDefeat));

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
