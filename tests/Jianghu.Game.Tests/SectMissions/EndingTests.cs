/*
 * Runs the outcomes that do not depend on what a mission asks for: declining, running out of time,
 * finding nothing to offer, and being offered something that can be staged. Pick chooses an offer
 * from the sect's menu and Take goes on to accept it, after which the year is turned and the
 * player's contribution, the result lines and the leftovers are compared.
 */
namespace Jianghu.Game.Tests;

/// <summary>The endings that every kind of mission shares.</summary>
public sealed class EndingTests : MissionPlay
{
    /// <summary>
    /// Each row gives a sect, an offer and the contribution lost when the year runs out. The loss
    /// is taken from 1000, so chores for 五毒教 end at 994.
    /// </summary>
    public static TheoryData<MenPai, int, int> Kinds => new()
    {
        { MenPai.五毒教, Chores, 6 },
        { MenPai.日月神教, Gathering, 13 },
        { MenPai.逍遥派, Bandits, 16 },
        { MenPai.五毒教, Crafting, 50 },
        { MenPai.日月神教, Challenger, 26 },
        { MenPai.逍遥派, Traitor, 60 },
        { MenPai.少林寺, OwnErrand, 40 },
        { MenPai.武当派, OwnErrand, 40 },
        { MenPai.丐帮, OwnErrand, 40 },
        { MenPai.古墓派, OwnErrand, 40 },
        { MenPai.少林寺, OwnCampaign, 100 },
        { MenPai.武当派, OwnCampaign, 100 },
        { MenPai.丐帮, OwnCampaign, 100 },
        { MenPai.古墓派, OwnCampaign, 100 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DecliningCostsNothingButLettingTheYearPassDoes(MenPai sect, int offer, int penalty)
    {
        BeginAs(sect, DiWei.入门弟子);
        Pick(offer);
        Game.Answer("办不了");
        Assert.Equal(1000, Me.f_gongxian);
        AssertOver();

        // Switched on only after the refusal, so the restarts apply to the accepted mission;
        // taking the same offer again also shows that declining did not use it up.
        Restarts = true;
        Take(offer);
        Game.TurnYear();
        Game.Click("不管了");
        Assert.Equal((TalkTitles.NoComplete, 1000 - penalty), (Game.Talk.Title, Me.f_gongxian));
        Assert.Equal([$"门派贡献 -{penalty}"], GameResult.Lines);
        AssertNothingLeft(MissionType.门派任务);
    }

    /// <summary>
    /// The loss stops at zero: with 4 left, 4 are taken and told; with 0 left, no text is shown,
    /// and Concat over no lines gives the empty string.
    /// </summary>
    [Theory]
    [InlineData(4, "门派贡献 -4")]
    [InlineData(0, "")]
    public void FailureTakesNoMoreThanThereIs(int contribution, string line)
    {
        BeginAs(MenPai.丐帮, DiWei.记名弟子);
        Take(Chores);
        Me.f_gongxian = contribution;
        Assert.True(GameQuest.nextYear());
        Assert.Equal((0, line), (Me.f_gongxian, string.Concat(GameResult.Lines)));
    }

    [Theory]
    [InlineData(MenPai.武当派, 0)]
    [InlineData(MenPai.武当派, Gathering)]
    [InlineData(MenPai.武当派, Crafting)]
    [InlineData(MenPai.武当派, Challenger)]
    [InlineData(MenPai.武当派, OwnErrand)]
    [InlineData(MenPai.丐帮, OwnErrand)]
    [InlineData(MenPai.少林寺, OwnCampaign)]
    [InlineData(MenPai.古墓派, OwnCampaign)]
    public void AFreeYearOrAnEmptyPoolMakesNothingAndTheYearGoesOn(MenPai sect, int offer)
    {
        BeginAs(sect, DiWei.护法);
        Pick(offer, meddle: () =>
        {
            // The menu has just drawn from full pools: that draw must not outlive the failed one.
            M_CaiJi.ForEachEntity(source => source.f_yaoqiulv = 99);
            // With both requirements raised to 99 neither draw finds a candidate, which the next
            // line confirms before the remaining pools are emptied.
            M_PeiFang.ForEachEntity(recipe => recipe.f_needlv = 99);
            Assert.Equal(("采集（无）", "生产（无）"), (QM_CaiJi.getRenWu(), QM_ShengChan.getRenWu()));
            M_XingNang.ForEachEntity(row => row.Delete(), row => row.f_type.IsCollectible());
            M_Area.ForEachEntity(area => area.f_islock = true);
            M_NpcGongLi.ForEachEntity(row => row.f_gongli = 0, row => row.f_gongli < 20000);
        });
        // A failed draw must set the flag and also close the dialogue, or the player would be
        // stuck in it.
        Assert.True(GameDialogue.Variables["nomission"].Bool);
        Assert.False(GameDialogue.isShowing());
        AssertNothingLeft(MissionType.门派任务);
    }

    [Fact]
    public void EveryOfferThatAMenuCanMakeIsAMissionThatTheShippedWorldCanStage()
    {
        foreach (var sect in Sects.Joinable)
        {
            new GameDriver().GrowUp(age: 30, sect);
            for (var draw = 0; draw < 120; draw++)
            {
                // The rank cycles through five steps and the slot through two, so ten draws cover
                // each pairing once and 120 cover it twelve times. Draw 7, for instance, is two
                // ranks above 入门弟子 with slot 1.
                Me.f_diwei = DiWei.入门弟子 + (draw % 5);
                GameDialogue.StartConversation(Npcs.SectManager, MissionMenu.Draw(Me));
                var slot = draw % 2;
                new QuestDialogue().SelectMenPaiQuest(slot);
                var label = GameDialogue.Variables[$"menpai_renwu{slot}"].Text;
                // A free year creates no mission, so there is no reward to compare with the label.
                if (label != "自由行动")
                    Assert.Contains($"]{Mission.f_rewardvalue}贡献", label);
                // Ends the mission just taken, so that the next draw does not start with one still
                // open.
                GameQuest.nextYear();
            }
        }
    }
}
