using System.Diagnostics;

namespace Jianghu.Desktop;

/// <summary>A window that shows a stage. It draws only when something has changed, and sleeps when nothing moves.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    private const double FrameSeconds = 1 / 60.0;

    /// <summary>After a stall, what is moving loses the time in place of jumping.</summary>
    private const double LongestFrame = 0.1;

    private readonly SDL_Window* _window;
    private readonly Screen _screen;
    private readonly Stopwatch _time = Stopwatch.StartNew();
    private bool _isClosing;

    public DesktopWindow(string title)
    {
        if (!Fonts.HasChinese)
            throw new StartException(StartFailure.NoChineseFont);
        // The text field shows the composition itself; the list of candidates stays the system's.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Left to itself SDL falls back on a driver that shows nothing, and the game would seem to hang.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException(StartFailure.NoWindow(SDL_GetError() ?? ""));
        // X11 takes finished pixels as they are. Going through OpenGL would only load a large driver to copy them.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_DisableScreenSaver();
        var (width, height) = FirstSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        _window = SDL_CreateWindow(title, width, height, flags);
        if (_window == null)
            throw new StartException($"无法打开窗口。The window could not be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(_window, 640, 360);
        _screen = new Screen(_window);
    }

    /// <summary>Shows the stage until the window is closed.</summary>
    /// <param name="mayClose">Asked as the player closes the window; false keeps it open.</param>
    /// <param name="afterFirstFrame">
    /// What need not hold up the first picture, but must come before any input. The stage is drawn at once, as it stands.
    /// </param>
    public void Run(Stage stage, Func<bool>? mayClose = null, Action? afterFirstFrame = null)
    {
        _isClosing = false;
        using var input = new WindowInput(_window, _screen, stage, () => _isClosing = mayClose?.Invoke() ?? true);
        var (advancedAt, drawnAt) = (Now, double.NegativeInfinity);
        if (afterFirstFrame != null)
        {
            Draw();
            afterFirstFrame();
        }
        while (!_isClosing)
        {
            var idle = stage.IdleSeconds;
            // Counted from the start of the last frame, so that the time spent drawing it is not slept as well.
            var wakeAt = stage.NeedsDraw ? drawnAt + FrameSeconds : advancedAt + Math.Max(idle, FrameSeconds);
            var sleep = Math.Max(0, wakeAt - Now);
            SDL_WaitEventTimeout(null, double.IsInfinity(sleep) ? -1 : (int)Math.Ceiling(sleep * 1000));

            // Time first: whatever the input starts must not be aged by the sleep before it.
            var elapsed = Now - advancedAt;
            advancedAt += elapsed;
            stage.Advance((float)Math.Min(elapsed, idle + LongestFrame));
            input.HandleEvents();
            if (!stage.NeedsDraw || Now < drawnAt + FrameSeconds)
                continue;
            Draw();
        }

        void Draw()
        {
            drawnAt = Now;
            input.FollowStage();
            _screen.Show(stage);
        }
    }

    public void Close() => _isClosing = true;

    /// <summary>Once the content has been read, since the icon is drawn from it.</summary>
    public void ShowIcon() => WindowIcon.Show(_window);

    public void Dispose()
    {
        _screen.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private double Now => _time.Elapsed.TotalSeconds;

    /// <summary>Most of the desktop, in the canvas's shape, and no smaller than the text was made for if that fits.</summary>
    private static (int Width, int Height) FirstSize()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return (1280, 720);
        var fitting = Math.Min(desktop.w / 16, desktop.h / 9);
        var unit = Math.Max(Math.Min(fitting, 80), fitting * 5 / 6);
        return (unit * 16, unit * 9);
    }
}
