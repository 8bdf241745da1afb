using System.Diagnostics;

namespace Jianghu.Game.Tests;

/// <summary>The real program beside a windowless twin: the same seed and the same inputs must give the same picture.</summary>
public sealed class WindowTests : IDisposable
{
    private const int Seed = 7;
    private const int TopBarRows = 60;
    private const string Name = "欧阳砚秋";

    private readonly RealWindow _window = new();

    [LinuxFact]
    public void ALifeBeginsByMouseAndKeyboard()
    {
        var twin = new GameDriver(Seed);
        var game = _window.StartGame(Seed);
        _window.WaitToLookLike(twin);

        Click(twin.FindControl(StartLayer.StartCaption)!);
        Click(twin.The<InkField>());
        while (twin.The<InkField>().Text != "")
            Press(Key.Backspace, "BackSpace");
        twin.Type(Name);
        _window.Send("type", "--delay", "400", Name);
        _window.WaitToLookLike(twin);

        Press(Key.Enter, "Return");
        Assert.True(twin.Stage.Scene is MainScene && twin.Shows(Name));
        _window.WaitToLookLike(twin, TopBarRows);

        var second = _window.StartGame(Seed);
        Assert.Contains("已经在运行", second.StandardError.ReadToEnd());
        second.WaitForExit();
        Assert.Equal((1, false), (second.ExitCode, game.HasExited));

        void Click(Node control)
        {
            _window.Click(control.StageBounds.Centre());
            twin.Click(control);
            twin.Wait(2);
            _window.WaitToLookLike(twin);
        }

        void Press(Key key, string keyName)
        {
            twin.Press(key);
            _window.Send("key", keyName);
        }
    }

    [LinuxFact]
    public void TheWindowShowsTheGamesSeal()
    {
        _window.StartGame(Seed);
        _window.WaitToLookLike(new GameDriver(Seed));

        // It is drawn once the first picture shows.
        RealWindow.WaitUntil(() => _window.WindowIcon() is [_, ..], "the window had its icon");
        var icon = _window.WindowIcon();

        using var drawn = Pictures.Find(PictureKeys.Icon)!.Render(new SKSizeI(256, 256));
        using var seal = SKBitmap.FromImage(drawn);
        Assert.Equal([256, 256], icon.Take(2));
        var unlike = Enumerable.Range(0, 256 * 256)
            .Count(i => !Near(icon[2 + i], seal.GetPixel(i % 256, i / 256)));
        Assert.True(unlike < 100, $"{unlike} pixels of the window's icon are not the seal's.");

        static bool Near(uint shown, SKColor drawn) =>
            Math.Abs((int)(shown >> 24) - drawn.Alpha) <= 2
            && (drawn.Alpha < 128 || Math.Abs((int)((shown >> 16) & 255) - drawn.Red) <= 2);
    }

    [LinuxFact]
    public void TheDesktopsCloseSavesWhatWasDoneAtRest()
    {
        var files = new MemoryFiles();
        var twin = new GameDriver(Seed, files, devMode: true);
        twin.GrowUp(25).f_xingdongli = 0;
        DB.Save();
        Directory.CreateDirectory(_window.DataFolder);
        foreach (var name in files.Names)
            File.WriteAllBytes(Path.Combine(_window.DataFolder, name), files.Read(name));
        twin.Restart();
        var game = _window.StartGame(Seed, devMode: true);
        _window.WaitToLookLike(twin);

        // A developer's control fills the action points, and saves nothing: only the close can keep them.
        foreach (var control in new[] { StartLayer.StartCaption, "设置", "补满行动力" })
        {
            _window.Click(twin.FindControl(control)!.StageBounds.Centre());
            twin.Click(control);
            twin.Wait(2);
            _window.WaitToLookLike(twin, TopBarRows);
        }
        Assert.True(Rest.Holds);
        _window.CloseWindow(game);
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The window did not close.");
        Assert.Equal(0, game.ExitCode);

        using var disk = DiskFiles.TryOpen(_window.DataFolder)!;
        var after = new GameDriver(Seed, disk);
        after.Click(StartLayer.StartCaption);
        Assert.Equal(M_ZhuJue.Current.f_maxxingdongli, M_ZhuJue.Current.f_xingdongli);
    }

    /// <summary>
    /// The pedlar's remission of the penance plays for a few seconds, with nothing saved: the window closed, or the program
    /// told to end or killed, in them, the next start turns the same year again and asks the penance again.
    /// </summary>
    [LinuxFact]
    public void AStopWhileThePedlarRemitsThePenanceAsksItAgainOnTheNextStart()
    {
        var files = new MemoryFiles();
        new GameDriver(Seed, files).GrowUp(16, MenPai.少林寺).f_xiayi = -50;
        DB.Save();
        Directory.CreateDirectory(_window.DataFolder);
        foreach (var name in files.Names)
            File.WriteAllBytes(Path.Combine(_window.DataFolder, name), files.Read(name));

        foreach (var stop in new[] { "close", "TERM", "KILL" })
        {
            // The program leaves on the disk what its twin leaves in memory, as long as neither saves in the interlude.
            var twin = new GameDriver(Seed, files);
            var game = _window.StartGame(Seed);
            _window.WaitToLookLike(twin);
            Click(twin, StartLayer.StartCaption);
            Click(twin, TutorTargets.NextYear);
            Assert.Equal((17, TalkTitles.MianBi), (M_ZhuJue.Current.f_old, twin.Talk.Title));
            while (twin.Talk.Menu.Count == 0)
                Click(twin, TalkPanel.ContinueName);
            Click(twin, "货郎");
            // The pedlar's one line, and then his cry, which covers the top bar as it plays.
            Click(twin, TalkPanel.ContinueName, seconds: 0.3f);
            Assert.NotEmpty(twin.All<AdInterlude>());

            if (stop == "close")
            {
                _window.CloseWindow(game);
            }
            else
            {
                using var signal = Process.Start("kill", ["-" + stop, $"{game.Id}"]);
                signal.WaitForExit();
            }
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The program did not stop.");

            using var disk = DiskFiles.TryOpen(_window.DataFolder)!;
            var after = new GameDriver(Seed, disk);
            after.Click(StartLayer.StartCaption);
            Assert.Equal((16, -50), (M_ZhuJue.Current.f_old, M_ZhuJue.Current.f_xiayi));
            after.TurnYear();
            after.ReadOn();
            Assert.Equal(TalkTitles.MianBi, after.Talk.Title);
        }

        void Click(GameDriver twin, string control, float seconds = 2)
        {
            _window.Click(twin.FindControl(control)!.StageBounds.Centre());
            twin.Click(control);
            twin.Wait(seconds);
            // What the master of the hall says is drawn from his lines, and the two programs draw apart while a talk shows,
            // as the incense smokes; the top bar is the same, and the window is given the time to take the click.
            _window.WaitToLookLike(twin, TopBarRows);
            Thread.Sleep(500);
        }
    }

    [LinuxFact]
    public void TheSoundDeviceIsClosedWhileAllIsQuietAndOpenedForASound()
    {
        var twin = new GameDriver(Seed);
        var game = _window.StartGame(Seed, withSound: true);
        _window.WaitToLookLike(twin);
        RealWindow.WaitUntil(() => !RealWindow.FeedsSound(game), "the quiet title screen let the sound device go");

        _window.Click(twin.FindControl(StartLayer.StartCaption)!.StageBounds.Centre());
        RealWindow.WaitUntil(() => RealWindow.FeedsSound(game), "the button's sound opened the device");
        // Pictures baked, bitmaps kept and a sound played: none of it needs the cryptographic library, which holds some
        // 6 MB once loaded.
        Assert.DoesNotContain("libcrypto", File.ReadAllText($"/proc/{game.Id}/maps"));
    }

    [LinuxFact]
    public void WithoutADisplayOrAChineseFontItSaysSoAndFails()
    {
        var game = _window.StartGame(Seed, withDisplay: false);
        Assert.Contains("No display", game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);

        // A desktop that is named but cannot be reached is not taken for none: what is missing is most likely the
        // libraries that reach it, and those are named.
        game = _window.StartGame(Seed, display: ":9999");
        var unreached = game.StandardError.ReadToEnd();
        Assert.Contains("No window could be opened on the desktop DISPLAY=:9999", unreached);
        Assert.Contains("libx11-6", unreached);
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);

        // With a display, the system's own message box says it too, and waits to be closed.
        game = _window.StartGame(Seed, withFonts: false);
        var errors = game.StandardError.ReadToEndAsync();
        _window.CloseMessageBox(game);
        Assert.Contains("No Chinese font", errors.Result);
        Assert.Equal(1, game.ExitCode);
    }

    [LinuxFact]
    public void ABadSeedIsShownInTheWindowUntilThePlayerQuits()
    {
        foreach (var seed in new[] { "七", new string('七', 3000) })
        {
            var game = _window.StartGame(Seed, seedText: seed);

            Assert.Contains("JIANGHU_SEED", RealWindow.ReadErrorsUntil(game, "JIANGHU_SEED"));
            Assert.False(game.WaitForExit(TimeSpan.FromSeconds(2)), "It quit without showing the window.");
            // However long the text, the button to quit by is on the screen.
            RealWindow.WaitUntil(() => _window.PixelsOf(Palette.Cinnabar) > 20_000, "the button to quit by showed");
            _window.Send("key", "Return");
            game.WaitForExit();
            Assert.Equal(1, game.ExitCode);
        }
    }

    /// <summary>A lock that cannot be opened, such as a folder of that name, is named as the trouble: no game runs.</summary>
    [LinuxFact]
    public void ALockThatCannotBeOpenedIsNamedToThePlayerAndTheSaveIsLeftAlone()
    {
        var save = Path.Combine(_window.DataFolder, "1234567890123456789");
        Directory.CreateDirectory(Path.Combine(_window.DataFolder, DiskFiles.LockName));
        File.WriteAllBytes(save, [1, 2, 3]);

        var game = _window.StartGame(Seed);

        var told = RealWindow.ReadErrorsUntil(game, DiskFiles.LockName);
        Assert.Contains("锁打不开", told);
        Assert.DoesNotContain("已经在运行", told);
        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(2)), "It quit without showing the window.");
        _window.Send("key", "Return");
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        Assert.Equal([1, 2, 3], File.ReadAllBytes(save));
    }

    [LinuxFact]
    public void AFailureIsLoggedInTheDataFolderAndThePlayerToldWhereAndWhetherTheSaveIsSafe()
    {
        var save = Path.Combine(_window.DataFolder, "1234567890123456789");
        // The files are whole, as far as the start can prove, but the hero's row is not there when the title needs it.
        var program = _window.ProgramBeside(new Dictionary<string, string?> { ["M_ZhuJue.csv"] = "f_name\n" });
        foreach (var saved in new[] { false, true })
        {
            Directory.CreateDirectory(_window.DataFolder);
            if (saved)
                File.WriteAllBytes(save, [1, 2, 3]);
            var game = _window.StartGame(Seed, program: program);

            var log = Path.Combine(_window.DataFolder, "log.txt");
            var told = RealWindow.ReadErrorsUntil(game, log);
            _window.Send("key", "Return");
            game.WaitForExit();

            Assert.Contains("游戏出了差错", told);
            Assert.Equal(saved, told.Contains("存档没有受损"));
            Assert.Contains("Exception", File.ReadAllText(log));
            Assert.Equal(1, game.ExitCode);
        }
        Assert.Equal([1, 2, 3], File.ReadAllBytes(save));
    }

    [LinuxFact]
    public void AFileMissingOrCutShortIsNamedAndThePlayerToldToUnpackAgainWithoutWritingBesideTheProgram()
    {
        var items = File.ReadAllLines(ContentFolder.PathOf("tables", "M_GItem.csv"));
        var firstHalf = string.Join('\n', items[..(items.Length / 2)]);
        // What the title is drawn from is proved before it; the references between the rows, once it shows.
        (string Program, string Named, bool AfterTitle)[] cases =
        [
            // Cut near the end of a row, or at it, the table reads without fault, and only the rows that name the lost ones
            // tell.
            (_window.ProgramBeside(new Dictionary<string, string?> { ["M_GItem.csv"] = firstHalf[..^20] }),
                "content/tables/M_GItem.csv", true),
            (_window.ProgramBeside(new Dictionary<string, string?> { ["M_GItem.csv"] = firstHalf }),
                "content/tables/M_GItem.csv", true),
            // Cut in the middle of a word, it does not.
            (_window.ProgramBeside(new Dictionary<string, string?> { ["M_GItem.csv"] = firstHalf + "\n《断》,《断》,秘" }),
                "content/tables/M_GItem.csv", false),
            (_window.ProgramBeside(new Dictionary<string, string?>(), "content"), "content 文件夹", false),
            (_window.ProgramBeside(new Dictionary<string, string?>(), "baked"), "baked 文件夹", false),
        ];
        var log = Path.Combine(Directory.CreateDirectory(_window.DataFolder).FullName, "log.txt");
        foreach (var (program, named, afterTitle) in cases)
        {
            File.Delete(log);
            var game = _window.StartGame(Seed, program: program);

            var told = RealWindow.ReadErrorsUntil(game, "解压");
            _window.Send("key", "Return");
            game.WaitForExit();

            Assert.Contains($"游戏的文件不全：{named} 缺了或坏了。", told);
            var logged = File.ReadAllText(log);
            Assert.Equal((afterTitle, true), (logged.Contains("first picture showed"), logged.Contains("not whole")));
            Assert.True(logged.IndexOf("first picture showed") < logged.IndexOf("not whole"));
            Assert.Equal(1, game.ExitCode);
            Assert.Empty(Directory.GetDirectories(Path.GetDirectoryName(program)!).Select(Path.GetFileName)
                .Except(["content", "baked"]));
        }
    }

    public void Dispose() => _window.Dispose();
}
