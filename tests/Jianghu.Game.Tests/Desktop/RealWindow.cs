using System.Buffers.Binary;
using System.Diagnostics;

namespace Jianghu.Game.Tests;

/// <summary>A test that needs the virtual screen, which only Linux has.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A virtual screen on which the real program runs, worked by real mouse and key events.</summary>
internal sealed class RealWindow : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("jianghu-window-");
    private readonly List<Process> _processes = [];
    private readonly string _display = "";
    private int _programs;

    public RealWindow()
    {
        var screen = Start(
            "Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-noreset");
        _display = ":" + screen.StandardOutput.ReadLine();
    }

    public string DataFolder => Path.Combine(_folder.FullName, "data");

    /// <param name="withSound">A sound device that plays nothing, but wants feeding as a real one does.</param>
    public Process StartGame(
        int seed, bool withDisplay = true, bool withFonts = true, bool withSound = false, string? program = null,
        string? seedText = null, bool devMode = false, string? display = null)
    {
        var start = StartInfo("dotnet", program ?? typeof(Desktop.DesktopWindow).Assembly.Location);
        start.ArgumentList.Insert(0, "exec");
        // The copy beside the tests finds its native libraries through the tests' own list of dependencies.
        start.ArgumentList.Insert(1, "--depsfile");
        start.ArgumentList.Insert(2, DependenciesBeside(Path.GetDirectoryName(start.ArgumentList[^1])!));
        if (devMode)
            start.ArgumentList.Add("--dev");
        start.Environment["DISPLAY"] = withDisplay ? display ?? _display : null;
        start.Environment["SDL_AUDIO_DRIVER"] = withSound ? "dummy" : null;
        if (!withFonts)
            start.Environment["FONTCONFIG_FILE"] = WithoutFonts();
        return StartPlaying(start, seedText ?? $"{seed}");
    }

    /// <summary>A program that runs on its own, as a player starts it.</summary>
    public Process StartProgram(string program, int seed) => StartPlaying(StartInfo(program), $"{seed}");

    /// <summary>
    /// The program beside content and baked files of its own, as a package lays them out: links to the real ones, but for
    /// the table files given here (a null text takes the file away), and without the folders left out ("content",
    /// "content/talk", "baked"). The program and its list of dependencies are copied, because the host would follow a link
    /// back to the real content; the rest are links.
    /// </summary>
    public string ProgramBeside(IReadOnlyDictionary<string, string?> tables, params string[] leftOut)
    {
        var program = typeof(Desktop.DesktopWindow).Assembly.Location;
        var folder = Directory.CreateDirectory(Path.Combine(_folder.FullName, $"program{_programs++}")).FullName;
        foreach (var path in Directory.GetFiles(Path.GetDirectoryName(program)!))
        {
            var copy = Path.Combine(folder, Path.GetFileName(path));
            if (path == program || path == DependenciesBeside(Path.GetDirectoryName(path)!))
                File.Copy(path, copy);
            else
                File.CreateSymbolicLink(copy, path);
        }
        if (!leftOut.Contains("baked"))
            Directory.CreateSymbolicLink(Path.Combine(folder, "baked"), Bakery.Folder);
        if (leftOut.Contains("content"))
            return Path.Combine(folder, Path.GetFileName(program));
        Directory.CreateDirectory(Path.Combine(folder, "content"));
        foreach (var real in Directory.GetDirectories(ContentFolder.Root).Where(real => Path.GetFileName(real) != "tables"))
        {
            if (!leftOut.Contains("content/" + Path.GetFileName(real)))
                Directory.CreateSymbolicLink(Path.Combine(folder, "content", Path.GetFileName(real)), real);
        }
        var ownTables = Directory.CreateDirectory(Path.Combine(folder, "content", "tables")).FullName;
        foreach (var real in Directory.GetFiles(ContentFolder.PathOf("tables"), "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(ContentFolder.PathOf("tables"), real);
            var own = Path.Combine(ownTables, name);
            Directory.CreateDirectory(Path.GetDirectoryName(own)!);
            if (!tables.TryGetValue(name, out var text))
                File.CreateSymbolicLink(own, real);
            else if (text != null)
                File.WriteAllText(own, text);
        }
        return Path.Combine(folder, Path.GetFileName(program));
    }

    /// <summary>What the program has written to its error stream, up to a line that holds the text.</summary>
    public static string ReadErrorsUntil(Process program, string text)
    {
        using var stop = new Timer(_ => program.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var lines = new List<string>();
        while (lines.LastOrDefault()?.Contains(text) != true)
        {
            lines.Add(program.StandardError.ReadLine()
                ?? throw new InvalidOperationException($"It never wrote \"{text}\":\n{string.Join('\n', lines)}"));
        }
        return string.Join('\n', lines);
    }

    /// <summary>
    /// Presses Enter in the message box that the program shows, once it shows, and waits for the program to end. Its
    /// title is Chinese, which xdotool cannot match, but the box is the only window besides the root.
    /// </summary>
    public void CloseMessageBox(Process program)
    {
        for (var waited = Stopwatch.StartNew(); !program.HasExited; Thread.Sleep(100))
        {
            Assert.True(waited.Elapsed < Patience, "The message box never showed.");
            var search = Start("xdotool", "search", "--onlyvisible", "--maxdepth", "1", "--class", "");
            var windows = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            search.WaitForExit();
            if (windows is [_, _, ..])
                Send("windowfocus", windows[^1], "key", "Return");
        }
    }

    /// <summary>
    /// The icon that the program's window hands the window manager: its width, its height, then a number a pixel (alpha,
    /// red, green and blue, a byte each); empty if it has none.
    /// </summary>
    public uint[] WindowIcon()
    {
        var search = Start("xdotool", "search", "--onlyvisible", "--maxdepth", "1", "--class", "");
        var window = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        var xprop = Start("xprop", "-len", $"{1 << 24}", "-id", window, "-notype", "32c", "_NET_WM_ICON");
        var said = xprop.StandardOutput.ReadToEnd();
        return said.Contains('=')
            ? [.. said[(said.IndexOf('=') + 1)..].Split(',', StringSplitOptions.TrimEntries).Select(uint.Parse)]
            : [];
    }

    /// <summary>Asks the program's window to close, as the desktop's close button does: the window may say no.</summary>
    public void CloseWindow(Process program)
    {
        var search = Start("xdotool", "search", "--onlyvisible", "--pid", $"{program.Id}");
        var window = ulong.Parse(search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
        search.WaitForExit();
        X11.AskToClose(_display, window);
    }

    public void Send(params string[] xdotoolArguments)
    {
        var xdotool = Start("xdotool", xdotoolArguments);
        Assert.True(
            xdotool.WaitForExit(Patience) && xdotool.ExitCode == 0,
            $"xdotool {string.Join(' ', xdotoolArguments)} failed.");
    }

    public void Click(Vector2 onStage) =>
        Send("mousemove", $"{(int)(onStage.X * Width / Stage.Width)}", $"{(int)(onStage.Y * Height / Stage.Height)}",
            "click", "1");

    /// <summary>Waits until the top rows of the screen show what the windowless twin shows.</summary>
    public void WaitToLookLike(GameDriver twin, int rows = Height)
    {
        using var image = twin.Render(Width);
        using var expected = SKBitmap.FromImage(image).Copy(SKColorType.Bgra8888);
        for (var waited = Stopwatch.StartNew(); !LooksLike(expected.Bytes, rows); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, $"The window never showed: {twin.Describe()}");
    }

    /// <summary>How many pixels of the screen are near enough to the colour.</summary>
    public int PixelsOf(SKColor colour)
    {
        var (dump, pixels) = Dump();
        return Enumerable.Range(0, Width * Height).Count(i =>
            Math.Abs(dump[pixels + (i * 4)] - colour.Blue) + Math.Abs(dump[pixels + (i * 4) + 1] - colour.Green)
                + Math.Abs(dump[pixels + (i * 4) + 2] - colour.Red) < 30);
    }

    /// <summary>Whether the program has a thread that feeds a sound device, by the name that SDL gives it.</summary>
    public static bool FeedsSound(Process program) =>
        Directory.GetDirectories($"/proc/{program.Id}/task")
            .Any(thread => NameOf(thread).StartsWith("SDLAudio", StringComparison.Ordinal));

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, $"It never happened that {what}.");
    }

    public void Dispose()
    {
        foreach (var process in _processes.AsEnumerable().Reverse())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _folder.Delete(recursive: true);
    }

    /// <summary>A font configuration that knows of no font at all.</summary>
    private string WithoutFonts()
    {
        var file = Path.Combine(_folder.FullName, "fonts.conf");
        var empty = Directory.CreateDirectory(Path.Combine(_folder.FullName, "fonts")).FullName;
        File.WriteAllText(file, $"<fontconfig><dir>{empty}</dir><cachedir>{empty}</cachedir></fontconfig>");
        return file;
    }

    private static string DependenciesBeside(string folder) =>
        Path.Combine(folder, Path.GetFileNameWithoutExtension(typeof(RealWindow).Assembly.Location) + ".deps.json");

    private static string NameOf(string thread)
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "comm"));
        }
        catch (IOException)
        {
            // The thread ended between the listing and the reading.
            return "";
        }
    }

    private bool LooksLike(byte[] expected, int rows)
    {
        var (dump, pixels) = Dump();
        var unlike = Enumerable.Range(0, Width * rows)
            .Count(i => Math.Abs(dump[pixels + (i * 4) + 1] - expected[(i * 4) + 1]) > 40);
        // The screen's memory also holds the cursor, which covers up to this many pixels. A wrong name differs by more.
        return unlike < 200;
    }

    /// <summary>The screen's memory, and where its pixels begin: four bytes each, blue first.</summary>
    private (byte[] Dump, int Pixels) Dump()
    {
        // The screen's memory is an XWD file: a header, twelve bytes a palette entry, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        return (dump, BinaryPrimitives.ReadInt32BigEndian(dump) + (12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76))));
    }

    private ProcessStartInfo StartInfo(string program, params string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = _display, ["WAYLAND_DISPLAY"] = null, ["LC_ALL"] = "C.UTF-8" },
    };

    private Process Start(string program, params string[] arguments) => Start(StartInfo(program, arguments));

    private Process StartPlaying(ProcessStartInfo start, string seed)
    {
        start.Environment["JIANGHU_DATA"] = DataFolder;
        start.Environment["JIANGHU_SEED"] = seed;
        return Start(start);
    }

    private Process Start(ProcessStartInfo start)
    {
        _processes.Add(Process.Start(start) ?? throw new InvalidOperationException($"{start.FileName} did not start."));
        return _processes[^1];
    }
}
