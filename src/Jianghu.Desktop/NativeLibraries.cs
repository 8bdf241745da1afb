using System.Reflection;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Jianghu.Desktop;

/// <summary>
/// The native libraries that the game calls, loaded before anything else, so that one that cannot be loaded is told to the
/// player in plain words rather than met at the first call into it, as a crash.
/// </summary>
public static partial class NativeLibraries
{
    // Each by the name that its wrapper imports it by, and found as the wrapper's own calls would find it.
    private static readonly (string Name, Assembly Wrapper)[] All =
    [
        ("SDL3", typeof(SDL3).Assembly),
        ("libSkiaSharp", typeof(SKObject).Assembly),
        ("libHarfBuzzSharp", typeof(HarfBuzzSharp.Blob).Assembly),
    ];

    /// <summary>Loads them all, and says what the player needs to hear of the first that cannot be loaded.</summary>
    public static string? LoadAll()
    {
        foreach (var (name, wrapper) in All)
        {
            try
            {
                NativeLibrary.Load(name, wrapper, null);
            }
            catch (Exception error) when (error is DllNotFoundException or BadImageFormatException)
            {
                var file = Path.Combine(AppContext.BaseDirectory, FileName(name));
                return Explain(Path.GetFileName(file), File.Exists(file), error.Message);
            }
        }
        return null;
    }

    /// <summary>Why a library cannot be loaded, from whether it is beside the program and what the system said.</summary>
    public static string Explain(string file, bool isBesideTheProgram, string systemSays)
    {
        if (!isBesideTheProgram)
        {
            return $"游戏的文件不全，少了 {file}。请把下载的压缩包整个解压，再从解压出来的文件夹里启动游戏。\n"
                + $"The game's files are incomplete ({file} is missing): unpack the whole archive, and start the game "
                + "from the folder that it makes.";
        }
        if (TooOldC().Match(systemSays) is { Success: true } old)
        {
            var version = old.Groups[1].Value;
            return $"这个系统太旧了：{file} 需要 {version} 或更新版本的 GNU C 库（glibc），请在较新的系统上玩。\n"
                + $"This system is too old: {file} needs the GNU C library (glibc) {version} or later.";
        }
        if (MissingDependency().Matches(systemSays).Select(match => match.Groups[1].Value)
            .FirstOrDefault(dependency => dependency != file) is { } needed)
        {
            return $"{file} 要用到系统的 {needed}，可这个系统里没有。请装上提供它的软件包。\n"
                + $"{file} needs {needed} from the system, which does not have it: install the package that provides it.";
        }
        var said = systemSays.Split('\n').FirstOrDefault(line => line.Contains(file + ":"))?.Trim() ?? systemSays;
        return $"{file} 载入不了，系统说：\n{said}\n{file} could not be loaded.";
    }

    private static string FileName(string name) =>
        OperatingSystem.IsWindows() ? name + ".dll"
        : (name.StartsWith("lib") ? name : "lib" + name) + (OperatingSystem.IsMacOS() ? ".dylib" : ".so");

    // As the dynamic loader of GNU systems says it: "version `GLIBC_2.34' not found".
    [GeneratedRegex(@"`GLIBC_([0-9.]+)' not found")]
    private static partial Regex TooOldC();

    // "libfontconfig.so.1: cannot open shared object file": the file that the loader could not find.
    [GeneratedRegex(@"([^\s:/]+): cannot open shared object file")]
    private static partial Regex MissingDependency();
}
