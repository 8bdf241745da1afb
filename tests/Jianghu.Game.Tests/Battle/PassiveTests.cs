/*
 * Checks each passive by measuring the same duel without it and with it. Cases gives every kind
 * its strengths, a probe that plays a few steps and returns a value, and the value expected once
 * the passive is granted. EachPassiveChangesTheFight runs the probe on two fresh duels: the plain
 * one must differ from the expected value and the other must match it. The small helpers are steps
 * for Duel.After, which hands the duel back so that steps chain from left to right. Two more tests
 * cover rebuilding a fighter and the clash of two passives.
 */
using static Jianghu.Tables.BeiDongType;

namespace Jianghu.Game.Tests;

public sealed class PassiveTests
{
    /// <summary>The smallest chance that beats the duel's fixed roll of 50.</summary>
    private const int Likely = 51;

    /// <summary>
    /// A plain blow deals or takes 312 here, which is the number to compare with: 华山派 at 20 makes
    /// it 374, about a fifth more, and 金钟罩 at 30 brings it down to 282. A move range of 120 grows
    /// to 180 with a strength of 50. An expected value must differ from the plain one, or the case
    /// proves nothing.
    /// </summary>
    private static readonly Dictionary<BeiDongType, Case> Cases = new()
    {
        [金钟罩] = new(30, d => d.Taken(), 282),
        [纯阳无极功] = new(100, d => d.After(Wound).Me.actionFinish(d.Art)?.Damage ?? 0, 100),
        [擒龙功] = new(0, d => d.Inflict(BuffType.脱臼).layer, 3),
        [化功大法] = new(Likely, d => d.After(_ => d.Foe.shanBiRate = 0).After(Strike).Foe.zhenqi, 2),
        [小无相功] = new(50, d => d.Dealt(), 351),
        [北冥神功] = new(Likely, d => d.After(BeStruck).Me.zhenqi, 4),
        [吸星大法] = new(Likely, d => d.After(UseArt).Me.zhenqi, 2),
        [五毒神功] = new(0, d => d.Inflict(BuffType.中毒).layer, 7),
        [玉女心经] = new(30, d => d.After(LifeGoes(900, 1050, 870, 860)).Dealt(), 390),
        [乾坤大挪移] = new(50, d => d.Taken(), 0),
        [金雁功] = new(50, d => d.Me.moveRange, 180),
        [先天气功] = new(0, d => Fall(d) + Fall(d), 300),
        [枯荣禅功] = new(50, d => d.After(LifeGoes(600, 1500)).Taken(), 293),
        [混元功] = new(0, d => d.Me.zhenqi, 4),
        [紫霞神功] = new(0, d => d.After(UseArt).After(UseArt).After(UseArt).After(UseArt).Dealt(), 321),
        [斗转星移] = new(120, d => d.After(BeStruck).After(_ => d.Me.shanBiRate = 0).After(BeStruck).Me.jindu, 120),
        [九阳神功] = new(Likely, LayersOfBoonAndHarm, 6),
        [九阴真经] = new(Likely, LayersOfBoonAndHarm, 2),

        [少林寺] = new(100, d => (d.Me.maxhp, d.Dealt(), d.Me.spd, d.Me.moveRange), (3300, 345, 8.5f, 120f)),
        [武当派] = new(40, d => (d.Dealt(d.Me.zhaoshi[0]), d.Dealt()), (201, 312)),
        [丐帮] = new(Likely, d => d.After(Strike).Foe.FindBuff(BuffType.脱臼)?.layer ?? 0, 3, Second: 3),
        [全真教] = new(8, d => d.Me.zhenqi, 9),
        [华山派] = new(20, d => d.Dealt(), 374),
        [逍遥派] = new(1, d => d.After(Wound).After(UseArt).Me.hp, 1060),
        [古墓派] = new(20, d => (d.Dealt(), d.After(_ => d.Foe.jueSe.sex = Sex.女).Dealt()), (374, 312)),
        [日月神教] = new(20, d => (d.Dealt(), d.After(_ => d.Foe.rotaion = 90).Dealt()), (312, 468)),
        [五毒教] = new(5, d => d.After(_ => Duel.Give(d.Foe, BuffType.中毒, 4)).Taken(), 250),
        [明教] = new(10, d => (d.Me.maxhp, d.Foe.maxhp), (3300, 3000)),
        [白驼山] = new(50, d => d.Inflict(BuffType.中毒).time, 225),
        [江湖] = new(50, d => d.Taken(), 0),
        [天龙寺] = new(20, Honed, (0, 45f), Prepare: Knowing(new() { f_liansuo_mp = LianSuo_MP.天龙寺, f_cost = 1 })),
        [青龙会] = new(3, d => d.After(_ => d.Foe.jueSe.gongLi = 500).Dealt(), 99999),

        [刚猛] = new(20, Honed, (0, 45f), Prepare: Knowing(new() { f_liansuo_fg2 = LianSuo_FG.刚猛, f_cost = 0 })),
        [阴柔] = new(10, d => d.Dealt(), 612, Second: 1),
        [灵动] = new(50, d => d.Me.moveRange, 180),
        [千变] = new(Likely, d => d.Dealt(), 390),
        [御气] = new(25, d => (d.Me.zhaoshi[0].attackArea.Reach, d.Art.attackArea.Reach), (250, 200)),
        [致命] = new(Likely, d => (d.Dealt(), d.Dealt(d.Me.zhaoshi[0])), (623, 161), Second: 200),
        [反击] = new(Likely, d => (Answers(d), Answers(d.After(_ => d.Foe.pos = new(0, 151)))), (true, false)),
        [纯阳] = new(10, d => d.Dealt(), 405),
        [玄阴] = new(Likely, d => d.After(UseArt).Me.zhenqi, 3),
        [擒拿] = new(50, d => (d.Inflict(BuffType.脱臼).time, d.Inflict(BuffType.封穴).time), (150, 30), Second: 25),
        [剧毒] = new(50, d => d.Inflict(BuffType.中毒).getDesc(), "持续失去9点体力。"),
        [寒冰] = new(20, d => (d.Dealt(), d.After(_ => Duel.Give(d.Foe, BuffType.寒气, 1)).Dealt()), (312, 374)),
        [烈焰] = new(50, d => (d.Inflict(BuffType.烈火).time, d.Foe.hurtPlus), (150, 36), Second: 50),
        [破招] = new(Likely, d => d.Taken(), 1),
        [化劲] = new(50, d => d.After(BeStruck).Me.zhenqi, 4, Prepare: me => Duel.Grant(me, 北冥神功, 40)),
        [调息] = new(50, d => d.After(_ => Duel.Tick(d.Me, 101)).Me.zhenqi, 6),
        [护体] = new(Likely, d => (d.After(_ => d.Me.rotaion = -90).Taken(), d.Me.rotaion), (312, 90f)),
        [突袭] = new(0, d => d.Me.zhaoshi[0].isHit(d.Me.pos, d.Foe.pos), true, Prepare: me => me.wuQi = new("", BingQiType.暗器, 0)),
    };

    /// <summary>
    /// xUnit builds the class anew for each case, so each one begins by loading the world again.
    /// </summary>
    public PassiveTests() => TestWorld.Shipped();

    /// <summary>
    /// Taken from the enum and not from Cases, so a kind added without a case fails at the lookup
    /// instead of going untested.
    /// </summary>
    public static TheoryData<BeiDongType> Kinds => [.. Enum.GetValues<BeiDongType>().Where(kind => kind != NO)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachPassiveChangesTheFight(BeiDongType kind)
    {
        var (first, probe, expected, second, prepare) = Cases[kind];

        // Values are compared as text because probes return ints, floats, bools and tuples boxed
        // as object. Probes also alter the duel, so each run needs a new one.
        Assert.NotEqual($"{expected}", $"{probe(new(prepare))}");
        // Adding to a null prepare yields just the grant. When there is a prepare it runs first,
        // so Knowing has already swapped the arts when the passive is granted.
        Assert.Equal($"{expected}", $"{probe(new(prepare + (me => Duel.Grant(me, kind, first, second))))}");
    }

    [Fact]
    public void AReFightStartsFromTheSameSnapshot()
    {
        // The passives granted here touch life, the power of the art and the reach of the moves.
        // If building a fighter wrote those changes back into the character, the second build
        // would start from raised numbers.
        var me = Duel.Swordsman(Knowing(new() { f_liansuo_fg1 = LianSuo_FG.刚猛, f_cost = 3 }));
        Duel.Grant(me, 少林寺, 100);
        Duel.Grant(me, 刚猛, 20);
        Duel.Grant(me, 御气, 25);

        (int, int, int, float, int) Start()
        {
            var fighter = new BattleJueSe(me, 0, BattleJueSeType.ZhuJue, new Unwatched());
            return (fighter.maxhp, fighter.lvLi, fighter.zhaoshi[1].cost, fighter.zhaoshi[1].weiLi,
                fighter.zhaoshi[0].attackArea.Reach);
        }

        // Start runs twice on the same character, so this compares the first build with the
        // second.
        Assert.Equal(Start(), Start());
    }

    /// <summary>
    /// In the table 青龙会 deals 99999 to a weak foe and 破招 cuts a blow to 1. With both at work the
    /// parry must have the last word.
    /// </summary>
    [Fact]
    public void AParryBeatsAKillingBlow() => Assert.Equal(1, new Duel(
        me => Duel.Grant(me, 青龙会, 3),
        foe =>
        {
            // Well under the 500 used in the table, so that the killing blow applies.
            foe.gongLi = 1;
            Duel.Grant(foe, 破招, Likely);
        }).Dealt());

    private static void Strike(Duel duel) => duel.Dealt();

    private static void BeStruck(Duel duel) => duel.Taken();

    private static void Wound(Duel duel) => duel.Me.hp = 1000;

    private static void UseArt(Duel duel) => duel.Me.useZhaoShi(duel.Art);

    /// <summary>
    /// Returns cost and power together. For 刚猛 at 20 the power goes from 37.5 to 45, which is 37.5
    /// x 1.2; for 天龙寺 the cost also falls from 1 to 0.
    /// </summary>
    private static object Honed(Duel duel) => (duel.Art.cost, duel.Art.weiLi);

    /// <summary>
    /// Each life value gets a tick of its own, so the fighter lives through every rise and dip.
    /// Setting only the last value would hide the ones between.
    /// </summary>
    private static Action<Duel> LifeGoes(params int[] lives) => duel =>
    {
        foreach (var life in lives)
            Duel.Tick(duel.After(_ => duel.Me.hp = life).Me, 1);
    };

    /// <summary>
    /// Brings the fighter to 1 life, has him struck and calls onDead. The result is 0 if he stays
    /// dead, otherwise the life he rose with. The table adds two falls of one duel, so a second
    /// fall counts towards the 300 as well.
    /// </summary>
    private static int Fall(Duel duel)
    {
        duel.Me.hp = 1;
        duel.Taken();
        duel.Me.onDead();
        return duel.Me.isDead ? 0 : duel.Me.hp;
    }

    /// <summary>
    /// True when the blow struck at the passive's owner carries a counter afterwards. The table
    /// asks twice, and moving the foe to (0, 151) must turn the answer to false.
    /// </summary>
    private static bool Answers(Duel duel)
    {
        var blow = new Blow(duel.Foe, duel.Me, duel.Foe.zhaoshi[1]);
        duel.Foe.attack(blow);
        return blow.Counter != null;
    }

    private static object LayersOfBoonAndHarm(Duel duel)
    {
        // One helpful and one harmful buff of 2 layers each make 4, so both a gain (6) and a loss
        // (2) show in the sum. The sum does not tell which buff changed.
        Duel.Give(duel.Me, BuffType.猛攻, 2);
        Duel.Give(duel.Me, BuffType.内伤, 2);
        return duel.Me.buffList.Sum(buff => buff.layer);
    }

    /// <summary>Swaps the duellist's art for one of power 37.5 with these tags and this cost.</summary>
    private static Action<JueSe> Knowing(M_GWuGong tags) => me =>
    {
        // Only the two chain styles, the sect and the cost are taken from tags; everything else
        // stays as the sword row has it.
        var art = M_GWuGong.All.First(row => row.f_type == BingQiType.剑);
        (art.f_liansuo_mp, art.f_liansuo_fg1, art.f_liansuo_fg2, art.f_cost) =
            (tags.f_liansuo_mp, tags.f_liansuo_fg1, tags.f_liansuo_fg2, tags.f_cost);
        // Replaces the whole list, leaving this art as the only one besides the basic move. The
        // fixed 37.5 keeps the expected numbers independent of the row's own power.
        me.wuGongs = [new(KnownArts.Add("duellist", art, 1)) { weiLi = 37.5f }];
    };

    /// <summary>
    /// First and Second are the strengths handed to Duel.Grant. Prepare changes the character in
    /// both runs, so its effect alone cannot pass for the passive's.
    /// </summary>
    private sealed record Case(float First, Func<Duel, object> Probe, object Expected, float Second = 0,
        Action<JueSe>? Prepare = null);
}
