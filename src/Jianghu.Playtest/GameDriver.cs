namespace Jianghu.Playtest;

/// <summary>
/// The whole game without a window, on a virtual clock. It acts only as a player can: through the pointer and the keys.
/// The game's state is static, so only the newest driver of a process is alive.
/// </summary>
public sealed partial class GameDriver
{
    /// <summary>
    /// Frames that follow every input: enough for a scene to load while nothing is drawn, and a conversation to say its
    /// first line. A fight that is drawn takes a few frames more, as its parts are drawn behind the loader (see
    /// <see cref="SceneLoad"/>).
    /// </summary>
    private const int SettlingFrames = 3;

    private static readonly DateTime Epoch = new(2025, 1, 1);

    private TimeSpan _elapsed;

    /// <summary>Starts the program at its title screen.</summary>
    /// <param name="files">The data folder; by default a new, empty one in memory.</param>
    /// <param name="audio">Where the sounds go; by default nowhere.</param>
    public GameDriver(int seed = 1, IFiles? files = null, bool devMode = false, IAudioOutput? audio = null)
    {
        Host.Current = new Host
        {
            Random = new Random(seed),
            Now = () => Epoch + _elapsed,
            WriteLog = Record,
            Files = files ?? new MemoryFiles(),
            DevMode = devMode,
            Audio = audio,
        };
        Restart();
    }

    /// <summary>Raised after every input, once the frames that follow it have run.</summary>
    public event Action? InputSent;

    /// <summary>
    /// Just before an input or a restart: what the screen shows now may be gone after it, such as an obituary that opened
    /// on its own after the last input.
    /// </summary>
    public event Action? Acting;

    public event Action? Restarted;

    public Stage Stage => GameApp.Stage;

    /// <summary>
    /// Whether a frame first waits for the pictures being made in the background. A frame of the virtual clock takes no
    /// time, so without it a fight's loader, which waits for them, would take as many frames as the machine is slow, and
    /// a life that draws would not replay; a bench that keeps to real time, as a window does, lets them take their time.
    /// </summary>
    public bool AwaitsPictures { get; set; } = true;

    public List<string> Warnings { get; } = [];

    /// <summary>Quits without saving and starts the program again on the same files.</summary>
    public void Restart()
    {
        Acting?.Invoke();
        GameApp.Start().SceneLoaded += ListenToTalk;
        Remember("start the program");
        Settle();
        Restarted?.Invoke();
    }

    /// <summary>
    /// Closes the window as the desktop does, and starts the program again on the same files if it closed. False when the
    /// game kept the window open, as it does once when the save of the close fails.
    /// </summary>
    public bool Close()
    {
        Remember("close the window");
        if (GameApp.Closing())
        {
            Restart();
            return true;
        }
        Settle();
        return false;
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds = Clock.FixedStep)
    {
        _elapsed += TimeSpan.FromSeconds(seconds);
        if (AwaitsPictures)
            Bitmaps.AwaitMade();
        Stage.Advance(seconds);
    }

    public void Settle() => Wait(SettlingFrames * Clock.FixedStep);

    public void Wait(float seconds)
    {
        for (var frames = (int)MathF.Round(seconds / Clock.FixedStep); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 60)
    {
        for (var waited = 0f; !condition(); waited += Clock.FixedStep)
        {
            if (waited > atMostSeconds)
                throw new PlaytestException($"Waited {atMostSeconds} s in vain. On screen: {Describe()}");
            Step();
        }
    }

    public SKImage Render(int width = 1280) => Bitmaps.Paint(
        new SKSizeI(width, (int)(width * Stage.Height / Stage.Width)),
        canvas => Stage.Draw(canvas, width / Stage.Width),
        opaque: true);

    /// <summary>Writes the screen to a PNG file.</summary>
    public void Screenshot(string file, int width = 1280)
    {
        using var image = Render(width);
        image.SavePng(file);
    }

    private void Record(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            throw new PlaytestException($"The game logged an error: {line}");
        if (level == LogLevel.Warning)
            Warnings.Add(line);
    }
}
