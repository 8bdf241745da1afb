/*
 * Builds the packages for every platform once, then unpacks them and checks that they start, hold
 * what they need and are refused when damaged. xUnit makes one Packages for the class and hands it
 * to each new PackageTests, so the archives are shared while every unpacked copy belongs to a
 * single test. Tests may therefore spoil their copies, which Dispose deletes after each test. The
 * checks themselves are done by PackageCheck.Run, which returns its findings as text, an empty
 * list meaning that the package is good.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Jianghu.Game.Tests;

/// <summary>The packages for every system, made once for all the tests that look into them.</summary>
public sealed class Packages : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("jianghu-packages-");

    public Packages()
    {
        // Problems are kept and not thrown, so that a test can assert on them and show their text.
        Problems = PackageCommand.Make(Platform.All, _folder.FullName);
        // PackageCheck.Run is given this count of baked files along with each unpacked folder.
        BakedFiles = Bakery.UsedFiles.Count();
    }

    public List<string> Problems { get; }

    public int BakedFiles { get; }

    /// <summary>The archive for a system, unpacked into a new folder that nothing else is in.</summary>
    public string Unpack(Platform platform)
    {
        // The caller owns this folder and has to delete it; Dispose here removes only the
        // archives.
        var folder = Directory.CreateTempSubdirectory("jianghu-unpacked-").FullName;
        var archive = Path.Combine(_folder.FullName, platform.Archive);
        if (archive.EndsWith(".zip"))
        {
            ZipFile.ExtractToDirectory(archive, folder);
            return folder;
        }
        // Disposing the GZipStream also closes the file under it.
        using var packed = new GZipStream(File.OpenRead(archive), CompressionMode.Decompress);
        // The folder starts empty, so refusing to overwrite makes an archive that holds the same
        // file twice fail.
        TarFile.ExtractToDirectory(packed, folder, overwriteFiles: false);
        return folder;
    }

    public ZipArchive OpenZip(Platform platform) => ZipFile.OpenRead(Path.Combine(_folder.FullName, platform.Archive));

    public void Dispose() => _folder.Delete(recursive: true);
}

public sealed class PackageTests(Packages packages) : IClassFixture<Packages>, IDisposable
{
    /// <summary>
    /// Folders to delete after the test; a test that makes one without Unpack must add it here
    /// itself.
    /// </summary>
    private readonly List<string> _unpacked = [];

    [LinuxFact]
    public void TheLinuxPackageStartsFromAnEmptyFolderAndFindsEverythingBaked()
    {
        Assert.Empty(packages.Problems);
        var folder = Unpack("linux-x64");
        // Listed before the start and compared at the end: had the program found something unbaked
        // and added it, the lists would differ.
        var baked = Directory.GetFiles(Path.Combine(folder, Platform.ProgramName, "baked"));
        using var window = new RealWindow();

        window.StartProgram(Path.Combine(folder, Platform.ProgramName, Platform.ProgramName), seed: 7);

        // The twin has the same seed as the program, without which the two pictures could not be
        // expected to match.
        window.WaitToLookLike(new GameDriver(7));
        Assert.Equal(baked, Directory.GetFiles(Path.Combine(folder, Platform.ProgramName, "baked")));
    }

    [LinuxFact]
    public void WithoutALibraryOrAloneTheProgramSaysInPlainWordsThatTheFolderIsIncomplete()
    {
        // Two ways to be incomplete: a folder that lacks one library, and the program copied out
        // with nothing beside it. Both must give the same message.
        var folder = Path.Combine(Unpack("linux-x64"), Platform.ProgramName);
        File.Delete(Path.Combine(folder, "libSDL3.so"));
        var alone = Directory.CreateTempSubdirectory("jianghu-alone-").FullName;
        _unpacked.Add(alone);
        File.Copy(Path.Combine(folder, Platform.ProgramName), Path.Combine(alone, Platform.ProgramName));

        foreach (var beside in new[] { folder, alone })
        {
            var data = Path.Combine(alone, "data");
            var start = new ProcessStartInfo(Path.Combine(beside, Platform.ProgramName)) { RedirectStandardError = true };
            start.Environment["JIANGHU_DATA"] = data;
            // Null takes the variable out of the child's environment, so it has no X display on
            // which a message box could wait for a key.
            start.Environment["DISPLAY"] = null;
            using var game = Process.Start(start)!;
            // Read to the end before waiting: a program blocked on a full pipe would never exit.
            var told = game.StandardError.ReadToEnd();
            game.WaitForExit();

            Assert.Equal(1, game.ExitCode);
            foreach (var said in new[] { told, File.ReadAllText(Path.Combine(data, "log.txt")) })
            {
                Assert.Contains("游戏的文件不全，少了 libSDL3.so", said);
                Assert.Contains("unpack the whole archive", said);
            }
            // Lines of a .NET stack trace begin this way; the player's error output must hold
            // none.
            Assert.DoesNotContain("   at ", told);
        }
    }

    [Fact]
    public void TheWindowsAndMacPackagesHoldWhatTheirSystemsNeed()
    {
        Assert.Empty(packages.Problems);
        (string Runtime, string Program)[] expected =
        [
            ("win-x64", "PE x64 windowed"),
            ("osx-arm64", "Mach-O arm64 signed"),
            ("osx-x64", "Mach-O x64 signed"),
        ];
        var folders = new Dictionary<string, string>();
        foreach (var (runtime, program) in expected)
        {
            var platform = Platform.Named(runtime);
            var folder = folders[runtime] = Unpack(runtime);
            Assert.Equal(program, Binary.Read(Path.Combine(folder, platform.ProgramFolder, platform.Program))?.ToString());
            // The untouched package must give no finding, so whatever is found further down comes
            // from the damage done there.
            Assert.Empty(PackageCheck.Run(folder, platform, packages.BakedFiles));
        }

        // What a Windows player opens needs nothing beside it; the game and all that it needs are in the folder below.
        var windows = Platform.Named("win-x64");
        var top = Path.Combine(folders["win-x64"], windows.Top);
        Assert.Equal("PE x64 windowed", Binary.Read(Path.Combine(top, windows.Program))?.ToString());

        // Five changes make six findings, since the moved SDL3.dll is both a stranger beside the
        // launcher and missing from the game's folder. The added files are empty, so their names
        // alone must give them away.
        var beside = Path.Combine(folders["win-x64"], windows.ProgramFolder);
        File.WriteAllBytes(Path.Combine(beside, "libSkiaSharp.pdb"), []);
        File.Move(Path.Combine(beside, "SDL3.dll"), Path.Combine(top, "SDL3.dll"));
        File.Delete(Path.Combine(top, windows.Program));
        File.WriteAllBytes(Path.Combine(beside, "mscordaccore.dll"), []);
        File.WriteAllBytes(Path.Combine(beside, "Jianghu.Game.xml"), []);
        // Assert.Collection wants exactly these findings in this order, so a change to the order
        // of the checks in PackageCheck shows up here.
        Assert.Collection(
            PackageCheck.Run(folders["win-x64"], windows, packages.BakedFiles),
            finding => Assert.Contains("the launcher JianghuSuishiji.exe is missing", finding),
            finding => Assert.Contains("beside the launcher only game belongs, not SDL3.dll", finding),
            finding => Assert.Contains("SDL3.dll is missing", finding),
            finding => Assert.Contains("libSkiaSharp.pdb: a symbol file", finding),
            finding => Assert.Contains("mscordaccore.dll: a debugging helper", finding),
            finding => Assert.Contains("Jianghu.Game.xml: a library's comments", finding));
        var linux = Platform.Named("linux-x64");
        var unpacked = Unpack("linux-x64");
        File.WriteAllBytes(Path.Combine(unpacked, linux.ProgramFolder, "Jianghu.Game.dll"), []);
        // One loose Jianghu.Game.dll beside the Linux program must change the verdict, and Single
        // demands that it brings no second finding.
        var finding = Assert.Single(PackageCheck.Run(unpacked, linux, packages.BakedFiles));
        Assert.Contains("the runtime inside the program is missing", finding);

        // The zip must keep the program runnable, or macOS will not open the application.
        var mac = Platform.Named("osx-arm64");
        using var zip = packages.OpenZip(mac);
        var entry = zip.GetEntry($"{mac.ProgramFolder}/{mac.Program}")!;
        // The upper 16 bits of a zip entry's attributes hold the Unix mode. The shift may copy the
        // sign bit into the high bits, which does not touch the execute bit tested here.
        Assert.True(((UnixFileMode)(entry.ExternalAttributes >> 16)).HasFlag(UnixFileMode.UserExecute));
    }

    // Apple's processors kill a program at launch whose library is unsigned, or whose code is not what its signature says.
    [Fact]
    public void TheCheckRefusesAnArmBundleWithALibraryWhoseSignatureDoesNotHold()
    {
        var mac = Platform.Named("osx-arm64");
        var folder = Unpack(mac.Runtime);
        var program = Path.Combine(folder, mac.ProgramFolder);
        Assert.Empty(PackageCheck.Run(folder, mac, packages.BakedFiles));

        // As a build leaves a library before it is signed: a header for Apple's processors, and no signature.
        var unsigned = new byte[64];
        // The remaining bytes stay zero, so the header lists no load commands and hence none that
        // points to a signature.
        BinaryPrimitives.WriteUInt32LittleEndian(unsigned, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(unsigned.AsSpan(4), 0x0100000C);
        File.WriteAllBytes(Path.Combine(program, "libunsigned.dylib"), unsigned);
        // A signed library with one byte of its code changed since.
        var changed = File.ReadAllBytes(Path.Combine(program, "libSDL3.dylib"));
        // XOR with 1 is certain to alter the byte and keeps the length, so only the page's hash
        // can tell. Which page it falls in depends on the library's size, hence the pattern below.
        changed[changed.Length / 4] ^= 1;
        // Saved under another name, which leaves the real libSDL3.dylib whole and out of the
        // findings.
        File.WriteAllBytes(Path.Combine(program, "libchanged.dylib"), changed);

        // Sorted, so that libchanged comes before libunsigned in whatever order the folder is
        // read.
        Assert.Collection(
            PackageCheck.Run(folder, mac, packages.BakedFiles).Order(),
            finding => Assert.Matches($"^{mac.ProgramFolder}/libchanged.dylib: page [0-9]+ differs from its signature$", finding),
            finding => Assert.Equal($"{mac.ProgramFolder}/libunsigned.dylib: unsigned", finding));
    }

    /// <summary>
    /// xUnit calls this after a failed test as well, so spoiled copies do not pile up.
    /// </summary>
    public void Dispose() => _unpacked.ForEach(folder => Directory.Delete(folder, recursive: true));

    private string Unpack(string runtime)
    {
        _unpacked.Add(packages.Unpack(Platform.Named(runtime)));
        return _unpacked[^1];
    }
}
