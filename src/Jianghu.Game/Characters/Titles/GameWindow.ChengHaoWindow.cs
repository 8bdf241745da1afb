namespace Jianghu.Game;

// Stands beside the window that it opens, so that the window stack knows nothing of the rooms above it.
public sealed partial class GameWindow
{
    /// <param name="worn">Told when another title is worn, such as the page that shows the title.</param>
    public static ChengHaoWindow ShowChengHaoWindow(Action? worn = null) => Show(new ChengHaoWindow(worn));
}
