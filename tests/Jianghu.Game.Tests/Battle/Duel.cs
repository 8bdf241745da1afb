/*
 * Sets up a fight of one against one whose damage can be worked out by hand. The constructor
 * replaces the shared random source, then builds the fight from two snapshots, which callers may
 * alter through its callbacks with Grant or Move. Once the fight stands, Give, Tick and After
 * change the living fighters, while Dealt, Taken and Inflict strike single blows through attack,
 * without stepping the fight or waiting for a turn.
 */
namespace Jianghu.Game.Tests;

/// <summary>
/// Two like swordsmen face to face, with every draw fixed at its middle. Each has 3000 life and 3 inner power; the art
/// deals 312 and the basic move 161.
/// </summary>
internal sealed class Duel
{
    public Duel(Action<JueSe>? mine = null, Action<JueSe>? theirs = null)
    {
        // Must come before the fight is built, since that already draws the starting places. It
        // stays in place for a later fight in the same test.
        Host.Current.Random = new MiddleRandom();
        Fight = new(new(Swordsman(mine), [], [Swordsman(theirs)], BattleBackGround.野外), new Unwatched());
        (Me.pos, Foe.pos) = (new(0, -50), new(0, 50));
    }

    public Fight Fight { get; }

    public BattleJueSe Me => Fight.zhujue;

    public BattleJueSe Foe => Fight.duishou[0];

    public ZhaoShi Art => Me.zhaoshi[1];

    public static JueSe Swordsman(Action<JueSe>? change = null)
    {
        var snapshot = new JueSe { wuQi = new("", BingQiType.剑, 20), gongLi = 1000, wuGongs = [Move()] };
        snapshot.setAttribute(lvli: 400, jingu: 325, tipo: 1000, shenfa: 200);
        snapshot.setWuGongSkill(neigong: 75, quanzhang: 0, daojian: 100, qiangbang: 0, anqi: 0);
        // Runs last, so a caller can override the values set above.
        change?.Invoke(snapshot);
        return snapshot;
    }

    public static WuGong Move(BingQiType kind = BingQiType.剑, WuGongRare rare = WuGongRare.进阶, int cost = 2)
    {
        var art = new WuGong($"{rare}{kind}{cost}", kind, rare, true);
        art.setZhaoShi(cost, ZhaoShiAttackArea.getNormalJian(), [], 100, 400, 100, SlashFXType.Jian01, FXType.slash_1);
        return art;
    }

    public static void Grant(JueSe snapshot, BeiDongType kind, float first, float second = 0)
    {
        // Kinds from this one up keep both floats. Lower ones become a passive on an inner art,
        // where first is cut to a whole number and second is dropped.
        if (kind >= BeiDongType.少林寺)
        {
            snapshot.lianSuos.Add(new() { f_beidong = kind, f_value1 = first, f_value2 = second });
            return;
        }
        var inner = new WuGong("", BingQiType.内功, WuGongRare.入门, false);
        inner.passives.Add(new(kind, (int)first));
        // Appended at the end, so index 0 stays the art on which Inflict puts its buff.
        snapshot.wuGongs = [.. snapshot.wuGongs, inner];
    }

    public static void Give(BattleJueSe fighter, BuffType kind, int layers, float strength = 1)
    {
        var buff = Buff.createBuff(Buff.Of(kind, BuffTarget.Target, layers));
        buff.passiveParam = strength;
        fighter.addBuff(buff);
    }

    public static void Tick(BattleJueSe fighter, int steps)
    {
        for (var step = 0; step < steps; step++)
            fighter.Rounding();
    }

    public int Dealt(ZhaoShi? move = null) => Me.attack(new(Me, Foe, move ?? Art)).Damage;

    public int Taken() => Foe.attack(new(Foe, Me, Foe.zhaoshi[1])).Damage;

    /// <summary>Hits the foe with an art that carries two layers of the buff, and returns what stuck.</summary>
    public Buff Inflict(BuffType kind)
    {
        Me.jueSe.wuGongs[0].buffs.Add(Buff.Of(kind, BuffTarget.Target, 2));
        Dealt();
        return Foe.FindBuff(kind)!;
    }

    public Duel After(Action<Duel> change)
    {
        change(this);
        return this;
    }

    private sealed class MiddleRandom : Random
    {
        public override float NextSingle() => 0.5f;

        /// <summary>
        /// Whole-number division: Next(0, 5) gives 2 and Next(0, 1) gives 0.
        /// </summary>
        public override int Next(int minValue, int maxValue) => (minValue + maxValue) / 2;
    }
}
