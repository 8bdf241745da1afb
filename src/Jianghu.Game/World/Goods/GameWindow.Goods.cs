namespace Jianghu.Game;

// Stands beside the windows that it opens, so that the window stack knows nothing of the rooms above it.
public sealed partial class GameWindow
{
    public static JiaoYiWindow ShowJiaoYiWindow() => Show(new JiaoYiWindow());

    public static ShengchanWindow ShowShengchanWindow() => Show(new ShengchanWindow());

    public static SongLiWindow ShowSongLiWindow() => Show(new SongLiWindow());

    /// <summary>The gift window that hands in what a recipe makes.</summary>
    public static void ShowSongLiWindow(M_PeiFang recipe) => ShowSongLiWindow().init(recipe);
}
