/*
 * Exercises the editor that rolls and adjusts an NPC's attributes and life skills. The tests share
 * one NPC in an otherwise empty world: the editor writes a growth plan onto it, and
 * NpcBuilder.Rebuild then works out the values at a given level from that plan. Rolls are random,
 * so each such test repeats fifty times and checks ranges instead of exact values.
 */
namespace Jianghu.Game.Tests;

public sealed class StatEditorTests
{
    private readonly M_Npc _npc;
    private readonly NPCLayer _editor;

    public StatEditorTests()
    {
        TestWorld.Empty();
        _npc = M_Npc.Add(new() { f_name = "甲", f_changzhangtype = NPC_ChengZhangType.膂力 });
        _editor = new(_npc);
    }

    /// <summary>
    /// The expected levels fit a straight line from 250 at level 0 to the final mean at level 10.
    /// For 875 and 950 the plan gains 70 a level, and (875 - 250) / 70 is 8.9, which rounds to 9.
    /// </summary>
    [Theory]
    [InlineData(875, 950, 9, NPC_Rare.超凡)]
    [InlineData(250, 599, 0, NPC_Rare.平庸)]
    [InlineData(999, 999, 10, NPC_Rare.超凡)]
    public void ThePlanRunsFrom250ToTheFinalMeanAndSpreadsWhatPasses999(
        int start, int final, int lv, NPC_Rare aptitude)
    {
        (_npc.f_chushizhi, _npc.f_zuizhongzhi) = (start, final);
        for (var roll = 0; roll < 50; roll++)
        {
            _editor.attrRandom();
            Assert.Equal((lv, lv, aptitude), (_npc.f_lv, _npc.f_lv_0, _npc.f_rare));

            NpcBuilder.Rebuild(_npc, 0);
            Assert.InRange(NpcBuilder.Average(_npc), 249, 251);
            NpcBuilder.Rebuild(_npc, 10);
            Assert.InRange(NpcBuilder.Average(_npc), final - 1, final + 1);
            Assert.Equal(_npc.f_lvli, Attributes.All.Max(type => _npc.Attr(type)));
            // The highest attribute may not pass 999 even when the mean itself is 999, which
            // leaves no room above it.
            Assert.InRange(_npc.f_lvli, 0, 999);
        }
    }

    [Fact]
    public void APlanWithoutGrowthIsReported()
    {
        // Both ends at 250 leave nothing to grow by, and the error must name the NPC so that the
        // row can be found.
        _npc.f_chushizhi = _npc.f_zuizhongzhi = 250;

        Assert.Contains("甲", Assert.Throws<ContentException>(_editor.attrRandom).Message);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(12)]
    public void RolledSkillsStayWithinTheBagAtAnyLevel(int lv)
    {
        for (var roll = 0; roll < 50; roll++)
        {
            (_npc.f_lv, _npc.f_lv_0, _npc.f_dengji) = (lv, lv, Dengji.绝世高人);
            _editor.jiyiRandom();
            Assert.InRange(LifeSkills.All.Sum(skill => _npc.Level(skill)), 11, 18);

            NpcBuilder.Rebuild(_npc, 10);
            Assert.All(LifeSkills.All, skill => Assert.InRange(_npc.Level(skill), 0, 4));
        }
    }

    [Fact]
    public void HandEditsKeepThePlanInOrderAndAMasteredCraftMakesAnNPCSpecial()
    {
        (_npc.f_lv, _npc.f_zuizhongzhi) = (6, 700);

        // The expected numbers fit a ceiling of 5: from 3 at level 6, the 2 points left spread
        // over 4 levels give 0.5 a level.
        _editor.Change(LifeSkill.锻造, 3);
        _editor.ChangeMax(LifeSkill.锻造, 9);
        Assert.Equal((3, 0.5f, NPC_Rare.特殊), (_npc.f_duanzao_0, _npc.f_duanzao_up, _npc.f_rare));

        // Taking 3 off that ceiling leaves 2, below the present skill, so the skill comes down
        // with it and growth falls to 0. No longer a master, the NPC goes back to an ordinary
        // aptitude.
        _editor.ChangeMax(LifeSkill.锻造, -3);
        Assert.Equal((2, 0f, NPC_Rare.出众), (_npc.f_duanzao, _npc.f_duanzao_up, _npc.f_rare));
    }

    [Fact]
    public void AMonkLikesOneOrTwoKindsAndNeverWine()
    {
        _npc.f_menpai = MenPai.少林寺;
        for (var roll = 0; roll < 50; roll++)
        {
            _editor.xihaoRandom();
            Assert.True(_npc.Likes().Count is 1 or 2 && !_npc.f_l_jiu);
        }
    }
}
