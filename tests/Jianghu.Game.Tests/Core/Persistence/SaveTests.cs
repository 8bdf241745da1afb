/*
 * Checks how the game's save and its key-value store survive restarts, damage, lost files and
 * failed writes. A test typically plays or sets a little state, saves through DB, harms the files
 * behind its back, restarts and loads again, then compares the gold and the notices shown. Gold
 * serves as the label of a version: 111 is the older save and 222 the newer. Two saves in a row
 * matter, because the second leaves the first as the ".old" copy to fall back on. The files
 * outlive a restart, while the state in the process does not.
 */
namespace Jianghu.Game.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so the cases share no files;
    /// within a case these bytes are what a restart finds.
    /// </summary>
    private readonly MemoryFiles _files = new();

    [Fact]
    public void ARoundTripKeepsEveryColumnOfEveryTable()
    {
        // A header and one row keyed "shipped" for each table, so the loop below meets exactly one
        // row per table.
        var blankRows = GameTables.Database.Tables.ToDictionary(table => table.Name + ".csv", _ => new[] { "f_name", "shipped" });
        TestWorld.Start(GameTables.Parse(blankRows), new() { Files = _files });
        var number = 0;
        // The list is taken before the loop, so rows that Duplicate adds meanwhile neither disturb
        // the enumeration nor get filled themselves.
        foreach (var row in GameTables.Database.Tables.SelectMany(table => table.Rows).ToList())
        {
            var columns = row.GetType().GetProperties().Where(property => property.Name.StartsWith("f_")).ToList();
            // The number grows with each cell, so two columns of one numeric or text type that
            // changed places in the file would show.
            columns.ForEach(column => column.SetValue(row, SampleOf(column.PropertyType, ++number)));
            row.GetType().GetMethod("Duplicate")!.Invoke(row, null);
        }
        // The save copies the store into its rows as it writes them.
        DB.Save();
        var before = EveryCell();

        TestWorld.Start(GameTables.Parse(blankRows), new() { Files = _files });
        // Every reference here names a row that is not there, which the repair after a load would mend: this is the file's
        // round trip alone.
        DB.Repair.Plug(_ => null);
        try
        {
            DB.Load();
        }
        finally
        {
            // Put back even when Load throws, since the plug would otherwise stay in place for
            // whatever loads next.
            DB.Repair.Plug(SaveRepair.Mend);
        }

        // With one row filled per table, the second number counts the f_ columns of the 46 tables;
        // adding a table or a column means changing these figures.
        Assert.Equal((46, 572), (blankRows.Count, number));
        Assert.Equal(before, EveryCell());
    }

    [Fact]
    public void ANewGameArmsTheFightersOnceAndClearReturnsToIt()
    {
        TestWorld.Shipped(seed: 3);
        var armed = M_Npc.Get(NpcKeys.InstructorGuo);
        Assert.All([armed.f_wuqingid, armed.f_fangjuid], id => Assert.Equal(armed.f_name, Bag.Piece(id)?.f_juesename));
        var counts = GameTables.Database.Tables.Select(table => table.Rows.Count).ToList();
        var (recipe, bonus) = (M_PeiFang.FindEntity(recipe => !recipe.f_islearned)!, armed.f_tipo_plus);
        recipe.f_islearned = true;
        M_RenWu.NewEntity();
        armed.Delete(true);
        DB.SaveKV(DBKey.JingMaiPoint, 12);

        // The seed of the start again, so that what Clear draws at random comes out as it did then
        // and the bonus can be compared.
        Host.Current.Random = new(3);
        DB.Clear();

        Assert.Equal(counts, GameTables.Database.Tables.Select(table => table.Rows.Count));
        // The recipe is read through the reference taken before Clear, so its row must be reset in
        // place; the instructor was deleted and has to be looked up again.
        Assert.Equal((false, bonus), (recipe.f_islearned, M_Npc.Get(NpcKeys.InstructorGuo).f_tipo_plus));
        // Clear undoes the life, not the key-value store: the points saved before it stay.
        Assert.Equal(12, DB.LoadKVToInt(DBKey.JingMaiPoint));
    }

    [Theory]
    [InlineData(false, 111, SaveReport.SaveFellBack)]
    [InlineData(true, null, SaveReport.SaveLost)]
    public void ADamagedSaveIsKeptAndThePlayerIsTold(bool previousToo, int? gold, string notice)
    {
        var game = new GameDriver(files: _files);
        // Null stands for the gold of a fresh life, read here before SaveWithGold overwrites it.
        gold ??= M_ZhuJue.Current.f_gold;
        SaveWithGold(111);
        SaveWithGold(222);
        // One byte short is enough to make the file unsound; the copy is kept to be searched for
        // below.
        byte[] damaged = [.. _files.Read(DB.FilePath)[..^1]];
        _files.Write(DB.FilePath, damaged);
        if (previousToo)
            _files.Write(DB.FilePath + ".old", []);

        game.Restart();
        DB.Load();
        // Another save after the fallback must not overwrite the damaged bytes, which is why the
        // check comes after it.
        DB.Save();
        game.Settle();

        Assert.Equal(gold, M_ZhuJue.Current.f_gold);
        Assert.True(game.Shows(notice));
        // Looks through the content of the files under whatever name, so the test does not depend
        // on how the set-aside copy is called.
        Assert.Contains(damaged, _files.Names.Select(_files.Read));
        game.Click("知道了");
        Assert.False(game.Shows(notice));
    }

    [Fact]
    public void ThePreviousCopyIsWrittenBackAtOnceSoThatTheNextStartHasNothingToTell()
    {
        var game = new GameDriver(files: _files);
        SaveWithGold(111);
        SaveWithGold(222);
        _files.Write(DB.FilePath, _files.Read(DB.FilePath)[..^1]);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();
        Assert.True(game.Shows(SaveReport.SaveFellBack));
        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        // The second start finds a sound save with 111 under the main name, so the gold is the
        // same and the notice is gone.
        Assert.Equal((111, false), (M_ZhuJue.Current.f_gold, game.Shows(SaveReport.SaveFellBack)));
    }

    [Fact]
    public void ANoticeThatStaysUntilDismissedCoversNoControlOfAnyPage()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 25);
        // Saved twice so that a previous copy of this life exists once the main file is emptied.
        DB.Save();
        DB.Save();
        // Emptying both files brings up two notices together, which gives the strip its height for
        // two.
        _files.Write(DB.FilePath, []);
        _files.Write("store", []);
        game.Restart();
        game.Click(StartLayer.StartCaption);
        // The outermost box around the dismiss button, measured once; the pages opened below are
        // held against this area.
        var strip = game.FindControl("知道了")!.Ancestors().OfType<Box>().Last().StageBounds;

        Action[] pages =
        [
            GamePage.ShowZhuJue, GamePage.ShowXingNang, GamePage.ShowWuGong, GamePage.ShowDaDiTu, GamePage.ShowDuiYou,
            () => GamePage.ShowDiQu(M_ZhuJue.Current.f_menpai.Home()), () => GamePage.ShowHuoDong(HuoDongType.活动),
            GamePage.ShowTuJian, GamePage.ShowMuBiao, GamePage.ShowJiYao,
        ];
        foreach (var show in pages)
        {
            show();
            game.Settle();
            // Counts nodes that are shown, can be clicked and lie under the strip, leaving out the
            // notices' own controls.
            var covered = game.All<Node>().Where(node => node.Clicked != null && node.IsShown)
                .Where(node => !node.Ancestors().OfType<SaveNotices>().Any() && node.StageBounds.IntersectsWith(strip));
            // Page and control names are compared rather than nodes, so a failure says what is
            // covered and where.
            Assert.Empty(covered.Select(node => $"{node.Ancestors().OfType<Page>().First().GetType().Name}: {node.Name}"));
        }
        // Both notices must still stand after the last page; had they gone, the checks above would
        // have proved nothing.
        Assert.True(game.Shows(SaveReport.SaveFellBack) && game.Shows(SaveReport.StoreRebuilt));
    }

    [Theory]
    [InlineData("", 222)]
    [InlineData("save damaged", 111)]
    [InlineData("backed up after", 222)]
    [InlineData("older copy made after", 222)]
    public void TheSaveIsFoundByWhatTheFilesHoldWhenTheStoreHasLostItsName(string trouble, int gold)
    {
        var game = new GameDriver(files: _files);
        DB.Load();
        // A backup lies beside the save in each case, so the search has to tell the two apart even
        // without further trouble.
        DB.BackUp();
        SaveWithGold(111);
        var older = _files.Read(DB.FilePath);
        SaveWithGold(222);
        var save = DB.FilePath;
        if (trouble == "backed up after")
        {
            M_ZhuJue.Current.f_gold = 333;
            DB.BackUp();
        }
        // The bytes of the 111 save under a longer name of digits, written last: neither the name
        // nor the order of writing may decide, only the content.
        if (trouble == "older copy made after")
            _files.Write("1" + save, older);
        string[] damaged = trouble == "save damaged" ? ["store", "store.old", save] : ["store", "store.old"];
        Array.ForEach(damaged, name => _files.Write(name, []));

        game.Restart();
        DB.Load();
        game.Settle();

        // The path must match as well as the gold, so later saves go on in the same file.
        Assert.Equal((gold, save), (M_ZhuJue.Current.f_gold, DB.FilePath));
        Assert.Equal((true, gold == 111), (game.Shows(SaveReport.StoreRebuilt), game.Shows(SaveReport.SaveFellBack)));
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("damaged")]
    public void AStoreLostBesideASaveIsRebuiltFromItAndThePlayerIsToldOnce(string trouble)
    {
        const int Points = 84_256;
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 29);
        DB.SaveKV(DBKey.JingMaiPoint, Points);
        DB.SaveKV(DBKey.JingMaiLife, "7");
        DB.SaveKV(DBKey.CDKEY, ["甲码"]);
        // One code goes into the store and another into the life's record, to show that the
        // rebuilt list joins both.
        SavedLife.Record.f_cdkeys = ["乙码"];
        DB.Save();
        foreach (var name in new[] { "store", "store.old" })
        {
            if (trouble == "gone")
                _files.Move(name, "lost " + name);
            else
                _files.Write(name, []);
        }

        game.Restart();
        // Read before the start caption is clicked, so the points must be back before the life
        // itself is opened.
        Assert.Equal((Points, "7"), (DB.LoadKVToInt(DBKey.JingMaiPoint), DB.LoadKVToString(DBKey.JingMaiLife)));
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((29, "甲码 乙码"), (M_ZhuJue.Current.f_old, string.Join(" ", DB.LoadKVToList(DBKey.CDKEY))));
        // Compares the whole list of matching texts, so a notice shown twice would fail too.
        Assert.Equal([SaveReport.StoreRebuilt], game.Texts().Where(text => text.StartsWith("设置与真元")));
        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();
        Assert.Equal((Points, false), (DB.LoadKVToInt(DBKey.JingMaiPoint), game.Shows(SaveReport.StoreRebuilt)));
    }

    /// <summary>
    /// Beside the save may lie a draft that a kill left whole before its swap, a damaged copy set aside before, or a previous
    /// copy newer than the save, put back by hand: the newest sound one opens, and a file set aside stays.
    /// </summary>
    [Theory]
    [InlineData("a whole draft", 222, false)]
    [InlineData("a draft cut short", 111, false)]
    [InlineData("a damaged copy set aside before", 111, true)]
    [InlineData("the previous copy newer", 222, true)]
    [InlineData("a whole draft older than the save", 222, false)]
    public void TheNewestSoundSaveOpensWhateverLiesBesideIt(string leftover, int gold, bool told)
    {
        // The game writes through the wrapper, while the test reads and plants files directly in
        // _files, where no fault strikes.
        var faulty = new FaultyFiles(_files);
        var game = new GameDriver(files: faulty);
        DB.Load();
        SaveWithGold(111);
        var save = DB.LoadKVToString(DBKey.SavePath);
        if (leftover == "a damaged copy set aside before")
        {
            // Now 222 is the main file and 111 the previous copy; spoiling the main one leaves 111
            // to open, with the name ".damaged1" already taken.
            SaveWithGold(222);
            _files.Write(save, [1, 2, 3]);
            _files.Write(save + ".damaged1", [4]);
        }
        else if (leftover == "a whole draft older than the save")
        {
            // A copy of the previous version, whole, put where a draft stands.
            SaveWithGold(222);
            _files.Write(save + ".new", _files.Read(save + ".old"));
        }
        else
        {
            // The draft is written, and the power is cut as it is swapped in; it comes back for the next start.
            faulty.StepsLeft = 1;
            SaveWithGold(222);
            faulty.StepsLeft = int.MaxValue;
        }
        if (leftover == "a draft cut short")
            _files.Write(save + ".new", _files.Read(save + ".new")[..^1]);
        if (leftover == "the previous copy newer")
        {
            // The draft holding 222 becomes the previous copy beside a main save of 111: the newer
            // one opens, and since it is not the main file the player is told.
            var draft = _files.Read(save + ".new");
            _files.Delete(save + ".new");
            _files.Write(save + ".old", draft);
        }

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((gold, told), (M_ZhuJue.Current.f_gold, game.Shows(SaveReport.SaveFellBack)));
        // The earlier set-aside file keeps its single byte, so the newly damaged save must have
        // gone elsewhere.
        if (leftover == "a damaged copy set aside before")
            Assert.Equal([4], _files.Read(save + ".damaged1"));
    }

    [Fact]
    public void ASaveOfTheVersionBeforeLoadsThoughTheStoreIsLostBesideANewerBackup()
    {
        var game = new GameDriver(files: _files);
        DB.Load();
        M_ZhuJue.Current.f_gold = 444;
        var save = DB.FilePath;
        // Writes the tables straight to the file without going through DB.Save, which gives a save
        // in the form of the version before.
        new SafeFile(_files, save).Write(GameTables.Database.Save());
        M_ZhuJue.Current.f_gold = 555;
        DB.BackUp();
        Array.ForEach(["store", "store.old"], name => _files.Write(name, []));

        game.Restart();
        DB.Load();

        // The backup holds 555 and is newer, yet the save with 444 must win and keep its name.
        Assert.Equal((444, save), (M_ZhuJue.Current.f_gold, DB.FilePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaveThatIsGoneIsSaidToBe(bool storeLostToo)
    {
        var game = new GameDriver(files: _files);
        DB.Load();
        SaveWithGold(111);
        SaveWithGold(222);
        // Both copies have to go, or the previous one would open. Under their new names they are
        // still sound but must not be taken for the save.
        _files.Move(DB.FilePath, "elsewhere");
        _files.Move(DB.FilePath + ".old", "elsewhere.old");
        if (storeLostToo)
            Array.ForEach(["store", "store.old"], name => _files.Write(name, []));

        game.Restart();
        DB.Load();
        game.Settle();

        Assert.True(game.Shows(SaveReport.SaveGone));
        // With no save to rebuild from, the store is reported lost rather than rebuilt.
        Assert.Equal((true, storeLostToo), (Ages.IsNewLife, game.Shows(SaveReport.StoreLost)));
    }

    [Fact]
    public void AFailedWriteIsShownAndPlayGoesOnUntilTheFolderIsBack()
    {
        var folder = Directory.CreateTempSubdirectory();
        using var disk = DiskFiles.TryOpen(folder.FullName)!;
        var game = new GameDriver(files: disk);
        // A folder standing where the store's draft would be written makes that write fail on a
        // real disk.
        var obstacle = folder.CreateSubdirectory("store.new");

        SaveWithGold(111);
        // An ordinary message follows the failure, and the failure notice must still be there
        // beside it.
        GameResult.Show("获得了100文", ResultType.GOOD);
        game.Settle();
        Assert.True(game.Shows(SaveReport.WriteFailed));

        obstacle.Delete();
        SaveWithGold(222);
        game.Restart();
        DB.Load();
        Assert.Equal(222, M_ZhuJue.Current.f_gold);
        // The disk is let go before its folder is deleted; the using declaration covers the case
        // where a check above throws.
        disk.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void OnAFullDiskTheFailureIsSaidOnceAndCoversNothing()
    {
        var files = new FaultyFiles(_files);
        var game = new GameDriver(files: files);
        game.GrowUp(age: 11);
        // Room equals the bytes already held, so a further draft beside them does not fit.
        files.Room = _files.Names.Sum(name => _files.Read(name).Length);

        game.TurnYear();
        game.TalkThrough();
        var said = Said(SaveReport.WriteFailed);
        for (var year = 0; year < 2; year++)
        {
            game.TurnYear();
            game.TalkThrough();
            // Same compares the label object itself: the first notice stays up through later
            // failures instead of being raised again.
            Assert.Same(said, Said(SaveReport.WriteFailed));
        }
        var controls = Captions(game.Controls());

        files.Room = long.MaxValue;
        DB.Save();
        game.Settle();
        Assert.Equal((null, true), (Said(SaveReport.WriteFailed), game.Shows(SaveReport.WriteWorks)));
        game.Wait(8);
        Assert.False(game.Shows(SaveReport.WriteWorks));
        // The controls found during the failure equal those found after the notices went, so the
        // failure neither hid nor added one.
        Assert.Equal(Captions(game.Controls()), controls);

        files.Room = 0;
        DB.Save();
        game.Settle();
        // A success in between ends the silence: the next failure is told afresh.
        Assert.NotNull(Said(SaveReport.WriteFailed));

        // SingleOrDefault throws when two labels carry the text, so each call also checks that the
        // notice is not doubled.
        Label? Said(string text) => game.All<Label>().SingleOrDefault(label => label.PlainText == text);
        static List<string> Captions(List<Node> nodes) =>
            [.. nodes.Select(node => string.Join(" ", GameDriver.CaptionsOf(node)))];
    }

    [Theory]
    [InlineData("sound", 2)]
    [InlineData("missing", 3)]
    [InlineData("damaged", 3)]
    [InlineData("refused", 3)]
    public void OnlyTheLatestBackupIsEverRestored(string backup, int gold)
    {
        TestWorld.Shipped();
        var hero = M_ZhuJue.Current;
        // The hero's gold is itself the loop variable: backups are made at 1 and 2, and the loop
        // leaves 3 in play. Restoring gives 2; where nothing can be restored, 3 remains.
        for (hero.f_gold = 1; hero.f_gold < 3; hero.f_gold++)
        {
            if (backup != "missing")
                DB.BackUp();
        }
        if (backup == "damaged")
            Host.Current.Files.Write(DB.BackUpPath, []);
        // Whole and of this build, but with money below nothing, which no play leaves: refused once it is loaded.
        if (backup == "refused")
        {
            hero.f_gold = -5;
            DB.BackUp();
            hero.f_gold = 3;
        }
        var pieces = M_XingNang.CountEntities;

        DB.LoadBackUp();

        // The gold is read through the row fetched before the restore, and the count of pieces
        // shows that a refused backup left the bag as it was.
        Assert.Equal((gold, pieces), (hero.f_gold, M_XingNang.CountEntities));
    }

    [Theory]
    [InlineData("../elsewhere")]
    [InlineData("store")]
    [InlineData("１２３")]
    [InlineData("")]
    public void AStoredFileNameThatIsNotDecimalIsReplaced(string name)
    {
        TestWorld.Empty();
        DB.SaveKV(DBKey.SavePath, name);

        // The pattern names 0-9 because \d would also accept full-width digits such as those in
        // the third case.
        Assert.Matches("^[0-9]{19}$", DB.FilePath);
        // The replacement is stored too, so reading the path again gives the same name rather than
        // a new one.
        Assert.Equal(DB.FilePath, DB.LoadKVToString(DBKey.SavePath));
    }

    [Fact]
    public void IdsOnlyGrowThoughTheClockStandsStillAcrossARestart()
    {
        TestWorld.Empty();
        // The clock stands still, and the factor of ten below leaves ten numbers to a tick, so 25
        // ids have to run past the tick they started from.
        var ids = Enumerable.Range(0, 25).Select(_ => ID.create()).ToList();
        // The highest id sits in a column that is not the key; a load that looked at keys alone
        // could hand it out again.
        M_XingNang.Add(new() { f_name = ids[^2].ToString(), f_zhuangbeiid = ids[^1] });
        DB.Save();

        ProcessState.Reset();
        DB.Load();
        ids.Add(ID.create());

        Assert.Equal((TestWorld.Morning.ToFileTime() * 10) + 1, ids[0]);
        // Equality with the distinct, sorted list means strictly rising, including the id made
        // after the restart.
        Assert.Equal(ids.Distinct().Order(), ids);
    }

    private static void SaveWithGold(int gold)
    {
        M_ZhuJue.Current.f_gold = gold;
        DB.Save();
    }

    /// <summary>
    /// Picks values that a careless text format would spoil: a negative int, a long near its
    /// maximum, sevenths that need many digits, and a list with a separator inside one entry and an
    /// empty one after it. For an enum of three members, 4 gives the member at index 1 and 5 gives
    /// the value 1005. A column of a type not named here gets the list, and SetValue throws if it
    /// does not fit.
    /// </summary>
    private static object SampleOf(Type type, int number) => type switch
    {
        // A number that names a member as well as one that names none: the rows hold whatever play sets.
        { IsEnum: true } => Enum.GetValues(type) is { Length: > 0 } members && number % 2 == 0
            ? members.GetValue(number % members.Length)!
            : Enum.ToObject(type, 1000 + number),
        _ when type == typeof(string) => $"字{number}",
        _ when type == typeof(bool) => true,
        _ when type == typeof(int) => -number,
        _ when type == typeof(long) => long.MaxValue - number,
        _ when type == typeof(float) => number / 7f,
        _ => new[] { "甲|乙", "" },
    };

    /// <summary>
    /// Flattens the tables in their own order, rows and properties included, so comparing two such
    /// lists also catches rows that were lost, added or reordered.
    /// </summary>
    private static List<object?> EveryCell() =>
    [
        .. from row in GameTables.Database.Tables.SelectMany(table => table.Rows)
           from property in row.GetType().GetProperties()
           where property.Name.StartsWith("f_")
           select property.GetValue(row),
    ];
}
