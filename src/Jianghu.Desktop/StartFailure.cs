using System.Text;

namespace Jianghu.Desktop;

/// <summary>
/// Tells the player why the game cannot start, in a box of the system's own as well as on standard error and in the log,
/// since a game started from Explorer or Finder has no console. The box needs no window.
/// </summary>
internal static class StartFailure
{
    public static string NoChineseFont => "找不到中文字体。No Chinese font was found: " + (
        OperatingSystem.IsWindows()
            ? "add 简体中文补充字体 (Chinese Simplified Supplemental Fonts) under Settings › Apps › Optional features."
            : OperatingSystem.IsMacOS()
                ? "add a Chinese font such as PingFang SC or Kaiti SC in Font Book."
                : "install LXGW WenKai (Debian: fonts-lxgw-wenkai).");

    public static string NoDisplay => "找不到显示器，无法打开窗口。No display was found: " + (
        OperatingSystem.IsLinux() ? "the game needs a desktop (X11 or Wayland)." : "start the game from the desktop.");

    public static int Show(string message)
    {
        // A Windows console would otherwise turn the Chinese into question marks.
        if (OperatingSystem.IsWindows())
            Console.SetError(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true });
        // The log writes an error to standard error as well.
        new LogFile(Settings.ReadDataFolder()).Write(LogLevel.Error, message);
        // Where there is no desktop at all the box cannot be shown, and the lines above are all there is.
        SystemBox.Show(GameApp.Name, message);
        return 1;
    }
}
