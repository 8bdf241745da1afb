/*
 * Tests each kind of buff on a duel without a screen: what it changes, how it reads, how it merges
 * or renews, and that it leaves nothing behind. Duel.Give lays a buff on Me and Duel.Tick lets
 * time pass, while Foe is left without buffs as the measure of normal. Most tests end in
 * AssertWearsOff, which lets everything expire and compares the two fighters' numbers.
 */
using static Jianghu.Tables.BuffType;

namespace Jianghu.Game.Tests;

public sealed class BuffTests
{
    /// <summary>
    /// Layers given, the value measured, the value expected and the description. Unchanged damage
    /// is 312, so two layers of 猛攻 give 312 × 1.2, or 374, and two of 脱臼 give 250. 中毒 reads hp
    /// before After runs the ticks, since the left operand is evaluated first; 90 is fifteen losses
    /// of 6. For 封穴, -1 means unable to act.
    /// </summary>
    private static readonly Dictionary<BuffType, (int Layers, Func<Duel, float> Probe, float Expected, string Text)> Cases = new()
    {
        [猛攻] = (2, d => d.Dealt(), 374, "伤害提升20%。"),
        [坚守] = (5, d => d.Taken(), 273, "防御提升50%。"),
        [神速] = (5, d => d.Me.spd, 12, "速度提升50%。"),
        [神行] = (2, d => d.Me.moveRange, 168, "移动距离提升40%。"),
        [专注] = (2, d => d.Dealt(), 312, ""),
        [聚气] = (5, d => d.Me.zhenqiUp, 3, "真气回复速度提升50%。"),
        [内伤] = (5, d => d.Taken(), 351, "防御降低50%。"),
        [脱臼] = (2, d => d.Dealt(), 250, "伤害降低20%。"),
        [封穴] = (1, d => d.Me.canAction() ? d.Me.spd : -1, -1, "一段时间无法行动。"),
        [目盲] = (6, d => d.Dealt(), 0, "命中率降低60%。"),
        [中毒] = (2, d => d.Me.hp - d.After(_ => Duel.Tick(d.Me, 200)).Me.hp, 90, "持续失去6点体力。"),
        [散攻] = (1, d => d.Me.zhenqiUp, 0, "一段时间无法回复真气。"),
        [缚足] = (2, d => d.Me.moveRange, 72, "移动距离降低40%。"),
        [寒气] = (5, d => d.Me.spd, 4, "速度降低50%。"),
        [烈火] = (2, d => d.Taken(), 336, "受伤时额外失去24点体力。"),
        [通脉] = (1, d => d.After(_ => Duel.Give(d.Me, 封穴, 1)).Me.spd, 8, "一段时间内不会被封穴。"),
    };

    private readonly Duel _duel;

    public BuffTests()
    {
        // The world is emptied before the duel is built; a field initialiser would run too early
        // for that.
        TestWorld.Empty();
        _duel = new();
    }

    public static TheoryData<BuffType> Kinds => [.. Cases.Keys];

    private BattleJueSe Me => _duel.Me;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachBuffChangesTheFightUntilItEnds(BuffType kind)
    {
        var (layers, probe, expected, text) = Cases[kind];
        Duel.Give(Me, kind, layers);

        Assert.Equal(text, Me.FindBuff(kind)!.getDesc());
        Assert.Equal(expected, probe(_duel), 0.01);
        AssertWearsOff();
    }

    /// <summary>
    /// The buffs overlap in both orders, and some run out while the other still holds. 寒气, for one,
    /// has used 90 of its time when the seal falls and ends during the next 15 steps.
    /// </summary>
    [Theory]
    [InlineData(神速, 封穴, 0)]
    [InlineData(寒气, 封穴, 90)]
    [InlineData(封穴, 神速, 5)]
    [InlineData(聚气, 散攻, 80)]
    [InlineData(散攻, 聚气, 5)]
    [InlineData(散攻, 散攻, 20)]
    public void ABuffThatStartsOrEndsUnderASealLeavesNoTrace(BuffType first, BuffType second, int stepsBetween)
    {
        Duel.Give(Me, first, 3);
        Duel.Tick(Me, stepsBetween);
        Duel.Give(Me, second, 3);
        Duel.Tick(Me, 15);

        // The product is zero if either number is, so one assertion serves both seals: 封穴 stops
        // spd and 散攻 stops zhenqiUp.
        Assert.Equal(0, Me.spd * Me.zhenqiUp);
        AssertWearsOff();
    }

    /// <summary>
    /// Twelve layers are asked for but fewer are kept. At 10% a layer nine leave a tenth, and 缚足,
    /// at 20% a layer, stops at four.
    /// </summary>
    [Theory]
    [InlineData(内伤, 9)]
    [InlineData(脱臼, 9)]
    [InlineData(目盲, 9)]
    [InlineData(寒气, 9)]
    [InlineData(缚足, 4)]
    public void AWeakeningStopsShortOfZero(BuffType kind, int most)
    {
        Duel.Give(Me, kind, 12);

        Assert.Equal(most, Me.FindBuff(kind)!.layer);
        AssertWearsOff();
    }

    [Fact]
    public void MergedFireTakesBackWhatItAdded()
    {
        Duel.Give(Me, 烈火, 2);
        Duel.Give(Me, 烈火, 3, strength: 1.5f);

        // Three layers of 12 at strength 1.5 make 54; the first 24 is replaced, not added to.
        Assert.Equal(54, Me.hurtPlus);
        AssertWearsOff();
    }

    /// <summary>
    /// 猛攻 lasts 100, so after 10 steps a weaker one leaves 90 and an equal one restores 100. 封穴 is
    /// not renewed even by more layers: 24 less 10 is 14.
    /// </summary>
    [Theory]
    [InlineData(猛攻, 1, 90)]
    [InlineData(猛攻, 2, 100)]
    [InlineData(封穴, 5, 14)]
    public void OnlyAnEqualOrStrongerBuffRenews(BuffType kind, int layers, int timeLeft)
    {
        Duel.Give(Me, kind, 2);
        Duel.Tick(Me, 10);
        Duel.Give(Me, kind, layers);

        Assert.Equal(timeLeft, Assert.Single(Me.buffList).time);
    }

    [Fact]
    public void PoisonKeepsItsFirstStrengthAndNeverKills()
    {
        Me.hp = 20;
        Duel.Give(Me, 中毒, 2);
        Duel.Tick(Me, 9);
        Duel.Give(Me, 中毒, 3, strength: 2);
        Duel.Tick(Me, 1);
        // The tenth step takes 3 for each of the three layers, 9 in all, at the first strength;
        // the new strength of 2 would have taken 18.
        Assert.Equal(11, Me.hp);

        Duel.Tick(Me, 50);
        Assert.Equal((1, false), (Me.hp, Me.isDead));
    }

    [Fact]
    public void AnEndedSealLeavesTheMeridiansOpen()
    {
        Duel.Give(Me, 封穴, 1);
        Duel.Tick(Me, 24);

        Assert.Equal(通脉, Assert.Single(Me.buffList).BuffType);
    }

    private void AssertWearsOff()
    {
        // Holds the numbers that buffs alter. Lost hp is left out, since poison does not give it
        // back.
        static float[] Numbers(BattleJueSe x) =>
            [x.attackRate, x.defenceRate, x.mingZhongRate, x.spd, x.zhenqiUp, x.moveRange, x.hurtPlus];

        // 200 steps outlast every buff used here, including the 通脉 that follows a seal.
        Duel.Tick(Me, 200);
        Assert.Empty(Me.buffList);
        Assert.Equal(Numbers(_duel.Foe), Numbers(Me), (a, b) => Math.Abs(a - b) < 0.001f);
    }
}
