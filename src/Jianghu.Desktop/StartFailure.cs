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

    /// <summary>
    /// Why no window could be opened. Where a desktop is named, it is there as far as the game can tell, and what failed
    /// is most likely the system's libraries that talk to it, which a small system may not have.
    /// </summary>
    /// <param name="systemSays">What the window library said, if anything.</param>
    public static string NoWindow(string systemSays)
    {
        var said = systemSays == "" ? "" : $" ({systemSays})";
        if (!OperatingSystem.IsLinux())
            return $"找不到显示器，无法打开窗口。No display was found{said}: start the game from the desktop.";
        if (NamedDesktop() is not { } desktop)
            return $"找不到显示器，无法打开窗口。No display was found{said}: the game needs a desktop (X11 or Wayland).";
        return $"无法在桌面（{desktop}）上打开窗口，多半是缺了 X11 的库。No window could be opened on the desktop {desktop}{said}. "
            + "If that desktop is running, the X11 libraries are missing: on Debian and Ubuntu, "
            + "sudo apt-get install libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1.";
    }

    private static string? NamedDesktop()
    {
        foreach (var name in new[] { "WAYLAND_DISPLAY", "DISPLAY" })
        {
            if (Environment.GetEnvironmentVariable(name) is { Length: > 0 } value)
                return $"{name}={value}";
        }
        return null;
    }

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
