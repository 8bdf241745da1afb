using System.Diagnostics;

namespace Jianghu.Desktop;

internal static class Program
{
    // Named as it was started: the shipped program by its own name, and from the source by the script that builds it.
    private static string Usage => $"""
        Usage: {Invocation} [--dev]
          --dev                  show the developer controls
        Environment:
          JIANGHU_DATA           the folder for saves, settings and the log
          JIANGHU_SEED           a whole number that fixes the random source
          JIANGHU_PRIVACY_URL    the privacy page offered in the options
          JIANGHU_AGREEMENT_URL  the agreement page offered in the options
        """;

    // Only ".exe" is cut off: a Linux program has no extension, and "Jianghu.Desktop" is a name and not a file type.
    private static string Invocation
    {
        get
        {
            var file = Path.GetFileName(Environment.ProcessPath) ?? "";
            var name = file.EndsWith(".exe", StringComparison.OrdinalIgnoreCase) ? file[..^4] : file;
            return name is "" or "dotnet" ? "./play" : name;
        }
    }

    private static int Main(string[] args)
    {
        try
        {
            switch (args)
            {
                case [] or ["--dev"]:
                    return Play(devMode: args.Length > 0);
                case ["--bake"]:
                    return Bake();
                case ["--help" or "-h"]:
                    Console.WriteLine(Usage);
                    return 0;
                default:
                    Console.Error.WriteLine($"Unknown arguments: {string.Join(' ', args)}\n{Usage}");
                    return 2;
            }
        }
        catch (StartException problem)
        {
            return StartFailure.Show(problem.Message);
        }
    }

    /// <summary>A step of the build, so its findings are in the form that the build shows.</summary>
    private static int Bake()
    {
        List<Finding> findings = [.. Pictures.BakeAll(), .. Sounds.BakeAll()];
        findings.ForEach(finding => Console.Error.WriteLine($"{finding.File}: error: {finding.Message}"));
        return findings.Count == 0 ? 0 : 1;
    }

    private static int Play(bool devMode)
    {
        // Before anything calls into them, or a missing one would end the program in a crash.
        if (NativeLibraries.LoadAll() is { } unloaded)
            return StartFailure.Show(unloaded);
        // The rows and the scripts are read side by side while the window opens.
        var read = Task.WhenAll(Task.Run(() => Tables.GameTables.Shipped), Task.Run(() => Conversations.Library))
            .ContinueWith(_ => ShippedFiles.BeforeTitle(), TaskScheduler.Default);
        using var window = new DesktopWindow(GameApp.Name);
        Settings settings;
        try
        {
            settings = Settings.Read(devMode);
        }
        catch (StartException problem)
        {
            // Whoever starts the game from a launcher has no terminal to read it on.
            Notice.Show(window, problem.Message);
            return 1;
        }
        var log = new LogFile(settings.DataFolder);
        // Why the data folder could not be held belongs in the log as much as what happens later.
        Host.Current = new Host { WriteLog = log.Write };
        using var files = DiskFiles.TryOpen(settings.DataFolder, out var isHeld);
        if (files == null && isHeld)
        {
            Notice.Show(window, "游戏已经在运行了。\n同一份存档，不能同时开两局。", closeAfterSeconds: 3);
            return 1;
        }
        if (files == null)
        {
            // Nothing is wrong but the lock, which the player can take away; waiting would change nothing.
            var lockPath = Path.Combine(settings.DataFolder, DiskFiles.LockName);
            Notice.Show(window, $"存档文件夹里的锁打不开，为免两局同时写存档，游戏没有开始。存档都还在。\n删去它再开即可：\n{lockPath}");
            return 1;
        }
        using var audio = new AudioDevice();
        Host.Current = new Host
        {
            Random = settings.Seed is { } seed ? new Random(seed) : new Random(),
            Files = files,
            Audio = audio.Output,
            WriteLog = log.Write,
            OpenUrl = url => SDL_OpenURL(url.AbsoluteUri),
            PrivacyUrl = settings.PrivacyUrl,
            AgreementUrl = settings.AgreementUrl,
            DevMode = settings.DevMode,
        };
        // A life played on rows that were only half read would be saved that way.
        if (read.Result is { } unreadable)
            return Refuse(window, unreadable);
        try
        {
            IncompleteFiles? incomplete = null;
            window.Run(GameApp.StartTitleFirst(), GameApp.Closing, afterFirstFrame: () =>
            {
                var started = Process.GetCurrentProcess().StartTime;
                Log.Info($"The first picture showed {(DateTime.Now - started).TotalSeconds:F2} s after the program started.");
                // The ports, the references between the rows, and the icon drawn from the content, need not hold up the
                // first picture; but no input is handled until every port is plugged in and the files are proved whole.
                GameApp.AfterFirstPicture();
                if ((incomplete = ShippedFiles.AtTitle()) != null)
                    window.Close();
                else
                    window.ShowIcon();
            });
            return incomplete == null ? 0 : Refuse(window, incomplete);
        }
        catch (Exception error)
        {
            // Nothing is saved from here on: the rows may be half changed, and the last save is good.
            Log.Error(error.ToString());
            var saved = files.Names.Any(IsSave) ? "存档没有受损。" : "";
            Notice.Show(window, $"游戏出了差错，只好就此停下。{saved}\n经过已记在：\n{log.FullPath}");
            return 1;
        }
    }

    private static int Refuse(DesktopWindow window, IncompleteFiles incomplete)
    {
        Log.Error($"The files that ship with the game are not whole:\n{incomplete.Details}");
        Notice.Show(window, incomplete.Message);
        return 1;
    }

    // A save and the one kept before it are named by decimal digits; the log, the lock and the settings are not.
    private static bool IsSave(string file) => file.Split('.')[0] is [_, ..] name && name.All(char.IsAsciiDigit);
}
