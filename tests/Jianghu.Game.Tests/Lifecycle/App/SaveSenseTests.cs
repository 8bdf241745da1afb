namespace Jianghu.Game.Tests;

/// <summary>A save that passes its checksum and names only what the content has may still hold what no play leaves.</summary>
public sealed class SaveSenseTests
{
    private const int Age = 25;
    private const MenPai Sect = MenPai.武当派;

    private readonly MemoryFiles _files = new();

    /// <summary>Damage that a byte or two can do to the rows of a grown disciple's save.</summary>
    public static TheoryData<string> Damage =>
    [
        "the hero's row as shipped beside the sect's task", "a rank without a sect", "a sect at eleven",
        "the oldest age", "a negative age", "a lifespan below the age", "an injury that gives years", "money below zero",
        "negative action points", "an empty stack", "a worn piece that its slot does not name",
        "a slot that names no piece", "a wish read as a chore", "a chore at a spot of no chore",
        "a lifespan past what pills can give", "a chore at a spot that stands nowhere", "a sect task given by nobody",
        "a wish whose reward is no item", "a shipped row under another key", "more checks owed than open a year",
        "a chore at a spot of nobody", "the pedlar of the offers as a companion", "a sect task whose giver is gone",
    ];

    [Theory]
    [MemberData(nameof(Damage))]
    public void ASaveThatNoPlayCouldLeaveIsRefusedForItsPreviousVersion(string damage)
    {
        var game = new GameDriver(files: _files);
        var hero = game.GrowUp(Age, Sect, DiWei.入室弟子);
        GiveASectTask();
        WearASword();
        DB.Save();
        Inflict(hero, damage);
        DB.Save();

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((Age, Sect, DiWei.入室弟子), (M_ZhuJue.Current.f_old, M_ZhuJue.Current.f_menpai, M_ZhuJue.Current.f_diwei));
        Assert.True(game.Shows(SaveReport.SaveFellBack));
    }

    [Fact]
    public void WhatTheRulesAllowIsKept()
    {
        var game = new GameDriver(files: _files);
        var hero = game.GrowUp(Age, Sect);
        // A lost contest of the sect costs contribution that the loser may not have, and an internal injury may take the
        // lifespan below the age, for the year to end the life.
        hero.f_gongxian = -50;
        var injury = Injure(ShangBingType.内伤, years: ShangBing.MostYearsTaken);
        hero.f_maxold = Age + 1 - ShangBing.MostYearsTaken;
        DB.Save();

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Equal((Age, -50), (M_ZhuJue.Current.f_old, M_ZhuJue.Current.f_gongxian));
        Assert.NotNull(M_ShangBing.GetEntity(injury));
        Assert.False(game.Shows(SaveReport.SaveFellBack));
    }

    /// <summary>
    /// The threshold of a level is the catalogue's, so a level that a changed byte makes another, whose threshold differs,
    /// is refused for the save before, and told once; a level that training reached opens as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 2)]
    [InlineData(7, 7, 7)]
    public void AnArtsLevelIsVouchedForByItsThreshold(int trained, int saved, int opened)
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(Age, Sect);
        Manuals.Read(M_GItem.Get("《金钟罩》"));
        var known = KnownArts.Of(Hero.Key).Single(art => art.f_wugongname == "金钟罩");
        while (known.f_currentlv < trained)
        {
            M_ZhuJue.Current.f_xingdongli = 1;
            Training.Train(known);
        }
        DB.Save();
        known.f_currentlv = saved;
        DB.Save();

        var levels = new List<int>();
        var told = new List<bool>();
        for (var start = 0; start < 2; start++)
        {
            game.Restart();
            game.Click(StartLayer.StartCaption);
            game.Settle();
            levels.Add(KnownArts.Of(Hero.Key).Single(art => art.f_wugongname == "金钟罩").f_currentlv);
            told.Add(game.Shows(SaveReport.SaveFellBack));
        }

        Assert.Equal([opened, opened], levels);
        Assert.Equal([trained != saved, false], told);
    }

    [Fact]
    public void ATaskWhoseGiverIsGoneInASaveOfAnEarlierBuildIsSetAsideAndThePlayerIsTold()
    {
        var game = new GameDriver(files: _files);
        game.GrowUp(Age, Sect);
        GiveASectTask();
        var task = M_RenWu.All.Single(row => row.f_missiontype == MissionType.门派任务);
        task.f_faqijuese = ID.create().ToString();
        DB.Save();
        EarlierBuild.Unmark(_files);

        game.Restart();
        game.Click(StartLayer.StartCaption);
        game.Settle();

        Assert.Null(M_RenWu.GetEntity(task.f_name));
        Assert.True(game.Shows(SaveRepair.Notice([$"任务「{task.f_renwuname}」"])));
    }

    private static void Inflict(M_ZhuJue hero, string damage)
    {
        switch (damage)
        {
            case "the hero's row as shipped beside the sect's task":
                (hero.f_old, hero.f_menpai, hero.f_diwei, hero.f_gongxian) = (Ages.Start, MenPai.江湖, DiWei.记名弟子, 0);
                break;
            case "a rank without a sect":
                hero.f_menpai = MenPai.江湖;
                break;
            case "a sect at eleven":
                hero.f_old = Ages.Start + 1;
                break;
            case "the oldest age":
                hero.f_old = int.MaxValue;
                break;
            case "a negative age":
                hero.f_old = -Age;
                break;
            case "more checks owed than open a year":
                SavedLife.Record.f_checksleft = YearEndStep.Mission + 2;
                break;
            case "a lifespan below the age":
                hero.f_maxold = Age - 1;
                break;
            case "an injury that gives years":
                Injure(ShangBingType.内伤, years: -3);
                break;
            case "money below zero":
                hero.f_gold = -1;
                break;
            case "negative action points":
                hero.f_xingdongli = -1;
                break;
            case "an empty stack":
                Bag.Give(M_GItem.All.First(item => item.f_type == ItemType.草药).f_name).f_qty = 0;
                break;
            case "a worn piece that its slot does not name":
                Gear.Weapon!.f_zhuangbeiid++;
                break;
            case "a slot that names no piece":
                hero.f_fangjuid = ID.create();
                break;
            case "a wish read as a chore":
                // As when the save's name of the column is garbled, and every quest takes the kind that is numbered 0.
                Open("心愿", MissionType.情缘任务, QuestType.门派_打杂);
                break;
            case "a chore at a spot of no chore":
                M_RenWu.All.Single(task => task.f_questtype == QuestType.门派_打杂).f_missiontarget = Npcs.SectManager.f_name;
                break;
            case "a lifespan past what pills can give":
                hero.f_maxold = 1 << 24;
                break;
            // These three, as when the save's name of a column is garbled and every row reads the column's default.
            case "a chore at a spot that stands nowhere":
                var spot = M_Npc.All.First(QM_DaZa.IsChoreSpot);
                M_RenWu.All.Single(task => task.f_questtype == QuestType.门派_打杂).f_missiontarget = spot.f_name;
                spot.f_area = "";
                break;
            case "a chore at a spot of nobody":
                M_RenWu.All.Single(task => task.f_questtype == QuestType.门派_打杂).f_missiontarget = "";
                break;
            case "a sect task given by nobody":
                M_RenWu.All.Single(task => task.f_missiontype == MissionType.门派任务).f_faqijuese = "";
                break;
            case "a wish whose reward is no item":
                var wish = Open("心愿", MissionType.情缘任务, QuestType.情缘_求物);
                (wish.f_rewardtype, wish.f_rewarditem) = (RewardType.物品, "");
                break;
            case "a sect task whose giver is gone":
                M_RenWu.All.Single(row => row.f_missiontype == MissionType.门派任务).f_faqijuese = ID.create().ToString();
                break;
            case "the pedlar of the offers as a companion":
                // As when a garbled number has a cell read into another column.
                M_Npc.Get(NpcKeys.AdHost).f_isteammate = true;
                break;
            case "a shipped row under another key":
                // A length garbled in the save can have a name swallow the bytes after it, and still read as a whole.
                M_Npc.Get(NpcKeys.Doctor).f_name = "崔了了\u0007寿无疆";
                break;
            default:
                throw new ArgumentException($"No such damage: {damage}", nameof(damage));
        }
    }

    // A chore, at a spot that the manager has set down in the sect's grounds.
    private static void GiveASectTask()
    {
        var spot = M_Npc.All.First(QM_DaZa.IsChoreSpot);
        spot.f_area = Npcs.SectManager.f_area;
        Open("门派任务", MissionType.门派任务, QuestType.门派_打杂).f_missiontarget = spot.f_name;
    }

    // A quest under way, as the sect's manager gives it.
    private static M_RenWu Open(string title, MissionType mission, QuestType kind)
    {
        var task = M_RenWu.NewEntity();
        (task.f_name, task.f_renwuname, task.f_valid) = (ID.create().ToString(), title, true);
        (task.f_missiontype, task.f_questtype, task.f_faqijuese) = (mission, kind, Npcs.SectManager.f_name);
        return task;
    }

    private static void WearASword()
    {
        var sword = M_GItem.All.First(item => item.f_type == ItemType.剑).CreateXingNang(Hero.Key, 1);
        sword.f_zhuangbeiid = ID.create();
        Gear.Equip(sword);
    }

    private static string Injure(ShangBingType type, int years)
    {
        var injury = M_ShangBing.NewEntity();
        (injury.f_name, injury.f_mingcheng, injury.f_type) = (ID.create().ToString(), "胸背内伤", type);
        (injury.f_buwei, injury.f_chengdu, injury.f_value2) = (ShangBingBuWei.胸背, ShangBingChengDu.致命伤, -years);
        return injury.f_name;
    }
}
