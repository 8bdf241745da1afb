namespace Jianghu.Game.Tests;

/// <summary>A save outlives the content that it was made with, and any damage that its checksum lets through.</summary>
public sealed class ContentChangeTests
{
    private readonly MemoryFiles _files = new();

    /// <summary>Saves written in play with the content of an earlier version; <c>./tool saves</c> makes them.</summary>
    public static TheoryData<string> EarlierSaves =>
        [.. Directory.GetFiles(SavesFolder, "*.save").Order().Select(file => Path.GetFileName(file))];

    private static string SavesFolder => Path.Combine(AppContext.BaseDirectory, "Core", "Persistence", "Saves");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKeyRenamedInTheContentIsSetAsideAndTheMainScreensStillOpen(bool isArt)
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 16);
        var manual = Bag.Of(Hero.Key).First(row => row.f_type == ItemType.秘笈);
        var renamed = isArt ? manual.Item().f_usestring : manual.f_daojuname;
        if (isArt)
            KnownArts.Add(Hero.Key, M_GWuGong.Get(renamed), lv: 1);
        DB.Save();
        var pieces = Bag.Of(Hero.Key).Count(row => isArt || row.f_daojuname != renamed);
        var arts = KnownArts.Of(Hero.Key).Count(known => !isArt || known.f_wugongname != renamed);
        var notice = SaveRepair.Notice([isArt ? $"武功「{renamed}」" : renamed]);

        StartWith(game, Renaming(renamed, renamed + "·新"));
        GamePage.ShowXingNang();
        game.Settle();
        var told = game.Shows(notice);
        if (told)
            game.Click("知道了");
        Array.ForEach(["装备", "材料", "消耗品", "其他"], game.Click);
        GamePage.ShowWuGong();
        game.Settle();

        Assert.True(told);
        Assert.Equal((pieces, arts), (Bag.Of(Hero.Key).Count, KnownArts.Of(Hero.Key).Count));
        DB.Save();
        StartWith(game, Renaming(renamed, renamed + "·新"));
        Assert.False(game.Shows(notice));
    }

    /// <summary>
    /// A save of an earlier build may hold a change to a row that this build's content has dropped: it is read past and the
    /// player told by name, and only then is the save written back, so that the next start has nothing to tell.
    /// </summary>
    [Fact]
    public void WhatAnEarlierSaveHoldsThatThisBuildLacksIsToldByNameOnce()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 16);
        var npc = M_Npc.All.First(row => row.Id.IsShipped && row.f_type == JueSeType.普通);
        npc.f_tipo += 5;
        DB.Save();
        EarlierBuild.Unmark(_files);
        var named = $"M_Npc「{npc.f_name}」";
        var content = Renaming(npc.f_name, npc.f_name + "·新");

        var told = new List<bool>();
        for (var start = 0; start < 2; start++)
        {
            StartWith(game, content);
            game.Settle();
            told.Add(game.Shows(named));
        }

        Assert.Equal([true, false], told);
    }

    [Fact]
    public void ArtsAndGearDamagedUnderAValidChecksumAreMendedOrSetAsideAndTheMainScreensStillOpen()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 16);
        var unknown = M_GWuGong.All.Where(art => KnownArts.Of(Hero.Key).All(known => known.f_wugongname != art.f_name))
            .Take(3).ToList();
        // Pieces made in play: a content row, such as the starter gear, would take back the item that it ships with.
        var worn = new[] { ItemType.防具, ItemType.剑 }
            .Select(type => M_GItem.All.First(item => item.f_type == type && Bag.Find(Hero.Key, item.f_name) == null))
            .Select(item => Bag.Give(item.f_name)).ToList();
        worn.ForEach(Gear.Equip);
        // Two arts and two worn pieces whose names were damaged: setting one aside must not count power over another.
        worn.ForEach(piece => piece.f_daojuname += "残");
        KnownArts.Add(Hero.Key, unknown[0], lv: 1).f_wugongname = "";
        KnownArts.Add(Hero.Key, unknown[1], lv: 1).f_wugongname = unknown[1].f_name + "残";
        var overTheTop = KnownArts.Add(Hero.Key, unknown[2], lv: 1);
        (overTheTop.f_currentlv, overTheTop.f_maxlv) = (KnownArts.MaxLevel + 3, -1);
        var guo = M_Npc.Get(NpcKeys.InstructorGuo);
        KnownArts.Add(guo.f_name, unknown[0], lv: 1).f_wugongname = "残";
        Bag.Piece(guo.f_wuqingid)!.f_daojuname += "残";
        var (arts, pieces) = (KnownArts.Of(Hero.Key).Count - 2, Bag.Of(Hero.Key).Count - 2);
        DB.Save();
        // What a build before this one could have left, which a save of this build never holds.
        EarlierBuild.Unmark(_files);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        GamePage.ShowXingNang();
        game.Settle();
        var told = game.Shows($"武功「{unknown[1].f_name}残」");
        if (told)
            game.Click("知道了");
        GamePage.ShowZhuJue();
        game.Settle();
        GamePage.ShowWuGong();
        game.Settle();

        Assert.True(told);
        Assert.Equal((arts, pieces), (KnownArts.Of(Hero.Key).Count, Bag.Of(Hero.Key).Count));
        Assert.Equal((-1L, -1L, -1L), (M_ZhuJue.Current.f_wuqiid, M_ZhuJue.Current.f_fangjuid, M_Npc.Get(guo.f_name).f_wuqingid));
        var mended = M_JSWugong.Get(overTheTop.f_name);
        Assert.Equal((KnownArts.MaxLevel, 0), (mended.f_currentlv, mended.f_maxlv));
    }

    /// <summary>
    /// The rows take any number, but a rank or a tier that is none is none that play promotes to, and the game looks up
    /// thresholds and incomes by it: the save is refused for its previous version.
    /// </summary>
    [Theory]
    [InlineData("the protagonist's rank")]
    [InlineData("a person's tier")]
    public void ASaveWhoseRankIsNoRankIsRefusedForItsPreviousVersion(string damage)
    {
        var game = new GameDriver(files: _files);
        var hero = game.GrowUp(age: 20, MenPai.武当派, DiWei.入室弟子);
        DB.Save();
        if (damage == "a person's tier")
            M_Npc.All.First(npc => npc.f_type == JueSeType.普通).f_dengji = (Dengji)7;
        else
            hero.f_diwei = (DiWei)9;
        DB.Save();

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((DiWei.入室弟子, 20), (M_ZhuJue.Current.f_diwei, M_ZhuJue.Current.f_old));
        Assert.True(game.Shows(SaveReport.SaveFellBack));
        Assert.True(game.Shows("门派贡献"));
    }

    [Fact]
    public void ASaveCutShortWhereARowOfAnAreaEndsIsRefusedForItsPreviousVersion()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 44);
        DB.Save();
        var save = new SafeFile(_files, DB.LoadKVToString(DBKey.SavePath));
        byte[] file = [];
        save.Read(content => file = content);
        var rows = DB.SavedRows();
        var end = Database.RowEnds(rows).First(end => end.Table == nameof(M_Area));
        file[file.Length - rows.Length + end.At] = 0;
        save.Write(file);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal(44, M_ZhuJue.Current.f_old);
        Assert.True(game.Shows(SaveReport.SaveFellBack));
    }

    [Theory]
    [MemberData(nameof(EarlierSaves))]
    public void AnEarlierSavePlaysOnForAYear(string name)
    {
        var game = StartFrom(name);
        var age = M_ZhuJue.Current.f_old;
        var dice = new Dice(age);
        var player = new SensiblePlayer(game, dice, new Character(age, dice));

        while (M_ZhuJue.Current.f_old == age || !Situation.IsAtRest)
            player.Act();

        Assert.Equal(age + 1, M_ZhuJue.Current.f_old);
        Assert.Empty(game.Warnings);
    }

    [Fact]
    public void AnEarlierSaveWhoseStoreIsGoneLoadsAndThePlayerIsToldWhatIsNotKnown()
    {
        var game = new GameDriver(files: _files);
        _ = DB.FilePath;
        _files.Write(DB.LoadKVToString(DBKey.SavePath), File.ReadAllBytes(Path.Combine(SavesFolder, "age30.save")));
        _files.Move("store", "lost store");

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((30, true), (M_ZhuJue.Current.f_old, game.Shows(SaveReport.StoreGone)));
    }

    [Theory]
    [MemberData(nameof(EarlierSaves))]
    public void EverySaveThatLoadsDespiteDamageOpensTheMainScreens(string name)
    {
        var sweep = new DamagedSaves(File.ReadAllBytes(Path.Combine(SavesFolder, name)));
        sweep.Run(count: 1000, seed: 1000);
        Assert.True(sweep.Accepted > 0);
        Assert.Empty(sweep.Faults);
    }

    [Theory]
    [MemberData(nameof(EarlierSaves))]
    public void EverySaveThatLoadsDespiteDamagePlaysAYearAtAnAgeWithinTheLife(string name)
    {
        var sweep = new DamagedSaves(File.ReadAllBytes(Path.Combine(SavesFolder, name))) { PlaysAYear = true };
        sweep.Run(count: 150, seed: 5000);
        Assert.True(sweep.Accepted > 0);
        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
    }

    [Theory]
    [MemberData(nameof(EarlierSaves))]
    public void EverySaveWithARowEndedTooSoonIsRefusedForItsPreviousVersion(string name)
    {
        var sweep = new DamagedSaves(File.ReadAllBytes(Path.Combine(SavesFolder, name)));
        Assert.True(sweep.RunCutRows(perTable: 12) > 0);
        Assert.True(sweep.Faults.Count == 0, string.Join('\n', sweep.Faults));
    }

    [Fact]
    public void AKnownArtTakesBackTheKindThatItsCatalogueGivesIt()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 16);
        var inner = M_GWuGong.All.First(art => art.f_type == BingQiType.内功
            && KnownArts.Of(Hero.Key).All(known => known.f_wugongname != art.f_name));
        var damaged = KnownArts.Add(Hero.Key, inner, lv: 1);
        damaged.f_wugongtype = BingQiType.剑;
        DB.Save();
        // What a build before this one could have left, which a save of this build never holds.
        EarlierBuild.Unmark(_files);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        var known = M_JSWugong.Get(damaged.f_name);

        Assert.Equal(BingQiType.内功, known.f_wugongtype);
        Assert.False(new WuGong(known).hasZhaoShi);
    }

    [Fact]
    public void GoodsOfSomebodyWhoIsGoneAreSetAsideAndAContentRowTakesBackItsOwner()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(age: 20);
        var starter = M_XingNang.All.First(row => row.Id.IsShipped && M_Npc.GetEntity(row.f_juesename) == null);
        var owner = starter.f_juesename;
        var stocked = Bag.Of(Hero.Key).First(row => row.f_zhuangbeiid <= 0);
        stocked.f_juesename = "无人_shop";
        starter.f_juesename = "无人";
        DB.Save();
        // What a build before this one could have left, which a save of this build never holds.
        EarlierBuild.Unmark(_files);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Null(M_XingNang.GetEntity(stocked.f_name));
        Assert.Equal(owner, M_XingNang.Get(starter.f_name).f_juesename);
    }

    private GameDriver StartFrom(string name)
    {
        var game = new GameDriver(files: _files);
        _ = DB.FilePath;
        _files.Write(DB.LoadKVToString(DBKey.SavePath), File.ReadAllBytes(Path.Combine(SavesFolder, name)));
        game.Restart();
        game.Click(StartLayer.StartCaption);
        Assert.NotNull(GamePage.instance);
        return game;
    }

    private static void StartWith(GameDriver game, Dictionary<string, string[]> content)
    {
        game.Restart();
        GameTables.Database.Reset(GameTables.Parse(content));
        game.Click(StartLayer.StartCaption);
    }

    /// <summary>The shipped table files with one key renamed wherever a cell holds it, as a content change would.</summary>
    private static Dictionary<string, string[]> Renaming(string key, string newKey) =>
        GameTables.ReadFiles().ToDictionary(file => file.Key, file => Array.ConvertAll(file.Value, line =>
            string.Join(',', line.Split(',').Select(cell => cell == key ? newKey : cell))));
}
