/*
 * Pins down the arithmetic around a single blow: recovery of zhenqi, damage, the shapes of attack
 * areas, how far a piece may move, and how moves are ordered and chosen. Most tests build a Duel,
 * whose callbacks adjust the fighters before the battle starts, then change positions or facing on
 * the result and read one value. The geometry tests need no duel and question AreaOutline
 * directly. The constructor gives every test an empty world, so arts and gear exist only where a
 * test makes them.
 */
namespace Jianghu.Game.Tests;

public sealed class StrikeTests
{
    public StrikeTests() => TestWorld.Empty();

    [Fact]
    public void WithoutAnInnerArtAPointComesBackEveryFiftyStepsUpToTheMaximum()
    {
        var me = new Duel(me => me.neiGong = 0).Me;

        // Stored as an array because Step changes the fighter and must run exactly once per entry.
        // Entry i holds the value after i + 1 steps, so after[49] is the fiftieth step.
        int[] after = [.. Enumerable.Range(0, 300).Select(_ => Step())];

        // 49 steps give 0, 50 give 1 and 200 give 4. At one point per fifty, 300 steps would make
        // 6, but the maximum holds it at 4.
        Assert.Equal([0, 1, 1, 2, 4, 4], [after[48], after[49], after[98], after[99], after[199], after[299]]);

        int Step()
        {
            me.Rounding();
            return me.zhenqi;
        }
    }

    [Fact]
    public void ArmourAddsLifeAndInnerArtsGiveOnlyTheBestOfTheirGifts()
    {
        Dojo.Open();
        // The better life and the better qi sit in different arts, so each gift has to be picked
        // separately. Life adds 70 and not 70 + 30.
        var me = new Duel(me => (me.fangJu, me.wuGongs) = (new("", 400), [Inner(life: 70, qi: 20), Inner(life: 30, qi: 50)])).Me;

        Assert.Equal((3000 + 400 + 70, 3f), (me.maxhp, me.zhenqiUp));

        static WuGong Inner(int life, float qi)
        {
            // The level's numbers are set before the WuGong is made from it.
            var known = Dojo.Learn(Dojo.Art($"内功{life}", BingQiType.内功));
            (known.CurrentLevel().f_hp, known.CurrentLevel().f_zhenqiup) = (life, qi);
            return new(known);
        }
    }

    [Fact]
    public void ABuffForOneselfLandsOnTheStrikerBeforeTheDamage()
    {
        var duel = new Duel(me => me.wuGongs[0].buffs.Add(Buff.Of(BuffType.猛攻, BuffTarget.Self, 2)));

        // The same blow rises from the plain 312 to 374, so the buff was already active when
        // damage was worked out. The foe receives none of it.
        Assert.Equal((374, 0), (duel.Dealt(), duel.Foe.buffList.Count));
    }

    /// <summary>
    /// 270 is the same direction as -90 and must give the same 312. The next band begins at exactly
    /// -45 with 343, and 45 lies in the highest with 390. Tiers act separately: 2 above gives 406,
    /// 4 above doubles the blow to 625, and 4 below leaves 1.
    /// </summary>
    [Theory]
    [InlineData(-90, 0, 312)]
    [InlineData(-46, 0, 312)]
    [InlineData(-45, 0, 343)]
    [InlineData(45, 0, 390)]
    [InlineData(270, 0, 312)]
    [InlineData(-90, 2, 406)]
    [InlineData(-90, 4, 625)]
    [InlineData(-90, -4, 1)]
    public void DamageDependsOnSideAndTier(float foeFacing, int tiersAbove, int damage)
    {
        // The difference is placed on whichever side is higher, since a tier cannot be negative:
        // -4 leaves the striker at 0 and puts the foe at 4.
        var duel =
            new Duel(me => me.dengJi = (Dengji)Math.Max(0, tiersAbove), foe => foe.dengJi = (Dengji)Math.Max(0, -tiersAbove));
        duel.Foe.rotaion = foeFacing;

        Assert.Equal(damage, duel.Dealt());
    }

    /// <summary>
    /// The rim falls short at both ends, and not evenly: a sector of 90 runs from -44 to 40, which
    /// is 84 degrees, and one of 15 covers only 8.
    /// </summary>
    [Theory]
    [InlineData(90, -44, 40)]
    [InlineData(60, -28, 28)]
    [InlineData(15, -4, 4)]
    [InlineData(180, -90, 88)]
    public void ASectorIsNarrowerThanItsAngle(int angle, float from, float to)
    {
        // The closing point is dropped, so the first and last that remain are the two ends of the
        // arc.
        var rim = new AreaOutline(new(new SqualdParam(angle, true, 100, 0))).Points.SkipLast(1).ToList();

        Assert.Equal(from, Board.VectorAngle(Vector2.Zero, rim[0]), 0.01);
        Assert.Equal(to, Board.VectorAngle(Vector2.Zero, rim[^1]), 0.01);
    }

    /// <summary>
    /// A piece counts as 50 wide around its centre. The ring from 150 to 300 therefore touches it
    /// between 100 and 350, hence 349 and 99 on either side of the limits. The rectangle extends 40
    /// to each side, so 89 touches and 91 does not.
    /// </summary>
    [Theory]
    [InlineData(360, 0, 349, true)]
    [InlineData(360, 0, 351, false)]
    [InlineData(360, 0, -230, true)]
    [InlineData(360, 0, 99, false)]
    [InlineData(45, 0, -230, false)]
    [InlineData(1, 0, 200, false)]
    [InlineData(0, 89, 200, true)]
    [InlineData(0, 91, 200, false)]
    public void AnAreaHitsThePiecesItTouches(int ringAngle, float x, float y, bool hit)
    {
        // An angle of 0 in the rows stands for the rectangle.
        ZhaoShiAttackArea area = ringAngle > 0 ? new(new SqualdParam(ringAngle, false, 300, 150)) : new(new SquareParam(300, 40));

        Assert.Equal(hit, new AreaOutline(area).Touches(Vector2.Zero, facing: 90, new(x, y)));
    }

    /// <summary>
    /// A drop slightly past the range of 120 is kept, as with 139, but at 141 it is pulled back to
    /// 120 itself. From 400 the 100 steps are within range, and the board's edge stops the piece at
    /// 450.
    /// </summary>
    [Theory]
    [InlineData(0, 139, 139)]
    [InlineData(0, 141, 120)]
    [InlineData(400, 500, 450)]
    public void ADropIsHeldToTheMoveRangeAndTheBoard(float from, float dropped, float lands)
    {
        var me = new Duel().Me;
        me.pos = new(from, 0);

        Assert.Equal(new(lands, 0), Board.Drop(me, new(dropped, 0)));
    }

    [Fact]
    public void TheBarListsUsableMovesBeforeDearOnesBeforeOtherWeapons()
    {
        var duel = new Duel(me => me.wuGongs =
        [
            Duel.Move(BingQiType.刀, WuGongRare.绝世, 1), Duel.Move(rare: WuGongRare.绝门, cost: 5), Duel.Move(cost: 1),
            Duel.Move(cost: 3), Duel.Move(rare: WuGongRare.上乘, cost: 1),
        ]);

        // Among affordable sword moves the rarer comes first, then the dearer. The one costing 5
        // follows because it cannot be paid yet, and the blade move is last although it is the
        // rarest and cheap.
        Assert.Equal(["基础剑法", "上乘剑1", "进阶剑3", "进阶剑1", "绝门剑5", "绝世刀1"], MoveOrder.For(duel.Me).Select(move => move.name));
    }

    [Fact]
    public void TheAiSavesUpForItsDearestFittingMove()
    {
        var me = new Duel(me =>
            me.wuGongs = [Duel.Move(), Duel.Move(cost: 5), Duel.Move(cost: 10), Duel.Move(BingQiType.刀, cost: 6)]).Me;
        // Short of zhenqi, the AI falls back on the basic move instead of spending on a cheaper
        // art.
        Assert.True(me.getAIZhaoShi().IsBasic);

        me.zhenqiF = me.maxzhenqi;
        // Even a full store passes over the art costing 10, and the one costing 6 needs a blade,
        // so 5 is the dearest that fits.
        Assert.Equal(5, me.getAIZhaoShi().cost);
    }

    /// <summary>
    /// From 50 a healthy swordsman walks 120 to -70, past his opponent. From 390 he gets only to
    /// 270 and cannot strike. With 449 of 3000 life he backs off, and a thrower makes the same move
    /// but still strikes.
    /// </summary>
    [Theory]
    [InlineData(BingQiType.剑, 3000, 50, 0, -70, true)]
    [InlineData(BingQiType.剑, 3000, 390, 0, 270, false)]
    [InlineData(BingQiType.剑, 449, 50, 60, 150, false)]
    [InlineData(BingQiType.暗器, 3000, 50, 60, 150, true)]
    public void TheAiGetsBehindClosesInOrKeepsAway(BingQiType weapon, int life, float startY, float sideways, float endY,
        bool strikes)
    {
        var duel = new Duel(theirs: foe => foe.wuQi = new("", weapon, 0));
        (duel.Foe.hp, duel.Foe.pos) = (life, new(0, startY));

        var plan = duel.Fight.qiTaAction(duel.Foe);

        // Abs accepts a retreat to either side.
        Assert.Equal((sideways, endY, strikes), (Math.Abs(plan.destination.X), plan.destination.Y, plan.hasTarget));
        // The aim is taken from where the piece will stand, not from where it started.
        Assert.Equal(Board.VectorAngle(plan.destination, duel.Me.pos), plan.attackRotation);
    }
}
