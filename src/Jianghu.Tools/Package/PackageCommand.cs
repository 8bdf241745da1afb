using System.ComponentModel;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

/// <summary>
/// Makes, for each system, a folder that runs on its own and an archive of it: the program with its runtime and native
/// libraries, the content and the baked art. The art is baked once, here, since it is the same on every system.
/// </summary>
public sealed class PackageCommand : Command<PackageCommand.Settings>
{
    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellation)
    {
        var platforms = settings.Runtimes is [_, ..] named ? [.. named.Select(Platform.Named)] : Platform.All;
        var problems = Make(platforms, Path.GetFullPath(settings.Output ?? ContentFolder.PathOf("..", "artifacts", "packages")));
        problems.ForEach(Console.Error.WriteLine);
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Makes the packages, and returns what is wrong with them: nothing, when they are sound.</summary>
    public static List<string> Make(IEnumerable<Platform> platforms, string output)
    {
        if (Pictures.BakeAll().Concat(Sounds.BakeAll()).ToList() is [_, ..] findings)
            return [.. findings.Select(finding => finding.ToString())];
        var baked = Bakery.UsedFiles.ToList();
        List<string> problems = [];
        foreach (var platform in platforms)
        {
            var folder = Path.Combine(output, platform.Runtime);
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Console.WriteLine($"{platform.Runtime}: building...");
            if (Publish(platform, Path.Combine(folder, "publish")) is { } failure)
                return [failure];
            Lay(platform, folder, baked);
            var launcher = Path.Combine(folder, platform.Top, platform.Program);
            if (platform.HasLauncher && Launcher.Build(platform, launcher, Path.Combine(folder, GameIcon.WindowsFile)) is { } why)
                return [why];
            problems.AddRange(PackageCheck.Run(folder, platform, baked.Count));
            var archive = Path.Combine(output, platform.Archive);
            MakeArchive(platform, folder, archive);
            Console.WriteLine($"{platform.Runtime}: {archive} ({new FileInfo(archive).Length >> 20} MB)");
        }
        return problems;
    }

    // A single file would otherwise have the runtime's libraries compiled again, with the game, into one image some 20 MB
    // larger than the precompiled ones that they come with.
    private static string? Publish(Platform platform, string folder)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                "publish", ContentFolder.PathOf("..", "src", "Jianghu.Desktop"), "-c", "Release", "-r", platform.Runtime,
                "--self-contained", "-p:PublishReadyToRun=true", $"-p:PublishSingleFile={platform.SingleFile}",
                "-p:PublishReadyToRunComposite=false", "-o", folder, "-v", "quiet", "-nologo",
            },
        };
        // A Windows program carries its icon inside it, so the build is handed the icon file; it stays beside the package.
        if (platform.Format == "PE")
        {
            var icon = Path.Combine(Directory.CreateDirectory(Path.GetDirectoryName(folder)!).FullName, GameIcon.WindowsFile);
            File.WriteAllBytes(icon, GameIcon.Ico());
            start.ArgumentList.Add($"-p:GameIcon={icon}");
        }
        return Run(start) is { } said ? $"{said}\n{platform.Runtime}: the build failed." : null;
    }

    /// <summary>Runs a step of the build to its end: null if it succeeded, else all that it said.</summary>
    internal static string? Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"{output}{said.Result}";
    }

    /// <summary>Puts the published program, the content and the baked art where the game looks for them.</summary>
    private static void Lay(Platform platform, string folder, List<string> baked)
    {
        var published = Path.Combine(folder, "publish");
        var program = Directory.CreateDirectory(Path.Combine(folder, platform.ProgramFolder)).FullName;
        // Each file is judged before any is moved: a library's comments are known by the library beside them.
        foreach (var file in Directory.GetFiles(published).Where(IsShipped).ToList())
            File.Move(file, Path.Combine(program, Path.GetFileName(file)));
        // The program finds its own code by the name written inside it, so it can bear the game's name.
        File.Move(Path.Combine(program, "Jianghu.Desktop" + platform.Suffix), Path.Combine(program, platform.Program));
        Directory.Delete(published, recursive: true);

        var resources = Directory.CreateDirectory(Path.Combine(folder, platform.ResourceFolder)).FullName;
        Copy(ContentFolder.Root, Path.Combine(resources, "content"));
        var bakedFolder = Directory.CreateDirectory(Path.Combine(resources, "baked")).FullName;
        baked.ForEach(file => File.Copy(file, Path.Combine(bakedFolder, Path.GetFileName(file))));
        if (platform.IsMac)
            File.WriteAllText(Path.Combine(folder, platform.Top, "Contents", "Info.plist"), InfoList);
        GameIcon.Lay(platform, folder);
    }

    // Symbol files are no use to a player, nor are the runtime's debugging helpers, nor the comments that a developer's
    // editor reads beside each library.
    private static bool IsShipped(string file) =>
        Path.GetExtension(file) is not (".pdb" or ".dbg")
        && !Platform.IsDebuggingHelper(file)
        && !(Path.GetExtension(file) == ".xml" && File.Exists(Path.ChangeExtension(file, ".dll")));

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>A zip for Windows and macOS, whose own tools open it and keep the program runnable; else a tarball.</summary>
    private static void MakeArchive(Platform platform, string folder, string archive)
    {
        File.Delete(archive);
        var top = Path.Combine(folder, platform.Top);
        if (platform.Format != "ELF")
        {
            ZipFile.CreateFromDirectory(top, archive, CompressionLevel.Optimal, includeBaseDirectory: true);
            return;
        }
        using var file = File.Create(archive);
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        TarFile.CreateFromDirectory(top, packed, includeBaseDirectory: true);
    }

    private const string InfoList = $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>{GameApp.Name}</string>
          <key>CFBundleDisplayName</key><string>{GameApp.Name}</string>
          <key>CFBundleIdentifier</key><string>game.jianghusuishiji</string>
          <key>CFBundleExecutable</key><string>{Platform.ProgramName}</string>
          <key>CFBundleIconFile</key><string>{GameIcon.MacFile}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleVersion</key><string>1</string>
          <key>CFBundleShortVersionString</key><string>1.0</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.role-playing-games</string>
          <key>LSMinimumSystemVersion</key><string>14.0</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>

        """;

    public sealed class Settings : CommandSettings
    {
        [CommandOption("-r|--runtime <RUNTIME>")]
        [Description("Only this system: linux-x64, win-x64, osx-arm64 or osx-x64. May be given more than once.")]
        public string[] Runtimes { get; init; } = [];

        [CommandOption("-o|--output <FOLDER>")]
        [Description("Where the packages go; artifacts/packages if not given.")]
        public string? Output { get; init; }
    }
}
