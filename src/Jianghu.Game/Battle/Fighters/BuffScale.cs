/*
 * Turns percentage buffs into multiplications on a combatant's numbers. Buff finds its kind
 * through Of, applies Factor when it starts and the reciprocal when it ends, so the layer count
 * must be the same both times. Speed and inner-power gain pass through Buff.Scale, because a seal
 * may hold them at zero.
 */
namespace Jianghu.Game;

/// <summary>A buff that scales one of the combatant's numbers by so many tenths a layer.</summary>
public sealed record BuffScale(string Label, int Tenths, Action<BattleJueSe, float> Apply)
{
    private static readonly Dictionary<BuffType, BuffScale> Kinds = new()
    {
        [BuffType.猛攻] = new("伤害提升", +1, Attack),
        [BuffType.脱臼] = new("伤害降低", -1, Attack),
        [BuffType.坚守] = new("防御提升", +1, Defence),
        [BuffType.内伤] = new("防御降低", -1, Defence),
        [BuffType.神速] = new("速度提升", +1, Speed),
        [BuffType.寒气] = new("速度降低", -1, Speed),
        [BuffType.神行] = new("移动距离提升", +2, Stride),
        [BuffType.缚足] = new("移动距离降低", -2, Stride),
        [BuffType.聚气] = new("真气回复速度提升", +1, Breath),
        [BuffType.目盲] = new("命中率降低", -1, Aim),
    };

    /// <summary>A factor of zero could never be divided out again, so a weakening stops one layer short of it.</summary>
    public int MostLayers => Tenths < 0 ? (10 / -Tenths) - 1 : int.MaxValue;

    /// <summary>
    /// Null marks a kind that scales nothing, such as 中毒, and sends Buff to its other branches.
    /// </summary>
    public static BuffScale? Of(BuffType kind) => Kinds.GetValueOrDefault(kind);

    /// <summary>
    /// Three layers at -1 give 0.7, later undone by multiplying by 1 / 0.7.
    /// </summary>
    public float Factor(int layers) => 1 + (Tenths * layers / 10f);

    /// <summary>
    /// The literal 0 turns tenths into percent: two layers at +2 read 40%.
    /// </summary>
    public string Describe(int layers) => $"{Label}{Math.Abs(Tenths) * layers}0%。";

    private static void Attack(BattleJueSe owner, float factor) => owner.attackRate *= factor;

    private static void Defence(BattleJueSe owner, float factor) => owner.defenceRate *= factor;

    private static void Stride(BattleJueSe owner, float factor) => owner.moveRange *= factor;

    private static void Aim(BattleJueSe owner, float factor) => owner.mingZhongRate *= factor;

    /// <summary>
    /// Multiplying a sealed speed of 0 would lose the change, so the withheld value takes it.
    /// </summary>
    private static void Speed(BattleJueSe owner, float factor) =>
        owner.spd = Buff.Scale(owner.spd, factor, owner.FindBuff(BuffType.封穴));

    private static void Breath(BattleJueSe owner, float factor) =>
        owner.zhenqiUp = Buff.Scale(owner.zhenqiUp, factor, owner.FindBuff(BuffType.散攻));
}
