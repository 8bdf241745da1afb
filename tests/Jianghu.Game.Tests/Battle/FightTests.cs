/*
 * Plays fights without a board to check turn order, rests, counters, skipping, undoing and
 * starting places. Most tests build a fight with Start or Duel, set life or speed by hand, and let
 * RunUntil step it until a condition holds, confirming the player's actions on the way if told
 * how. They then compare the fighters' state, or the turns and results that Witness has recorded.
 * Ids run from the protagonist, who is 0, through his teammates to the foes.
 */
namespace Jianghu.Game.Tests;

public sealed class FightTests
{
    private readonly Witness _seen = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so the world is emptied and the witness starts
    /// blank every time.
    /// </summary>
    public FightTests() => TestWorld.Empty();

    [Fact]
    public void TheLargerOvershootActsFirstAndThenTheLowerId()
    {
        var fight = Start(allies: 1, foes: 2);
        // All four are equally fast, so this lead of 3 lasts and foe 3 overshoots the most. The
        // others tie and go by id: 0, 1, 2.
        fight.duishou[1].jindu = 3;

        RunUntil(fight, () => _seen.Turns.Count == 4, Rest);

        Assert.Equal([3, 0, 1, 2], _seen.Turns);
    }

    [Fact]
    public void ARestHealsAndCostsNoInnerPower()
    {
        var fight = Start();
        // At speed 0 the foe's gauge does not fill, so the protagonist alone gets a turn.
        fight.duishou[0].spd = 0;
        fight.zhujue.hp = 100;
        RunUntil(fight, () => fight.AwaitsPlayer);
        var power = fight.zhujue.zhenqiF;

        fight.zhuJueActionConfirm(Rest(fight));
        RunUntil(fight, () => fight.Phase == BattlePhase.Rounding);

        // The rest gives back 32 life and leaves the gauge at 200, where a blow with the art
        // leaves 100, as the counter test shows.
        Assert.Equal((132, 200, power), (fight.zhujue.hp, fight.zhujue.jindu, fight.zhujue.zhenqiF));
    }

    [Fact]
    public void ACounterCostsNoGaugeAndProvokesNoOther()
    {
        static void Counters(JueSe snapshot) => Duel.Grant(snapshot, BeiDongType.反击, 100);
        var duel = new Duel(Counters, Counters);
        duel.Foe.spd = 0;

        RunUntil(duel.Fight, () => duel.Fight.AwaitsPlayer);
        duel.Fight.zhuJueActionConfirm(new(duel.Me.pos, 90, duel.Art, hasTarget: true));
        RunUntil(duel.Fight, () => duel.Fight.Phase == BattlePhase.Rounding);

        // The foe loses 312 to the art and answers with the basic move for 161. A counter to that
        // counter would take him below 2688, and a charge for his own would move his gauge from 0.
        Assert.Equal((3000 - 161, 3000 - 312, 100, 0), (duel.Me.hp, duel.Foe.hp, duel.Me.jindu, duel.Foe.jindu));
    }

    [Theory]
    [InlineData(false, 0, 3000)]
    [InlineData(true, 300, 3000 - 161)]
    public void OnlyAFoeWhoRisesAgainAnswersTheBlowThatFelledHim(bool rises, int foeLife, int ownLife)
    {
        var foe = Duel.Swordsman(foe => Duel.Grant(foe, BeiDongType.反击, 100));
        if (rises)
            Duel.Grant(foe, BeiDongType.先天气功, 0);
        var duel = new Duel();
        var fight = new Fight(new(duel.Me.jueSe, [], [foe, Duel.Swordsman()], BattleBackGround.野外), _seen);
        // The struck foe has 1 life, so the blow of 312 fells him. The bystander, far off and at
        // speed 0, keeps the fight from being won, so it returns to Rounding even when the struck
        // foe stays dead.
        var (me, struck, bystander) = (fight.zhujue, fight.duishou[0], fight.duishou[1]);
        (me.pos, struck.pos, bystander.pos) = (duel.Me.pos, duel.Foe.pos, new(400, 400));
        (struck.hp, struck.spd, bystander.spd) = (1, 0, 0);
        RunUntil(fight, () => fight.AwaitsPlayer);

        fight.zhuJueActionConfirm(new(me.pos, 90, me.zhaoshi[1], hasTarget: true));
        RunUntil(fight, () => fight.Phase == BattlePhase.Rounding);

        Assert.Equal((foeLife, ownLife), (struck.hp, me.hp));
    }

    [Theory]
    [InlineData(0, 990, true)]
    [InlineData(0, 1010, false)]
    [InlineData(1, 840, true)]
    [InlineData(1, 860, false)]
    [InlineData(-2, 1840, true)]
    [InlineData(-2, 1860, false)]
    public void SkipWeighsAFoesPowerByHisTier(int tiersAbove, int power, bool won)
    {
        // The protagonist's power is 1000. Each pair of rows straddles the turning point: about
        // 1000 at the same tier, 850 for a foe one tier up and 1850 for one two tiers down.
        // Starting from tier 2 keeps the lowest foe at 0.
        var duel = new Duel(me => me.dengJi = (Dengji)2, foe => (foe.dengJi, foe.gongLi) = ((Dengji)(2 + tiersAbove), power));

        duel.Fight.tiaoGuo();

        Assert.Equal(won, duel.Fight.Won);
    }

    [Fact]
    public void TheAdvertisementFillsOnlyTheMainCombatantsInnerPower()
    {
        var setUp = new ScenesParam.BattleParams(Duel.Swordsman(), [Duel.Swordsman()], [Duel.Swordsman()], BattleBackGround.野外);
        setUp.isMaxZhenQi = true;

        Assert.Equal([9, 3, 3], new Fight(setUp, _seen).Everyone.Select(fighter => fighter.zhenqi));
    }

    [Fact]
    public void TheMainCombatantsDeathLosesWhileTeammatesLive()
    {
        var fight = Start(allies: 2);
        fight.zhujue.hp = 1;
        // With a million life neither the foe nor a teammate falls first, so the fight ends
        // through the protagonist, who has 1.
        fight.duishou[0].maxhp = fight.duishou[0].hp = 1_000_000;
        foreach (var ally in fight.duiyou)
            ally.maxhp = ally.hp = 1_000_000;

        RunUntil(fight, () => fight.Phase == BattlePhase.GameOver, Rest);

        Assert.Equal([false], _seen.Results);
    }

    [Fact]
    public void SkipCancelsTheRunningActionAndDecidesOnce()
    {
        var fight = Start();
        var foe = fight.duishou[0];
        RunUntil(fight, () => fight.AwaitsPlayer);
        (fight.zhujue.hp, foe.hp) = (1, 100);
        fight.zhuJueActionConfirm(new(foe.pos, 0, fight.zhujue.zhaoshi[1], hasTarget: true));

        // The confirmed blow has not landed yet and would cost the foe more than his 100 life.
        // Neither the second call nor the 500 steps may land it or add a result.
        fight.tiaoGuo();
        fight.tiaoGuo();
        for (var step = 0; step < 500; step++)
            fight.Step();

        Assert.Equal([false], _seen.Results);
        Assert.Equal((100, BattlePhase.GameOver), (foe.hp, fight.Phase));
    }

    [Fact]
    public void UndoCountsAsAnOpeningButCannotFollowAConfirmation()
    {
        var fight = Start();
        RunUntil(fight, () => fight.AwaitsPlayer);
        // The first undo is not enough to offer the skip; the second is.
        fight.cheXiao();
        Assert.False(fight.canShowSkip);
        fight.cheXiao();
        Assert.True(fight.canShowSkip);

        fight.zhuJueActionConfirm(Rest(fight));
        fight.cheXiao();
        Assert.False(fight.AwaitsPlayer);
    }

    [Fact]
    public void InTheTutorialOthersOnlyRestAndOnceEach()
    {
        var fight = Start(foes: 3, isTutor: true);

        RunUntil(fight, () => _seen.Turns.Count == 5, Rest);

        Assert.Equal([0, 1, 2, 3, 0], _seen.Turns);
        // The foes had their turns and yet all stand on one spot, so none of them moved to attack.
        Assert.All(fight.duishou, foe => Assert.Equal(new(0, 150), foe.pos));
    }

    [Fact]
    public void FightsAmongTheWorldsPeopleEndCleanlyAndReplayFromTheirSeeds()
    {
        // Replaces the empty world that the constructor set up.
        TestWorld.Shipped();
        var (first, second) = (new FightSweep(), new FightSweep());
        first.Run(fights: 300, firstSeed: 0);
        second.Run(fights: 30, firstSeed: 0);

        Assert.Empty(first.Faults);
        Assert.InRange(first.Stronger.Share, 0.8f, 1);
        // Both sweeps start from seed 0, so their first 30 fights must match one by one.
        Assert.Equal(first.PlayerTurns[..30], second.PlayerTurns);
    }

    /// <summary>
    /// It is hasTarget: false that makes this a rest; the same move with a target is a blow.
    /// </summary>
    private static BattleAction Rest(Fight fight) => new(fight.zhujue.pos, 90, fight.zhujue.zhaoshi[1], hasTarget: false);

    private static void RunUntil(Fight fight, Func<bool> done, Func<Fight, BattleAction>? player = null)
    {
        // The condition is checked before the first step too, so one that already holds returns at
        // once. Waiting for Rounding after a confirmation works because confirming has already
        // left that phase.
        for (var step = 0; !done(); step++)
        {
            Assert.True(step < 100_000, "The fight is stuck.");
            if (fight.AwaitsPlayer && player != null)
                fight.zhuJueActionConfirm(player(fight));
            fight.Step();
        }
    }

    // Five a side: each piece is drawn in a column of its own, anywhere in its side's band, however close that lies to
    // the next column's piece. Its place takes three numbers, so everything drawn after it stays the same for a seed.
    [Fact]
    public void EveryPieceStartsInAColumnOfItsOwnWithinItsSidesBand()
    {
        var draws = new HashSet<int>();
        for (var seed = 0; seed < 300; seed++)
        {
            var counted = new CountedRandom(seed);
            // Set before Start, because building the fight draws the places.
            Host.Current.Random = counted;
            var fight = Start(allies: 4, foes: 5);
            draws.Add(counted.Draws);
            foreach (var (side, top) in new[] { (fight.OwnSide, -141), (fight.duishou, 319) })
            {
                // Five columns, each 144 wide, run from -360 up to but not including 360: an x of
                // -217 falls in column 0 and -216 in column 1.
                var columns = side.Select(piece => (int)MathF.Floor((piece.pos.X + 360) / 144)).ToList();
                Assert.Equal([0, 1, 2, 3, 4], columns.Order());
                Assert.All(side, piece =>
                {
                    // This allows -340 to -141 for the own side and 120 to 319 for the foes.
                    Assert.InRange(piece.pos.Y, top - 199, top);
                    Assert.Equal(piece.pos, new(MathF.Round(piece.pos.X), MathF.Round(piece.pos.Y)));
                });
            }
        }
        // One distinct count over 300 seeds means that no place is drawn again when pieces come
        // close.
        Assert.Single(draws);
    }

    /// <summary>
    /// Unlike Duel, this leaves the random source as it finds it, so a test that needs a certain
    /// one must set it first.
    /// </summary>
    private Fight Start(int allies = 0, int foes = 1, bool isTutor = false)
    {
        static JueSe[] Several(int count) => [.. Enumerable.Range(0, count).Select(_ => Duel.Swordsman())];
        return new(new(Duel.Swordsman(), Several(allies), Several(foes), BattleBackGround.野外) { isTutor = isTutor }, _seen);
    }

    /// <summary>
    /// Results gets an entry for each announcement, so a list of one also proves that the fight was
    /// decided just once.
    /// </summary>
    private sealed class Witness : IFightView
    {
        public List<int> Turns { get; } = [];

        public List<bool> Results { get; } = [];

        public void jueSeAction(BattleJueSe jueSe) => Turns.Add(jueSe.ID);

        public void showResult(bool won) => Results.Add(won);
    }

    /// <summary>
    /// Counts a draw and passes it on to the seeded generator, so the numbers stay those of the
    /// seed.
    /// </summary>
    private sealed class CountedRandom(int seed) : Random(seed)
    {
        public int Draws { get; private set; }

        public override int Next(int minValue, int maxValue)
        {
            Draws++;
            return base.Next(minValue, maxValue);
        }

        public override float NextSingle()
        {
            Draws++;
            return base.NextSingle();
        }
    }
}
