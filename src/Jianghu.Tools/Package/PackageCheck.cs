namespace Jianghu.Tools;

/// <summary>
/// Whether an unpacked package holds what its system needs: the program and the native libraries in that system's format
/// and for its processor, on Windows the launcher that starts it, the content, every baked file, and no symbol files,
/// debugging helpers or libraries' comments.
/// </summary>
public static class PackageCheck
{
    public static List<string> Run(string folder, Platform platform, int bakedFiles)
    {
        List<string> findings = [];
        var program = Path.Combine(folder, platform.ProgramFolder);
        var resources = Path.Combine(folder, platform.ResourceFolder);
        Expect(platform.Program, Binary.Read(Path.Combine(program, platform.Program)) is { } binary
            && Fits(binary)
            && binary.Windowed == (platform.Format == "PE")
            && (binary.Signed || platform.Architecture != "arm64"),
            "a windowed program for Windows; a signed one for Apple's processors");
        if (platform.HasLauncher)
            ExpectLauncher(folder, platform, findings);
        foreach (var library in platform.NativeLibraries)
        {
            var file = Path.Combine(program, library);
            Expect(library, File.Exists(file) && Binary.Read(file) is { } read && Fits(read));
        }
        // The single file is Linux's, whose desktop finds the icon beside the program.
        if (platform.SingleFile)
            Expect("the runtime inside the program", Directory.GetFiles(program).Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)
                .SequenceEqual(platform.NativeLibraries
                    .Concat([platform.Program, GameIcon.LinuxFile, GameIcon.DesktopEntryFile])
                    .Order(StringComparer.Ordinal)),
                "nothing beside the program but its native libraries and its icon");
        var art = Path.Combine(resources, "content", "art");
        Expect("content", Directory.Exists(Path.Combine(resources, "content", "tables"))
            && Directory.Exists(art) && Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories).Any());
        var baked = Path.Combine(resources, "baked");
        Expect("baked", Directory.Exists(baked) && Directory.GetFiles(baked).Length == bakedFiles, $"{bakedFiles} baked files");
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        findings.AddRange(files
            .Where(file => Path.GetExtension(file) is ".pdb" or ".dbg")
            .Select(file => $"{Path.GetRelativePath(folder, file)}: a symbol file"));
        findings.AddRange(files
            .Where(Platform.IsDebuggingHelper)
            .Select(file => $"{Path.GetRelativePath(folder, file)}: a debugging helper, which no player uses"));
        findings.AddRange(files
            .Where(file => Path.GetExtension(file) == ".xml" && File.Exists(Path.ChangeExtension(file, ".dll")))
            .Select(file => $"{Path.GetRelativePath(folder, file)}: a library's comments for developers"));
        if (platform.IsMac)
            Expect("Info.plist", File.Exists(Path.Combine(folder, platform.Top, "Contents", "Info.plist")));
        ExpectIcon(platform, program, resources, findings);
        // Apple's processors run no code whose signature does not hold, a library's no more than the program's.
        if (platform.IsMac && platform.Architecture == "arm64")
        {
            findings.AddRange(files
                .Where(CodeSignature.IsMachO)
                .Select(file => (file, Problem: CodeSignature.Problem(file)))
                .Where(found => found.Problem != null)
                .Select(found => $"{Path.GetRelativePath(folder, found.file)}: {found.Problem}"));
        }
        return findings;

        bool Fits(Binary binary) => binary.Format == platform.Format && binary.Architectures.Contains(platform.Architecture);

        void Expect(string what, bool holds, string? detail = null)
        {
            if (!holds)
                findings.Add($"{platform.Runtime}: {what} is missing or wrong{(detail == null ? "" : $" (wanted: {detail})")}.");
        }
    }

    /// <summary>
    /// What a Windows player sees on unpacking: the launcher, a windowed program of the system's own with the game's icon,
    /// and the folder of the game beside it, and nothing else to choose from.
    /// </summary>
    private static void ExpectLauncher(string folder, Platform platform, List<string> findings)
    {
        var top = Path.Combine(folder, platform.Top);
        var launcher = Path.Combine(top, platform.Program);
        if (!File.Exists(launcher) || Binary.Read(launcher) is not { Format: "PE", Windowed: true } binary
            || !binary.Architectures.Contains(platform.Architecture) || !WindowsIcon.IsIn(launcher))
        {
            findings.Add($"{platform.Runtime}: the launcher {platform.Program} is missing or wrong"
                + " (wanted: a windowed program with the icon).");
        }
        var beside = Directory.EnumerateFileSystemEntries(top).Select(Path.GetFileName)
            .Except([platform.Program, Platform.GameFolder])
            .Order(StringComparer.Ordinal)
            .ToList();
        if (beside.Count > 0)
        {
            findings.Add($"{platform.Runtime}: beside the launcher only {Platform.GameFolder} belongs,"
                + $" not {string.Join(", ", beside)}.");
        }
    }

    /// <summary>The game's seal where each system looks: in the Windows program, the bundle, beside the Linux program.</summary>
    private static void ExpectIcon(Platform platform, string program, string resources, List<string> findings)
    {
        var windows = Path.Combine(program, platform.Program);
        var holds = platform.Format switch
        {
            "PE" => File.Exists(windows) && WindowsIcon.IsIn(windows),
            "ELF" => StartsWith(Path.Combine(resources, GameIcon.LinuxFile), "\x89PNG")
                && Says(Path.Combine(resources, GameIcon.DesktopEntryFile), $"Icon={Platform.ProgramName}\n"),
            _ => StartsWith(Path.Combine(resources, GameIcon.MacFile), "icns")
                && Says(Path.Combine(resources, "..", "Info.plist"), $"<string>{GameIcon.MacFile}</string>"),
        };
        if (!holds)
            findings.Add($"{platform.Runtime}: the icon is missing or wrong.");

        static bool StartsWith(string file, string start) =>
            File.Exists(file)
            && File.ReadAllBytes(file).Take(start.Length).SequenceEqual(start.Select(character => (byte)character));

        static bool Says(string file, string text) => File.Exists(file) && File.ReadAllText(file).Contains(text);
    }
}
