namespace Jianghu.Game.Tests;

/// <summary>
/// A save names its tables and columns, and a save of this build names only what this build has: a byte changed in a
/// name is damage, never a name that a later version dropped.
/// </summary>
public sealed class GarbledNameTests
{
    private const int Age = 25;

    /// <summary>What stands before the block in a file of rows: which file it is, and when it was written.</summary>
    private const int RowsLabelSize = 13;

    private readonly MemoryFiles _files = new();

    /// <summary>The arts, the quests, the rank, the money and the bag's items.</summary>
    public static TheoryData<string, string?> Names => new()
    {
        { "M_JSWugong", null }, { "M_RenWu", null }, { "M_ZhuJue", "f_diwei" }, { "M_ZhuJue", "f_gold" },
        { "M_XingNang", "f_daojuname" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    [InlineData("M_Life", "f_name")]
    [InlineData("M_RenWu", "f_missiontarget")]
    public void ASaveOfThisBuildWithAGarbledNameOpensThePreviousCopyAndSaysSoOnce(string table, string? column)
    {
        var game = new GameDriver(files: _files);
        Grow(game);
        var sound = Standing.Now();
        DB.Save();
        Garble(table, column);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();
        Assert.Equal((sound, true), (Standing.Now(), game.Shows(SaveReport.SaveFellBack)));

        // The previous copy has been written back: the next start finds a sound save, and the damaged one is kept aside.
        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();
        Assert.Equal((sound, false), (Standing.Now(), game.Shows(SaveReport.SaveFellBack)));
        Assert.Contains(_files.Names, name => name.EndsWith(".damaged1", StringComparison.Ordinal));
    }

    /// <summary>
    /// A save of an earlier build, which carries no mark, may name what this build has dropped, but only what some build
    /// wrote: a byte changed in a name is damage there too.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    [InlineData("M_RenWu", "f_missiontarget")]
    public void ASaveOfAnEarlierBuildWithAGarbledNameOpensThePreviousCopyAndSaysSoOnce(string table, string? column)
    {
        var game = new GameDriver(files: _files);
        _ = DB.FilePath;
        var save = new SafeFile(_files, DB.LoadKVToString(DBKey.SavePath));
        var earlier = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Core", "Persistence", "Saves", "age20.save"));
        _files.Write(DB.LoadKVToString(DBKey.SavePath), earlier);
        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();
        var sound = Standing.Now();
        save.Write(Opened(earlier));
        Garble(table, column);

        var told = new List<bool>();
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.Click(StartLayer.StartCaption);
            game.Settle();
            Assert.Equal(sound, Standing.Now());
            told.Add(game.Shows(SaveReport.SaveFellBack));
            Assert.False(game.All<SaveNotices>().Exists(board => board.HasNews) && !told[^1]);
        }

        Assert.Equal([true, false], told);
        Assert.Contains(_files.Names, name => name.EndsWith(".damaged1", StringComparison.Ordinal));
    }

    /// <summary>
    /// What earlier builds wrote is read past only as the list of it has it, so a column that is retired, or takes another
    /// kind, must already be there: every column of this build is.
    /// </summary>
    [Fact]
    public void EveryColumnOfThisBuildIsAmongThoseThatBuildsHaveWritten()
    {
        var missing = GameTables.Database.Columns.Except(SavedColumns.Written).Select(column => column.ToString());
        Assert.True(!missing.Any(), $"Add to {nameof(SavedColumns)}: {string.Join(", ", missing)}");
    }

    /// <summary>
    /// The head of a block of this build: the format (a 2 in four bytes), then the build's mark twice. A byte changed there
    /// must not make the block pass for one of the first format, which would be read as another build's, leniently.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 3)]
    [InlineData(3, 1)]
    [InlineData(4, 0)]
    [InlineData(19, 0)]
    public void ASaveOfThisBuildWithAGarbledHeadOpensThePreviousCopy(int at, int value)
    {
        var game = new GameDriver(files: _files);
        Grow(game);
        var sound = Standing.Now();
        DB.Save();
        SavedBytes.Rewrite(
            _files, content => content[RowsLabelSize + at] = (byte)(value == 0 ? content[RowsLabelSize + at] ^ 1 : value));

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((sound, true), (Standing.Now(), game.Shows(SaveReport.SaveFellBack)));
    }

    [Fact]
    public void ALifeWithoutANameIsNeverTakenForTheOneThatTheStoreCounted()
    {
        var game = new GameDriver(files: _files);
        Grow(game);
        M_Life.FindEntity()!.f_name = "";
        DB.Save();

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((Age, false), (M_ZhuJue.Current.f_old, Situation.IsObituary));
        Assert.Equal(0, M_Life.FindEntity()!.f_old);
    }

    /// <summary>
    /// A value changed under a sound checksum, to one that play could have left, cannot be told from the save; the sweep of
    /// damaged saves must still see that such a save opened otherwise than the sound one without a word, and count it.
    /// </summary>
    [Fact]
    public void TheSweepCountsASaveThatOpensOtherwiseThanTheSoundOneWithoutAWord()
    {
        var game = new GameDriver(files: _files);
        Grow(game);
        DB.Save();
        var path = DB.LoadKVToString(DBKey.SavePath);
        var sweep = new DamagedSaves(_files.Read(path));
        M_ZhuJue.Current.f_gold -= 1;
        DB.Save();
        byte[] otherwise = [];
        new SafeFile(_files, path).Read(bytes => otherwise = bytes);

        sweep.Try(otherwise, number: 7);

        Assert.Equal(1, sweep.Accepted);
        Assert.Contains("save 7: PlaytestException: The save opened without a word", Assert.Single(sweep.Faults));
    }

    // A disciple with arts, money, a bag and a quest that names an item.
    private static void Grow(GameDriver game)
    {
        var hero = game.GrowUp(Age, MenPai.武当派, DiWei.入室弟子);
        hero.f_gold = 8_989;
        M_GItem.All.First(item => item.f_type == ItemType.剑).CreateXingNang(Hero.Key, 1);
        var task = M_RenWu.NewEntity();
        (task.f_name, task.f_renwuname, task.f_valid) = (ID.create().ToString(), "门派任务", true);
        (task.f_missiontype, task.f_questtype, task.f_faqijuese) = (MissionType.门派任务, QuestType.门派_采集, Npcs.SectManager.f_name);
        task.f_missiontarget = M_GItem.All.First(item => item.f_type == ItemType.草药).f_name;
        KnownArts.Add(Hero.Key, M_GWuGong.All.First(art => art.f_type == BingQiType.内功), 3);
    }

    private void Garble(string table, string? column) => SavedBytes.GarbleName(_files, table, column);

    private static byte[] Opened(byte[] file)
    {
        var files = new MemoryFiles();
        files.Write("save", file);
        byte[] content = [];
        new SafeFile(files, "save").Read(bytes => content = bytes);
        return content;
    }
}
