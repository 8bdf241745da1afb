using System.Text;

namespace Jianghu.Desktop;

/// <summary>
/// Tells the player why the game cannot start, in a box of the system's own as well as on standard error, since a game
/// started from Explorer or Finder has no console. SDL can show the box before there is a window.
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

    public static unsafe int Show(string message)
    {
        // A Windows console would otherwise turn the Chinese into question marks.
        if (OperatingSystem.IsWindows())
            Console.SetError(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true });
        Console.Error.WriteLine(message);
        // Where there is no desktop at all the box cannot be shown, and the line above is all there is.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameApp.Name, message, null);
        return 1;
    }
}
