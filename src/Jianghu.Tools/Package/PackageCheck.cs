namespace Jianghu.Tools;

/// <summary>
/// Whether an unpacked package holds what its system needs: the program and the native libraries in that system's format
/// and for its processor, the content, every baked file, and no symbol files, debugging helpers or libraries' comments.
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
        foreach (var library in platform.NativeLibraries)
        {
            var file = Path.Combine(program, library);
            Expect(library, File.Exists(file) && Binary.Read(file) is { } read && Fits(read));
        }
        if (platform.SingleFile)
            Expect("the runtime inside the program", Directory.GetFiles(program).Select(Path.GetFileName)
                .Order(StringComparer.Ordinal)
                .SequenceEqual(platform.NativeLibraries.Append(platform.Program).Order(StringComparer.Ordinal)),
                "nothing beside the program but its native libraries");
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
        return findings;

        bool Fits(Binary binary) => binary.Format == platform.Format && binary.Architectures.Contains(platform.Architecture);

        void Expect(string what, bool holds, string? detail = null)
        {
            if (!holds)
                findings.Add($"{platform.Runtime}: {what} is missing or wrong{(detail == null ? "" : $" (wanted: {detail})")}.");
        }
    }
}
