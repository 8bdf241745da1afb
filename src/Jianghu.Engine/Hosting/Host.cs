namespace Jianghu.Engine;

/// <summary>
/// Everything that reaches the game from outside. The same seed and the same inputs replay a life exactly,
/// with or without a window, because nothing else reads the clock, the disk or a random source.
/// </summary>
public sealed class Host
{
    public static Host Current { get; set; } = new();

    /// <summary>The wall clock, for ids and daily counters.</summary>
    public Func<DateTime> Now { get; init; } = () => DateTime.Now;

    /// <summary>The rules' random source; reach it through <see cref="Rng"/>.</summary>
    public Random Random { get; set; } = new(0);

    /// <summary>The data folder. Unless one on disk is given, nothing written outlives the process.</summary>
    public IFiles Files { get; init; } = new MemoryFiles();

    /// <summary>Receives every line written to <see cref="Log"/>.</summary>
    public Action<LogLevel, string> WriteLog { get; init; } = (level, line) => Console.Error.WriteLine($"{level}: {line}");

    /// <summary>Null where there is no sound device: the game then runs silent.</summary>
    public IAudioOutput? Audio { get; init; }

    public Action<Uri> OpenUrl { get; init; } = _ => { };

    public IAdService Advertising { get; init; } = new LocalAdService();

    public IOutsideService Statistics { get; init; } = new LoggedService("statistics");

    /// <summary>The address of the privacy policy; empty when there is none.</summary>
    public string PrivacyUrl { get; init; } = "";

    /// <summary>The address of the user agreement; empty when there is none.</summary>
    public string AgreementUrl { get; init; } = "";

    /// <summary>Whether the developer controls are shown.</summary>
    public bool DevMode { get; init; }
}
