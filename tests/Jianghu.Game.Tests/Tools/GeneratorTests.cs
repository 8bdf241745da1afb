/*
 * Runs the generators on small tables held in memory and checks the rows they derive. The
 * constructor joins shipped goods with four invented people; a test may alter _files and then
 * calls Generate, which builds a Workbench, derives the rows and loads them. Assertions read the
 * loaded tables, such as M_Npc, which are shared state, so anything needed from before a second
 * run must be copied first. xUnit creates a new instance for each case, so changes to the
 * dictionary do not carry over.
 */
namespace Jianghu.Game.Tests;

/// <summary>The generators on a few made-up people, among the shipped arts and goods.</summary>
public sealed class GeneratorTests
{
    /// <summary>
    /// Person fills the first seven columns, and its character argument supplies the rest from
    /// f_changzhangtype on. A row may stop early, as 甲's does without f_liandan.
    /// </summary>
    private const string Header =
        "f_name,f_type,f_area,f_wuqiname,f_fangjuname,f_chushizhi,f_zuizhongzhi,f_changzhangtype,f_xiayi,f_liandan";

    private static readonly string[] Goods = ["M_GItem", "M_PeiFang", "M_Shop", "M_GWuGong", "M_GWeiLi", "M_GNPCWuGongType"];

    private readonly Dictionary<string, string[]> _files =
        GameTables.ReadFiles().Where(file => Goods.Any(table => file.Key == table + ".csv")).ToDictionary();

    public GeneratorTests()
    {
        // The four differ in what the second condition is drawn from: 甲 grows by 膂力, 乙 has a
        // negative f_xiayi, 丁 has an f_liandan of 5, and 丙 has nothing special.
        _files["M_Npc.csv"] = [Header, Person("甲", "膂力,10"), Person("乙", "平均,-55"), Person("丙", "平均,10"), Person("丁", "平均,10,5")];
        _files["M_QYTemp.csv"] = ["f_name,f_target", "甲,乙", "乙,甲", "丙,甲", "丁,甲"];
        _files["M_MingZi.csv"] = ["f_name,f_xing,f_ming,f_sex", "1,沈,秋,男", "2,沈,秋,女", "3,顾,秋,女"];
    }

    [Fact]
    public void OnlyTheTargetsAreKeptAndASecondRunChangesNothing()
    {
        var first = Generate();
        // Starts from the files the first run produced. Running everything together and then each
        // generator singly must leave them unchanged.
        var second = new Workbench(first.Files) { WriteLog = (_, _) => { } };
        second.GenerateAll();
        foreach (var generator in Generator.All)
            second.Run(generator);
        Assert.Empty(second.ChangedFiles);
        Assert.All(first.ChangedFiles, file => Assert.True(RowSet.IsDerived(file)));

        second.Load();
        Assert.All(M_Npc.All, npc => Assert.Equal((5, 12, 0L), (npc.f_lv, npc.f_exp, npc.f_wuqingid)));
        Assert.All(M_XingNang.All, row => Assert.Equal(ItemType.丹药, row.f_type));
        // Four people with 20 power rows each make 80. The three names in M_MingZi hold two
        // surnames, and 秋 once for each sex.
        Assert.Equal((80, 2, 2), (M_NpcGongLi.CountEntities, M_Xing.CountEntities, M_Ming.CountEntities));
        Assert.True(M_NpcGongLi.Get("甲20").f_full_gongli > M_NpcGongLi.Get("甲20").f_gongli);
    }

    [Fact]
    public void OldPowerRowsOfTheMeasuredAreReplacedWholeAndOnlyThoseOfNoPowerOutliveTheRebuild()
    {
        Generate();
        // Stands for an outdated row of someone who is measured: it must be replaced, not kept for
        // its zero. 戊 is not measured, so 戊1 with power goes and 戊2 without stays, giving 80 + 1
        // rows.
        M_NpcGongLi.Get("甲3").f_gongli = 0;
        M_Npc.Add(new() { f_name = "戊", f_type = JueSeType.龙套, f_area = "ly_cj" });
        M_NpcGongLi.Add(new() { f_name = "戊1", f_juesename = "戊", f_lv = 1, f_gongli = 800 });
        M_NpcGongLi.Add(new() { f_name = "戊2", f_juesename = "戊", f_lv = 2, f_gongli = 0 });

        new NPCGongLiTest().Run();

        Assert.Equal(["戊2"], M_NpcGongLi.FindEntities(row => row.f_juesename == "戊").Select(row => row.f_name));
        Assert.Equal(81, M_NpcGongLi.CountEntities);
    }

    [Theory]
    [InlineData("甲", YaoQingType.膂力, 350)]
    [InlineData("乙", YaoQingType.侠义小于, -40)]
    [InlineData("丙", YaoQingType.地位, 0)]
    [InlineData("丁", YaoQingType.炼丹, 2)]
    public void TheSecondConditionSuitsTheNPC(string npc, YaoQingType kind, int value)
    {
        Generate();

        Assert.Equal((kind, value), (M_GYaoQing.Get(npc + 2).f_yaoqingtype, M_GYaoQing.Get(npc + 2).f_intvalue));
    }

    /// <summary>
    /// Each input lies just below a round number, so rounding to the nearest would give 1000, 10000
    /// and 12000. The step is not constant: 999 still yields 500, while 11999 drops to 10000.
    /// </summary>
    [Theory]
    [InlineData(999, 500)]
    [InlineData(9999, 9000)]
    [InlineData(11999, 10000)]
    public void PowerAskedIsRoundedDown(int power, int asked) => Assert.Equal(asked, YaoQingTest.PowerThreshold(power));

    [Fact]
    public void AuthoredWishesAreCompletedAndNeverChanged()
    {
        // 甲's wishes leave target and reward open, and 甲2 gets 乙 from M_QYTemp. 乙2 names 丙 and a
        // reward: the target becomes the area where 丙 lives, the reward stays, and 乙 gets no
        // further wish.
        _files["M_QingYuan.csv"] =
        [
            "f_name,f_juesename,f_youhaodu,f_questtype,f_strparam1,f_reward",
            "甲1,甲,100,情缘_求物", "甲2,甲,200,情缘_挑战书", "乙2,乙,200,情缘_传家宝,丙,甘草",
        ];

        Generate();

        Assert.Equal(ItemRare.四阶, M_GItem.Get(M_QingYuan.Get("甲1").f_missiontarget).f_rare);
        Assert.Equal("乙", M_QingYuan.Get("甲2").f_missiontarget);
        Assert.Contains(M_QingYuan.Get("甲2").f_reward, ItemKeys.GreaterKeepsakes);
        Assert.Equal([("ly_cj", "甘草")], M_QingYuan.FindEntities(wish => wish.f_juesename == "乙")
            .Select(wish => (wish.f_missiontarget, wish.f_reward)));
    }

    [Theory]
    [InlineData("M_QYTemp.csv", "乙,", "乙2: M_QYTemp has no row \"乙\"")]
    [InlineData("M_PeiFang.csv", "粗布短打,", "M_Npc.csv:2: 甲: no recipe makes \"粗布短打\"")]
    public void AMissingRowIsReportedWithTheNPC(string file, string line, string says)
    {
        // FindAll builds a new array, so the shipped lines are not altered. The comma in the
        // prefix keeps rows whose key merely begins the same way.
        _files[file] = Array.FindAll(_files[file], text => !text.StartsWith(line));

        Assert.Contains(says, Assert.Throws<ContentException>(Generate).Message);
    }

    [Fact]
    public void ACellThatDoesNotLoadIsLeftToTheLoaderToReport()
    {
        // "many" is no number. The loader reports it once, and the check of derived rows must stay
        // silent instead of adding a second finding.
        _files["M_Npc.csv"] = [Header, Person("甲", "膂力,many")];

        Assert.Single(GameTables.Parse(_files).Findings);
        Assert.Empty(DerivedRowsCheck.Of(_files));
    }

    [Theory]
    [InlineData(999, 999)]
    [InlineData(940, 950)]
    [InlineData(875, 875)]
    public void APlanThatStartsAtItsEndStaysWithinEveryCap(int start, int final)
    {
        TestWorld.Empty();
        var npc = M_Npc.Add(new()
        {
            f_chushizhi = start, f_zuizhongzhi = final, f_changzhangtype = NPC_ChengZhangType.膂力, f_dengji = Dengji.绝世高人,
        });
        var editor = new NPCLayer(npc);

        editor.attrRandom();
        editor.jiyiRandom();
        editor.ChangeMax(LifeSkill.挖矿, 1);

        // The editor's random plans and the raised maximum must leave no growth for mining at
        // level 10. InRange includes both ends, so an attribute of 999 passes but may not rise.
        Assert.Equal((10, 0f), (npc.f_lv, npc.f_wakuang_up));
        Assert.All(Attributes.All, type => Assert.InRange(npc.Attr(type), 700, 999));
    }

    [Theory]
    [InlineData(450, 5, 12)]
    [InlineData(650, 10, 30)]
    [InlineData(700, 11, 30)]
    public void ACompanionNeedsTheExperienceOfTheLevelBelowAndTheLastBeyondIt(int start, int lv, int exp)
    {
        // Replaces the start and final values as one piece of text, so it depends on Person
        // writing "450,650". Level 11 asks the same 30 as level 10.
        _files["M_Npc.csv"][1] = Person("甲", "膂力").Replace("450,650", $"{start},650");

        Generate();

        Assert.Equal((lv, exp), (M_Npc.Get("甲").f_lv, M_Npc.Get("甲").f_exp));
    }

    [Fact]
    public void AnAuthoredBreakthroughAndExperienceAreSetAnew()
    {
        _files["M_Npc.csv"] = [Header + ",f_tupotype,f_exp", .. _files["M_Npc.csv"].Skip(1)];
        // The empty cell is f_liandan; 体魄 and 7 fall under the two added columns. Both are
        // overwritten, the breakthrough by the growth type 膂力.
        _files["M_Npc.csv"][1] = Person("甲", "膂力,10,,体魄,7");

        Generate();

        Assert.Equal((ShuXingType.膂力, 12), (M_Npc.Get("甲").f_tupotype, M_Npc.Get("甲").f_exp));
    }

    [Fact]
    public void AFinalMeanThatLeavesNoGrowthIsReported()
    {
        _files["M_Npc.csv"] = [Header, Person("甲", "平均").Replace("450,650", "250,250")];

        Assert.Contains("甲: growth needs", Assert.Throws<ContentException>(Generate).Message);
    }

    [Fact]
    public void ABagDealsExactSharesAndFillsAgain()
    {
        var bag = new TokenBag<char>(('a', 1), ('b', 3));

        // The weights add up to 4, so each round of four draws holds one a and three b in any
        // order. Twelve draws empty the bag three times and so prove the refill.
        Assert.All(Enumerable.Range(0, 12).Select(_ => bag.Draw()).Chunk(4),
            round => Assert.Equal("abbb", string.Concat(round.Order())));
    }

    [Fact]
    public void AHandEditSurvivesGeneratingAndAnEmptySelectionIsReported()
    {
        var bench = Generate();
        // Copied before the edit, because M_Npc is read again afterwards. The edit changes the
        // rarity and the skill, while f_lvli must survive both it and another GenerateAll.
        var (strength, rare) = (M_Npc.Get("丙").f_lvli, M_Npc.Get("丙").f_rare);

        EditNpcCommand.Edit(bench, new() { Key = "丙", Now = new Dictionary<LifeSkill, int> { [LifeSkill.裁缝] = 5 } });
        bench.GenerateAll();

        var edited = M_Npc.Get("丙");
        Assert.Equal((NPC_Rare.良好, NPC_Rare.特殊, 5, strength), (rare, edited.f_rare, edited.f_caifeng, edited.f_lvli));
        Assert.Contains("875", Assert.Throws<ContentException>(() => EditNpcCommand.Edit(bench, new())).Message);
    }

    private static string Person(string key, string character) => $"{key},普通,ly_cj,牛皮护手,粗布短打,450,650,{character}";

    /// <summary>
    /// GenerateAll must come before Load, which puts the derived rows into the tables that the
    /// tests read. Content errors leave here as ContentException.
    /// </summary>
    private Workbench Generate()
    {
        var bench = new Workbench(_files) { WriteLog = (_, _) => { } };
        bench.GenerateAll();
        bench.Load();
        return bench;
    }
}
