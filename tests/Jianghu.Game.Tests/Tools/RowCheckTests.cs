/*
 * Proves that each content check reports the fault it exists for. A named fault pairs a change to
 * the loaded tables with the check that should notice and a fragment of its report. The theory
 * loads the shipped tables, sees the check pass, makes the change and runs the same check again.
 * The other tests go through raw CSV lines instead, to show that a malformed row is reported just
 * once and that a table left out altogether breaks no check.
 */
namespace Jianghu.Game.Tests;

public sealed class RowCheckTests
{
    /// <summary>
    /// The break is a delegate, so it runs only when a test calls it, after the tables are loaded;
    /// rows fetched here directly would come from no world or an earlier one. The third part needs
    /// only to be contained in a finding, so it may start or stop in mid-sentence.
    /// </summary>
    private static readonly Dictionary<string, (Action Break, RowCheck Check, string Says)> Faults = new()
    {
        ["a fixed key"] = (() => M_Area.Get("pfm_sl").Delete(), new FixedKeysCheck(),
            "M_Area.csv: needs the row \"pfm_sl\", which AreaKeys.BySect names"),
        ["a recipe"] = (() => M_PeiFang.Get("粗布短打").Delete(), new ReferenceCheck(), ": M_PeiFang has no row \"粗布短打\""),
        ["a piece's recipe"] = (() => M_PeiFang.Get("粗布短打").Delete(), new RecipeCheck(),
            "粗布短打: a piece of equipment is rolled from a recipe of its own key"),
        ["a shop's keeper"] = (() => M_Npc.Get("祁老锤").Delete(), new ReferenceCheck(), ": M_Npc has no row \"祁老锤_shop\""),
        ["a power band"] = (() => DeleteAll<M_NpcGongLi>(row => row is { f_menpai: MenPai.丐帮, f_gongli: < 15000 }),
            new PowerBandCheck(), "M_NpcGongLi.csv: needs someone of 丐帮 with power between 8000 and 15000"),
        ["a rung of the ladder"] = (() => DeleteAll<M_Npc>(npc => npc.f_gongli is > 10000 and < 15000),
            new CrowdCheck(), "needs 1 experts for hire at 1.1 to 1.4 times a power of"),
        ["the nimble"] = (() => DeleteAll<M_Npc>(npc => npc.f_shenfa is > 450 and < 700),
            new CrowdCheck(), "needs a nimble stranger"),
        ["the sects' teachers"] = (() => DeleteAll<M_JiaoXue>(lesson => M_Npc.Get(lesson.f_juesename).f_menpai != MenPai.丐帮),
            new CrowdCheck(), "needs a teacher's sect with a guard"),
        ["the teachers"] = (() => DeleteAll<M_JiaoXue>(_ => true),
            new SourceCheck(), ": no manual of it can be had"),
        ["a level of an art"] = (() => DeleteAll<M_GWuGongDetail>(level => level is { f_wugongname: "罗汉拳", f_lv: 9 }),
            new ArtCheck(), "罗汉拳: needs one row in M_GWuGongDetail for each level"),
        ["the price of an action point"] =
            (() => M_GItem.Get("醒神散").f_ccost = 100, new MoneyLoopCheck(), "one gathering earns more"),
        ["the price of materials"] = (() => M_GItem.Get("鹤龄丹").f_ccost *= 10, new MoneyLoopCheck(), "鹤龄丹: a batch from bought"),
        ["a picture"] = (() => M_GItem.Get("鹤龄丹").f_png = "x", new IconCheck(),
            "needs the picture content/art/Texture/item/x.svg"),
        ["the end of a tag"] = (() => M_GItem.Get("鹤龄丹").f_desc = "<color=#c03020>[em6]灵药</color>", new MarkupCheck(),
            "鹤龄丹: f_desc: a markup tag is not closed, or is closed by another"),
        ["a manager"] = (() => Npcs.ManagerOf(MenPai.五毒教)!.Delete(), new RoleCheck(), "needs a placed manager in 五毒教"),
    };

    /// <summary>
    /// Only the keys are handed to the theory, which names its cases by them; the test looks the
    /// delegates up again.
    /// </summary>
    public static TheoryData<string> Missing => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Missing))]
    public void TakingSomethingAwayIsReportedWithWhatIsMissing(string missing)
    {
        var (takeAway, check, says) = Faults[missing];
        TestWorld.Start(GameTables.Shipped, new());
        // Without this first run a finding already present in the shipped tables could pass for
        // the effect of the break.
        Assert.Empty(check.Run());

        takeAway();

        Assert.Contains(check.Run(), finding => finding.ToString().Contains(says));
    }

    [Fact]
    public void ARowWithACellMissingInTheMiddleIsReportedOnceAndCheckedNoFurther()
    {
        var files = GameTables.ReadFiles();
        var lines = files["M_GWuGong.csv"];
        var fist = Array.FindIndex(lines, line => line.StartsWith("罗汉拳,罗汉拳,拳,", StringComparison.Ordinal));
        // Dropping one cell from the middle moves the later ones a column to the left. Parsed cell
        // by cell, they would give a string of further findings, which is why the test insists on
        // a single one.
        lines[fist] = lines[fist].Replace("罗汉拳,罗汉拳,拳,", "罗汉拳,罗汉拳,", StringComparison.Ordinal);

        var findings = CheckCommand.Run(GameTables.Parse(files));

        var finding = Assert.Single(findings);
        // The array counts from zero and the finding counts lines from one, hence fist + 1.
        Assert.Equal(("content/tables/M_GWuGong.csv", fist + 1), (finding.File, finding.Line));
        Assert.Contains("is one missing?", finding.Message);
    }

    [Fact]
    public void NoCheckStumblesOverATableThatIsEmpty()
    {
        // Reflection picks up a new check by itself, provided it has a parameterless constructor;
        // CreateInstance throws otherwise.
        var checks = typeof(RowCheck).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(RowCheck)))
            .Select(type => (RowCheck)Activator.CreateInstance(type)!).ToList();
        foreach (var table in new[] { "M_Npc", "M_GItem", "M_GWuGong", "M_PeiFang", "M_Area", "M_ZhuJue" })
        {
            // Read afresh on each pass, so that just one table is missing at a time.
            var files = GameTables.ReadFiles();
            files.Remove(table + ".csv");
            TestWorld.Start(GameTables.Parse(files), new());

            // ToList makes all the checks run to their end. NotEmpty alone could stop at the first
            // finding and miss an exception in a later check.
            Assert.NotEmpty(checks.SelectMany(check => check.Run()).ToList());
        }
    }

    private static void DeleteAll<T>(Predicate<T> match) where T : Row<T>, new() =>
        Row<T>.ForEachEntity(row => row.Delete(), match);
}
