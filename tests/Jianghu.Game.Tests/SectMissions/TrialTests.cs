/*
 * Plays the three trials by which a protector becomes head of the sect. BeginTrial sets rank and
 * contribution and runs the year-end promotion talk that opens the task; PassAllThree then fights
 * the opponents and reports the first two wins. The third report is left to the caller, because
 * there the seat is either given or kept waiting for contribution.
 */
namespace Jianghu.Game.Tests;

public sealed class TrialTests : MissionPlay
{
    private const int Required = 4000;
    private const string OtherHead = "柏千仞";

    private static M_RenWu Trial => TaskOf(MissionType.掌门任务)!;

    [Theory]
    [MemberData(nameof(WholeLifeTests.AllSects), MemberType = typeof(WholeLifeTests))]
    public void AProtectorOfAnySectCanLoseEachTrialTryAgainAndBecomeHead(MenPai sect)
    {
        Restarts = true;
        // Both names are kept from before the succession, since Npcs.SectManager names somebody
        // else afterwards.
        var (oldHead, oldManager) = BeginTrial(sect);
        PassAllThree(outcomes: [false, true]);
        GoTo(Npcs.SectManager, "掌门试炼·三");

        Assert.Equal((DiWei.掌门, DiWei.护法), (Me.f_diwei, M_Npc.Get(oldHead).f_diwei));
        Assert.Equal((NpcKeys.BySect[sect].Second, false), (Npcs.SectManager.f_name, M_Npc.Get(oldManager).f_isguanshiren));
        Assert.Equal(1, M_MuBiao.All.Single(goal => goal is { f_type: MuBiaoType.地位, f_param: "掌门" }).f_value);
        AssertNothingLeft(MissionType.掌门任务);
        ZhuJue.NextYearDialogue(YearEndStep.Promotion);
        Assert.Equal([TalkTitles.ZhangMenFangZhen], Game.TalkThrough());
    }

    [Fact]
    public void TheSeatWaitsThroughTheYearsForContributionThatWasLostOnTheWay()
    {
        BeginTrial(MenPai.武当派);
        PassAllThree(outcomes: [true]);
        // One point short at the last report: the rank stays, the task turns into "接任掌门", and the
        // manager has no entry until the contribution is back.
        Me.f_gongxian = Required - 1;
        GoTo(Npcs.SectManager, "掌门试炼·三");
        Assert.Equal((DiWei.护法, "接任掌门"), (Me.f_diwei, Trial.f_renwuname));
        Assert.False(GameQuest.CheckNPC(Npcs.SectManager)["mission1"].Bool);

        Me.f_gongxian = Required;
        // The assertion needs both calls to return false, so the second does run after the first.
        Assert.False(GameQuest.nextYear() || ZhuJue.CheckShengJi());
        Restarts = true;
        Pause();
        GoTo(Npcs.SectManager, "接任掌门", "愿担此任");
        Assert.Equal(DiWei.掌门, Me.f_diwei);
        AssertNothingLeft(MissionType.掌门任务);
    }

    private (string Head, string Manager) BeginTrial(MenPai sect)
    {
        BeginAs(sect, DiWei.护法);
        Me.f_gongxian = Required;
        ZhuJue.NextYearDialogue(YearEndStep.Promotion);
        Assert.Equal([TalkTitles.ZhangMenRenWu, TalkTitles.MenPaiRenWu], Game.TalkThrough("办不了"));
        return (M_Npc.All.First(npc => npc.f_menpai == sect && npc.f_diwei == DiWei.掌门).f_name, Npcs.SectManager.f_name);
    }

    /// <summary>
    /// Each trial replays the whole list, so [false, true] makes six fights. The list must end with
    /// a win, or the report after it has nothing to tell.
    /// </summary>
    private void PassAllThree(bool[] outcomes)
    {
        AssertJournalLeadsTo(M_Npc.Get(Trial.f_missiontarget), Trial);
        Challenge(Trial.f_missiontarget, outcomes, stepWhenWon: 3);
        GoTo(Npcs.SectManager, "掌门试炼·一");
        AssertJournalLeadsTo(M_Npc.Get(Trial.f_missiontarget), Trial);
        Challenge(Trial.f_missiontarget, outcomes, stepWhenWon: 6);
        GoTo(Npcs.SectManager, "掌门试炼·二");
        Assert.DoesNotContain(M_Npc.All, npc => npc.f_menpai == Me.f_menpai && GameQuest.CheckNPC(npc)["mission1"].Bool);
        Challenge(OtherHead, outcomes, stepWhenWon: 9);
    }

    private void Challenge(string opponent, bool[] outcomes, int stepWhenWon)
    {
        foreach (var won in outcomes)
        {
            Pause();
            var points = Me.f_xingdongli;
            GoTo(M_Npc.Get(opponent));
            Agree();
            Fight(won);
            Assert.NotEmpty(Game.ReadOn());
            // A loss leaves the task two steps below a win: 1, 4 or 7 against 3, 6 or 9, from
            // where the opponent can be challenged again. Either way the attempt costs one point.
            Assert.Equal((won ? stepWhenWon : stepWhenWon - 2, points - 1), (Trial.f_step, Me.f_xingdongli));
        }
        Pause();
    }
}
