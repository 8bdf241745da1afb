using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Jianghu.Desktop;

/// <summary>
/// A message box of the system's own, which waits to be closed. SDL's serves where SDL can be loaded; where it cannot, as
/// when the library itself is missing, Windows and macOS have a box that needs nothing but the system.
/// </summary>
internal static partial class SystemBox
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const uint ErrorIcon = 0x10;
    private const uint ToTheFront = 0x10000;
    private const nuint StopAlertLevel = 0;

    public static unsafe void Show(string title, string message)
    {
        if (NativeLibrary.TryLoad("SDL3", typeof(SDL3).Assembly, null, out _))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        else if (OperatingSystem.IsWindows())
            _ = MessageBox(0, message, title, ErrorIcon | ToTheFront);
        else if (OperatingSystem.IsMacOS())
            ShowOnMac(title, message);
        // A Linux without SDL has no box that every desktop shows: the terminal and the log are all there is.
    }

    [SupportedOSPlatform("macos")]
    private static void ShowOnMac(string title, string message)
    {
        var header = CFStringCreateWithCharacters(0, title, title.Length);
        var text = CFStringCreateWithCharacters(0, message, message.Length);
        _ = CFUserNotificationDisplayAlert(0, StopAlertLevel, 0, 0, 0, header, text, 0, 0, 0, out _);
        CFRelease(text);
        CFRelease(header);
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    [SupportedOSPlatform("windows")]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);

    [LibraryImport(CoreFoundation, StringMarshalling = StringMarshalling.Utf16)]
    [SupportedOSPlatform("macos")]
    private static partial nint CFStringCreateWithCharacters(nint allocator, string characters, nint length);

    // Waits until the player closes it, as the other boxes do.
    [LibraryImport(CoreFoundation)]
    [SupportedOSPlatform("macos")]
    private static partial int CFUserNotificationDisplayAlert(
        double timeout, nuint flags, nint icon, nint sound, nint localization, nint header, nint message,
        nint defaultButton, nint alternateButton, nint otherButton, out nuint response);

    [LibraryImport(CoreFoundation)]
    [SupportedOSPlatform("macos")]
    private static partial void CFRelease(nint value);
}
