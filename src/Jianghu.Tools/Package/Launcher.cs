using System.ComponentModel;

namespace Jianghu.Tools;

/// <summary>
/// Builds the small native program that a Windows player opens (its source is in src/Jianghu.Launcher), with the game's
/// icon, by the MinGW-w64 cross compiler. It needs nothing beside it, so copied out alone it can still say what to do.
/// </summary>
public static class Launcher
{
    private const string Compiler = "x86_64-w64-mingw32-gcc";
    private const string ResourceCompiler = "x86_64-w64-mingw32-windres";

    /// <summary>Writes the launcher, and returns why it could not be built: null when it was.</summary>
    public static string? Build(Platform platform, string program, string icon)
    {
        var work = Directory.CreateTempSubdirectory("jianghu-launcher-");
        try
        {
            var script = Path.Combine(work.FullName, "Launcher.rc");
            var resources = Path.Combine(work.FullName, "Launcher.res");
            File.WriteAllText(script, $"1 ICON \"{icon.Replace("\\", "/")}\"\n");
            var said = PackageCommand.Run(new(ResourceCompiler) { ArgumentList = { script, "-O", "coff", "-o", resources } })
                ?? PackageCommand.Run(new(Compiler)
                {
                    ArgumentList =
                    {
                        "-std=c11", "-Os", "-s", "-municode", "-mwindows", "-Wall", "-Wextra", "-Werror",
                        $"-DGAME_FOLDER=L\"{Platform.GameFolder}\"", $"-DPROGRAM=L\"{platform.Program}\"",
                        ContentFolder.PathOf("..", "src", "Jianghu.Launcher", "Launcher.c"), resources, "-o", program,
                    },
                });
            return said == null ? null : $"{said}\n{platform.Runtime}: the launcher could not be built.";
        }
        catch (Win32Exception)
        {
            return $"{platform.Runtime}: the launcher is built by MinGW-w64's cross compiler ({Compiler} and {ResourceCompiler}),"
                + " which is not installed: on Debian, install gcc-mingw-w64-x86-64-win32 and binutils-mingw-w64-x86-64.";
        }
        finally
        {
            work.Delete(recursive: true);
        }
    }
}
