namespace Jianghu.Tools;

/// <summary>A system that the game is packaged for, and what its package must hold to run there.</summary>
public sealed record Platform(string Runtime, string Format, string Architecture)
{
    public const string ProgramName = "JianghuSuishiji";

    public static readonly Platform[] All =
    [
        new("linux-x64", "ELF", "x64"),
        new("win-x64", "PE", "x64"),
        new("osx-arm64", "Mach-O", "arm64"),
        new("osx-x64", "Mach-O", "x64"),
    ];

    public bool IsMac => Format == "Mach-O";

    /// <summary>What a player opens: a folder, or on macOS an application.</summary>
    public string Top => IsMac ? $"{ProgramName}.app" : ProgramName;

    /// <summary>Where the program and its libraries are, from the top.</summary>
    public string ProgramFolder =>
        IsMac ? Path.Combine(Top, "Contents", "MacOS") : HasLauncher ? Path.Combine(Top, GameFolder) : Top;

    /// <summary>Where the content and the baked art are, from the top.</summary>
    public string ResourceFolder => IsMac ? Path.Combine(Top, "Contents", "Resources") : ProgramFolder;

    /// <summary>
    /// Whether what a player opens is a small native program at the top that starts the game in <see cref="GameFolder"/>,
    /// or says, copied out alone, that the whole folder must be unpacked. Only on Windows: see <see cref="SingleFile"/>.
    /// </summary>
    public bool HasLauncher => Format == "PE";

    /// <summary>The folder beside the launcher that holds the game, its runtime and its files.</summary>
    public const string GameFolder = "game";

    public string Program => ProgramName + Suffix;

    /// <summary>What the file name of a program ends in.</summary>
    public string Suffix => Format == "PE" ? ".exe" : "";

    /// <summary>
    /// Whether the program carries the runtime and the game's code inside it, so that started alone it can still say what
    /// is missing. Only on Linux: Wine cannot start such a program for Windows, which has a launcher instead, and a macOS
    /// application is moved whole.
    /// </summary>
    public bool SingleFile => Format == "ELF";

    public string Archive => $"{ProgramName}-{Runtime}{(Format == "ELF" ? ".tar.gz" : ".zip")}";

    /// <summary>
    /// The native libraries that the game loads, as each system names them, and the runtime where it is not inside the
    /// program.
    /// </summary>
    public IEnumerable<string> NativeLibraries => Format switch
    {
        "PE" => ["coreclr.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll", "SDL3.dll"],
        "ELF" => ["libSkiaSharp.so", "libHarfBuzzSharp.so", "libSDL3.so"],
        _ => ["libcoreclr.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib", "libSDL3.dylib"],
    };

    /// <summary>The runtime's helpers for debuggers and crash dumps, which the game does not need to run.</summary>
    public static bool IsDebuggingHelper(string file) => Path.GetFileNameWithoutExtension(file) is var name
        && (name == "createdump" || name.Contains("mscordaccore") || name.Contains("mscordbi")
            || name.StartsWith("Microsoft.DiaSymReader.Native"));

    public static Platform Named(string runtime) => All.FirstOrDefault(platform => platform.Runtime == runtime)
        ?? throw new ArgumentException(
            $"No package is made for {runtime}: choose from {string.Join(", ", All.Select(platform => platform.Runtime))}.");
}
