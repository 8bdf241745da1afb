/*
 * Plays the missions that lead to a fight, from the offer to the reward or the defeat. Kinds holds
 * what is expected of each sect and offer, and Plays crosses it with winning or losing and with
 * restarting or not. WalkToFight follows the journal until FightDriver has launched a battle; the
 * test then settles it with Fight and reads the talk that follows. A win is reported to the
 * manager, while a defeat closes the mission. The remaining tests pin down single cases: who
 * speaks afterwards, the traitor, the thief's looks, a stale flag and the women who are asked.
 */
namespace Jianghu.Game.Tests;

public sealed class FightingMissionTests : MissionPlay
{
    /// <summary>
    /// Bounds the walk, whose longest expected trail has four steps. A trail that never reaches its
    /// fight stops after five rounds and fails an assertion instead of looping for ever.
    /// </summary>
    private const int LongestTrail = 5;

    private static readonly Kind[] Kinds =
    [
        new(MenPai.逍遥派, Challenger, Steps: [1], Foes: 1, 80, [ItemRare.二阶, ItemRare.三阶]),
        new(MenPai.五毒教, Traitor, Steps: [1, 2], Foes: 1, 180, [ItemRare.四阶]),
        new(MenPai.少林寺, OwnErrand, Steps: [1], Foes: 3, 120, [ItemRare.三阶]),
        new(MenPai.丐帮, OwnErrand, Steps: [1], Foes: 3, 120, [ItemRare.三阶]),
        new(MenPai.古墓派, OwnErrand, Steps: [1], Foes: 1, 120, [ItemRare.三阶]),
        new(MenPai.少林寺, OwnCampaign, Steps: [1, 2, 3], Foes: 3, 300, [ItemRare.四阶, ItemRare.五阶]),
        new(MenPai.武当派, OwnCampaign, Steps: [1, 2, 3], Foes: 3, 300, [ItemRare.四阶, ItemRare.五阶]),
        new(MenPai.丐帮, OwnCampaign, Steps: [1, 2, 3], Foes: 3, 300, [ItemRare.四阶, ItemRare.五阶]),
        new(MenPai.古墓派, OwnCampaign, Steps: [1, 2, 3, 4], Foes: 1, 300, [ItemRare.四阶, ItemRare.五阶]),
    ];

    /// <summary>
    /// People added during play who still stand somewhere on the map. The list must be empty after
    /// the fight, won or lost.
    /// </summary>
    private static IEnumerable<M_Npc> ActorsOnTheMap =>
        M_Npc.All.Where(npc => !npc.Id.IsShipped && !npc.f_isescape && npc.f_area != "");

    /// <summary>
    /// Nine kinds, two outcomes and two restart modes make 36 cases. Kind is private and cannot
    /// appear in a public test's signature, so sect and offer are passed and looked up again with
    /// Single; that pair must stay unique in Kinds.
    /// </summary>
    public static IEnumerable<object[]> Plays() =>
        from kind in Kinds
        from won in new[] { true, false }
        from restarts in new[] { false, true }
        select new object[] { kind.Sect, kind.Offer, won, restarts };

    [Theory]
    [MemberData(nameof(Plays))]
    public void TheTrailLeadsToAFightThatIsReportedOrEndsTheMission(MenPai sect, int offer, bool won, bool restarts)
    {
        var kind = Kinds.Single(kind => (kind.Sect, kind.Offer) == (sect, offer));
        Restarts = restarts;
        BeginAs(sect, DiWei.护法);
        Take(offer);
        // Read after Take, so that the walk and the fight together must cost exactly one point.
        // The fight pays no contribution by itself: the 1000 from BeginAs stands until the report.
        var points = Me.f_xingdongli;

        Assert.Equal(kind.Steps, WalkToFight());
        Assert.Equal(kind.Foes, ScenesParam.battleParams!.duiShou.Length);
        Fight(won);
        Assert.NotEmpty(Game.ReadOn());
        Assert.Equal((points - 1, 1000, false), (Me.f_xingdongli, Me.f_gongxian, GameDialogue.isShowing()));
        Assert.Empty(ActorsOnTheMap);
        if (!won)
        {
            AssertOver();
            return;
        }
        Pause();
        Assert.EndsWith($"，向{Npcs.SectManager.FullName()}报告任务。", Journal);
        Report(kind.Contribution, kind.Prize);
    }

    public static TheoryData<MenPai, int, bool, bool> Speakers()
    {
        (MenPai Sect, int Offer, bool ByStarter)[] kinds =
        [
            (MenPai.逍遥派, Challenger, true), (MenPai.五毒教, Traitor, true), (MenPai.少林寺, OwnErrand, true),
            (MenPai.古墓派, OwnErrand, true), (MenPai.丐帮, OwnCampaign, false),
        ];
        var plays = new TheoryData<MenPai, int, bool, bool>();
        foreach (var (sect, offer, byStarter) in kinds)
        {
            plays.Add(sect, offer, true, byStarter);
            plays.Add(sect, offer, false, byStarter);
        }
        return plays;
    }

    // A script may show another face before it sends the fight's keyword: then that person has the word after the fight,
    // but for the kinds that choose their speaker, as the guard of the convoy does.
    [Theory]
    [MemberData(nameof(Speakers))]
    public void TheTalkAfterTheFightIsHeldWithWhoeverItWasStartedFrom(MenPai sect, int offer, bool won, bool byStarter)
    {
        BeginAs(sect, DiWei.护法);
        Take(offer);
        // Both are fetched before the walk because Target looks up the open mission at each use
        // and throws when there is none, as after a defeat.
        var (starter, target) = (Npcs.SectManager, Target);

        WalkToFight(showing: starter);
        Fight(won);

        Assert.Equal(byStarter ? starter : target, GameDialogue.Npc);
        Assert.NotEmpty(Game.ReadOn());
    }

    [Fact]
    public void TheTraitorWhoIsRunIntoBeforeTheLookoutHasSpokenSpeaksForHimself()
    {
        BeginAs(MenPai.武当派, DiWei.长老);
        Take(Traitor);
        // Starts the talk with the traitor directly, skipping the lookout, while the mission is
        // still at step 1. This answer must leave it there.
        GameDialogue.QuestNPCStart(Target);
        Game.Answer("料理后事");
        Assert.Equal(1, Mission.f_step);

        // Without action points the choice that leads to the fight must not be clickable.
        Me.f_xingdongli = 0;
        GameDialogue.QuestNPCStart(Target);
        Game.ReadOn();
        Assert.False(Game.CanClick("按门规办"));
    }

    // He says 「我不识字」 and has a sick daughter: whoever he is copied from, he holds no brush and wears no robe.
    [Fact]
    public void TheSutraThiefLooksLikeAPoorManOfNoSect()
    {
        BeginAs(MenPai.少林寺, DiWei.护法);
        Take(OwnCampaign);
        var face = Faces.Get(Target.FaceKey()).Portrait!;

        Assert.Equal("", face[FaceLayer.Prop]);
        // Compares with the robes of each sect at his own rank, since SectClothes depends on rank
        // as well.
        Assert.DoesNotContain(Enum.GetValues<MenPai>(), sect =>
            PortraitCatalogue.SectClothes(Sex.男, sect, Target.f_diwei) == face[FaceLayer.Clothes]);
    }

    [Fact]
    public void AnEarlierYearsDefeatDoesNotPassForTheEndOfThisFight()
    {
        BeginAs(MenPai.古墓派, DiWei.护法);
        Take(OwnCampaign);
        // Set after Take, so that nothing done on accepting the mission can clear it before the
        // walk.
        GameDialogue.Variables["afterfight"] = true;

        WalkToFight();

        Assert.True(FightDriver.IsLaunched);
    }

    [Fact]
    public void EachWomanTellsOfTheRavisherOnceAndOnlyOneWhoLivesSomewhereIsAsked()
    {
        BeginAs(MenPai.古墓派, DiWei.护法);
        string[] athome = ["商晚晴", "包小碗"];
        // Takes the home from the other women, so the two named are the ones left to ask. Managers
        // are spared, because the mission is taken from one.
        M_Npc.ForEachEntity(npc => npc.f_area = "",
            npc => npc is { f_sex: Sex.女, f_isguanshiren: false } && !athome.Contains(npc.f_name));
        Take(OwnCampaign);
        // Equivalent ignores order: either woman may come first, so the lines below go by the
        // mission's parameters and not by name. Visiting the second one first must leave just the
        // first with something to tell.
        Assert.Equivalent(athome, new[] { Mission.f_strparam1, Mission.f_strparam2 });

        GoTo(M_Npc.Get(Mission.f_strparam2), "诛杀淫贼");
        Assert.Equal([Mission.f_strparam1], athome.Where(woman => HasEntry(M_Npc.Get(woman))));
        Assert.Equal(2, Mission.f_intparam1);
    }

    private static bool HasEntry(M_Npc npc) => GameQuest.CheckNPC(npc)["mission1"].Bool;

    /// <summary>Follows the journal to whoever has a part to play, else to the foe's region. Returns the steps.</summary>
    /// <param name="showing">Whom each talk on the way shows, once it has begun.</param>
    private List<int> WalkToFight(M_Npc? showing = null)
    {
        var steps = new List<int>();
        while (!FightDriver.IsLaunched && steps.Count < LongestTrail)
        {
            Pause();
            steps.Add(Mission.f_step);
            // Somebody with an entry comes first, then the one actor on the map, then the
            // mission's target. SingleOrDefault throws if several actors stand there while nobody
            // has an entry.
            var next = M_Npc.FindEntity(HasEntry) ?? ActorsOnTheMap.SingleOrDefault() ?? Target;
            AssertJournalLeadsTo(next, Mission);
            Game.TravelTo(M_Area.Get(next.f_area).f_didian);
            // Arriving may already start the talk and move the mission on. The person is visited
            // only if nothing was said or the step is still the one noted for this round.
            if (Game.ReadOn().Count == 0 || Mission.f_step == steps[^1])
                GoTo(next);
            if (showing != null && GameDialogue.isShowing())
                GameDialogue.SetNPC(showing);
            Agree();
        }
        return steps;
    }

    /// <summary>
    /// Steps is the mission step at the start of each round of WalkToFight, so [1, 2] means two
    /// rounds with the fight launched in the second. Prize lists the grades allowed, of which one
    /// is paid.
    /// </summary>
    private sealed record Kind(MenPai Sect, int Offer, int[] Steps, int Foes, int Contribution, ItemRare[] Prize);
}
