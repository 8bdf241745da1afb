namespace Jianghu.Game;

/// <summary>A standing ability of one combatant, from an inner art (one whole number) or a chain level (two numbers).</summary>
public sealed class Passive
{
    private static readonly Dictionary<BeiDongType, PassiveEffect> Effects =
        InnerArtEffects.All.Concat(SectEffects.All).Concat(StyleEffects.All).ToDictionary();

    private Passive(BattleJueSe holder, BeiDongType kind)
    {
        (JueSe, Type) = (holder, kind);
        Effect = Effects.GetValueOrDefault(kind) ?? new();
    }

    public BeiDongType Type { get; }

    public PassiveEffect Effect { get; }

    /// <summary>The holder.</summary>
    public BattleJueSe JueSe { get; }

    public int Value { get; set; }

    public float Float1 { get; private init; }

    public float Float2 { get; private init; }

    /// <summary>The effect's own memory: a count of uses, or the life it last saw.</summary>
    public int IntParam { get; set; }

    public static Passive onCreate(BattleJueSe holder, WuGongPassive gift) =>
        new Passive(holder, gift.type) { Value = gift.value }.Awaken();

    public static Passive onCreate(BattleJueSe holder, M_GLianSuo chain) =>
        new Passive(holder, chain.f_beidong) { Float1 = chain.f_value1, Float2 = chain.f_value2 }.Awaken();

    /// <summary>A whole draw from 0 to 99 falls below <paramref name="percent"/>.</summary>
    public static bool Roll(float percent) => Rng.Range(0, 100) < percent;

    /// <summary>So many hundredths of an amount, rounded with halves to even.</summary>
    public static int Share(float percent, float amount) => (int)MathF.Round(percent * amount / 100);

    private Passive Awaken()
    {
        Effect.onCreate?.Invoke(this);
        return this;
    }
}
