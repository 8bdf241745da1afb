namespace Jianghu.Game.Tests;

/// <summary>A save that names a row the content no longer has, or a name that damage has changed.</summary>
public sealed class MissingReferenceTests : MissionPlay
{
    [Theory]
    [InlineData("")]
    [InlineData("残")]
    public void AMissionForAnItemThatIsGoneIsSetAsideAndItsGiverStillSpeaks(string target)
    {
        BeginAs(MenPai.五毒教, DiWei.入门弟子, age: 20);
        Take(Gathering);
        var giver = M_Npc.Get(Mission.f_faqijuese);
        Mission.f_missiontarget = target;
        DB.Save();
        // What a build before this one could have left, which a save of this build never holds.
        EarlierBuild.Unmark((MemoryFiles)Host.Current.Files);

        Game.Restart();
        Game.Click(StartLayer.StartCaption);
        Game.Settle();
        var told = Game.Shows(SaveRepair.Notice(["任务「门派任务」"]));
        if (told)
            Game.Click("知道了");
        GoTo(giver);

        Assert.True(told);
        Assert.Null(TaskOf(MissionType.门派任务));
    }

    /// <summary>
    /// The save of a 五毒教 disciple from a build before saves were marked, one byte of the name of the target's column
    /// changed: that build read past the column, and the mission named no item as the player walked to its giver at 大祭坛.
    /// This one takes the name for damage and opens the previous copy, where the mission keeps its target.
    /// </summary>
    [Fact]
    public void AnEarlierBuildsSaveWithTheTargetsColumnNameGarbledOpensThePreviousCopyAndTheGiversPlace()
    {
        BeginAs(MenPai.五毒教, DiWei.入门弟子, age: 20);
        Take(Gathering);
        var (giver, target) = (M_Npc.Get(Mission.f_faqijuese), Mission.f_missiontarget);
        DB.Save();
        var files = (MemoryFiles)Host.Current.Files;
        EarlierBuild.Unmark(files);
        SavedBytes.GarbleName(files, nameof(M_RenWu), nameof(M_RenWu.f_missiontarget));

        Game.Restart();
        Game.Click(StartLayer.StartCaption);
        Game.Settle();
        var told = Game.Shows(SaveReport.SaveFellBack);
        if (told)
            Game.Click("知道了");
        GoTo(giver);

        Assert.True(told);
        Assert.Equal("大祭坛", M_Area.Get(giver.f_area).f_chnname);
        Assert.Equal(target, Mission.f_missiontarget);
    }

    /// <summary>Every declaration of a column that names rows, by its table and its place among the table's.</summary>
    public static TheoryData<string, int> Declared
    {
        get
        {
            var declared = new TheoryData<string, int>();
            foreach (var table in GameTables.Database.Tables)
            {
                for (var number = 0; number < table.References.Count; number++)
                    declared.Add(table.Name, number);
            }
            return declared;
        }
    }

    /// <summary>
    /// A save names a row of the declared kind, which the next version's content lacks (or play has lost, for a row that
    /// play made). As it loads, every reference is mended or its row set aside; the row that named the missing one stays
    /// only where it may name nothing or one that is gone, and what the protagonist lost is told.
    /// </summary>
    [Theory]
    [MemberData(nameof(Declared))]
    public void ARowThatNamesOneTheContentLacksIsMendedOrSetAsideAndThePlayerIsTold(string tableName, int number)
    {
        var table = GameTables.Database.Tables.Single(table => table.Name == tableName);
        var reference = table.References[number];
        var files = GameTables.ReadFiles();
        GameTables.Database.Reset(GameTables.Parse(files));
        LiveALittle();
        var referrer = table.Rows.OrderBy(row => IsTheProtagonists(row) ? 0 : 1).FirstOrDefault(row =>
            reference.AppliesTo(row) && reference.RowKey(reference.Column.Format(row)) != null);
        Assert.NotNull(referrer);
        var cell = reference.Column.Format(referrer);
        var missing = reference.RowKey(cell)!;
        var isShipped = reference.Target.Rows.First(row => row.f_name == missing).Id.IsShipped;
        if (!isShipped)
            reference.Target.Rows.Where(row => row.f_name == missing).ToList().ForEach(reference.Target.Remove);
        var save = GameTables.Database.Save();
        var (wasShipped, wasTheProtagonists) = (referrer.Id.IsShipped, IsTheProtagonists(referrer));

        GameTables.Database.Reset(GameTables.Parse(isShipped ? Without(files, reference.Target.Name, missing) : files));
        // Content of another version marks the save as another build's.
        var isOwn = GameTables.Database.Load(save);
        Assert.Equal(!isShipped, isOwn);
        var lost = SaveRepair.Run(isOwn);

        Assert.Empty(References.Broken());
        var after = table.Rows.FirstOrDefault(row => row.f_name == referrer.f_name && row.Id.IsShipped == wasShipped);
        var declarations = table.References.Where(other => other.Column == reference.Column).ToList();
        var mayStay = declarations.All(other => !other.AppliesTo(after ?? referrer) || other.Holds(cell))
            || declarations.All(other => !other.AppliesTo(after ?? referrer) || other.Holds(""));
        Assert.Equal(mayStay, after != null);
        if (wasTheProtagonists && (after == null || reference.Column.Format(after) != cell))
            Assert.NotEmpty(lost);
    }

    private static bool IsTheProtagonists(TableRow row) => row switch
    {
        M_XingNang piece => piece.f_juesename == Hero.Key,
        M_JSWugong known => known.f_juesename == Hero.Key,
        M_RenWu or M_ZhuJue => true,
        _ => false,
    };

    /// <summary>
    /// A disciple of twenty with a stack, an art, a title, an injury and a quest of every kind, each naming rows of the
    /// content where its kind does.
    /// </summary>
    private static void LiveALittle()
    {
        var hero = M_ZhuJue.Current;
        (hero.f_old, hero.f_menpai, hero.f_diwei) = (20, MenPai.武当派, DiWei.入门弟子);
        hero.f_chenghao = M_ChengHao.All[0].f_name;
        Bag.Give(M_GItem.All.First(item => item.f_type.IsCollectible()).f_name);
        KnownArts.Add(Hero.Key, M_GWuGong.All[0], lv: 1);
        var injury = M_ShangBing.Add(new() { f_name = ID.create().ToString(), f_mingcheng = "刀伤" });
        var spot = M_Npc.All.First(QM_DaZa.IsChoreSpot);
        // The giver apart from the people whom a quest is about, so that a quest that may lose its target keeps its giver.
        var people = M_Npc.FindEntities(npc => npc.f_type == JueSeType.普通);
        var (giver, someone) = (people[0], people[^1]);
        var keys = new Dictionary<Table, string>
        {
            [M_GItem.MetaDefault] = M_GItem.All[0].f_name,
            [M_Area.MetaDefault] = M_Area.All[0].f_name,
            [M_QingYuan.MetaDefault] = M_QingYuan.All[0].f_name,
            [M_ShangBing.MetaDefault] = injury.f_name,
        };
        foreach (var kind in Enum.GetValues<QuestType>().Where(kind => kind != QuestType.门派_踢馆))
        {
            var quest = M_RenWu.Add(new()
            {
                f_name = ID.create().ToString(),
                f_renwuname = kind.ToString(),
                f_questtype = kind,
                f_missiontype = SaveSense.MissionOf(kind),
                f_valid = true,
                f_step = 1,
                // A chore whose rounds are done, since no spot of chores stands anywhere before a chore is given.
                f_intparam1 = kind == QuestType.门派_打杂 ? 2 : 0,
            });
            foreach (var reference in M_RenWu.MetaDefault.References.Where(reference => reference.AppliesTo(quest)))
            {
                var isChore = kind == QuestType.门派_打杂 && reference.Column.Name == nameof(M_RenWu.f_missiontarget);
                var key = isChore ? spot.f_name
                    : reference.Column.Name == nameof(M_RenWu.f_faqijuese) ? giver.f_name
                    : keys.GetValueOrDefault(reference.Target, someone.f_name);
                if (!reference.Holds(reference.Column.Format(quest)) || reference.Column.Format(quest) == "")
                    Assert.True(reference.Column.TryParse(quest, key));
            }
        }
    }

    /// <summary>The content files with the rows of that key left out of the table, as a later version might ship them.</summary>
    private static Dictionary<string, string[]> Without(Dictionary<string, string[]> files, string table, string key) =>
        files.ToDictionary(file => file.Key, file => Path.GetFileName(file.Key).Split('.')[0] != table ? file.Value
            : Array.FindAll(file.Value, line => line.Split(',')[0] != key));
}
