namespace Jianghu.Game;

// Stands beside the window that it opens, so that the window stack knows nothing of the rooms above it.
public sealed partial class GameWindow
{
    public static ChuZhanWindow ShowChuZhanWindow() => Show(new ChuZhanWindow());

    /// <summary>The line-up of a fight that a rule has set up.</summary>
    public static void ShowChuZhanWindow(ScenesParam.BattleInfo info) => ShowChuZhanWindow().init(info);
}
