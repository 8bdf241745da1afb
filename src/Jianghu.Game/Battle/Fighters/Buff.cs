namespace Jianghu.Game;

/// <summary>A timed change to a combatant. Time counts in gauge steps, so it stands still while anyone acts.</summary>
public sealed class Buff
{
    private const int PoisonInterval = 10;
    private const int PoisonPerLayer = 3;
    private const int FirePerLayer = 12;

    private int _poisonSteps;

    // The speed or inner-power gain that a seal holds back until it ends.
    private float _withheld;

    private Buff(WuGongBuff source) =>
        (BuffType, layer, time, isDebuff) = (source.buffType, source.layers, source.times, source.isDebuff);

    /// <summary>Set to <see cref="BuffType.NO"/> to cancel a buff on its way in.</summary>
    public BuffType BuffType { get; set; }

    public int layer
    {
        get;
        set => field = Math.Min(value, BuffScale.Of(BuffType)?.MostLayers ?? int.MaxValue);
    }

    public int time { get; set; }

    /// <summary>The strength of poison and fire, which the giver's passives raise.</summary>
    public float passiveParam { get; set; } = 1;

    public bool isDebuff { get; }

    public bool isFinish => time <= 0;

    private int PoisonDamage => (int)MathF.Round(passiveParam * PoisonPerLayer * layer);

    private int FireDamage => (int)MathF.Round(passiveParam * FirePerLayer * layer);

    public static Buff createBuff(WuGongBuff source) => new(source);

    /// <summary>A buff of the usual duration.</summary>
    public static WuGongBuff Of(BuffType kind, BuffTarget target, int layers) => new(kind, target, layers, kind.GetBuffTime());

    /// <summary>While a seal holds a number at zero, changes go to the value that will come back.</summary>
    public static float Scale(float value, float factor, Buff? seal)
    {
        if (seal is null)
            return value * factor;
        seal._withheld *= factor;
        return value;
    }

    public void buffOnCreate(BattleJueSe owner)
    {
        if (BuffScale.Of(BuffType) is { } scale)
            scale.Apply(owner, scale.Factor(layer));
        else if (BuffType == BuffType.封穴)
            (_withheld, owner.spd) = (owner.spd, 0);
        else if (BuffType == BuffType.散攻)
            (_withheld, owner.zhenqiUp) = (owner.zhenqiUp, 0);
        else if (BuffType == BuffType.烈火)
            owner.hurtPlus += FireDamage;
    }

    public void buffOnFinish(BattleJueSe owner)
    {
        if (BuffScale.Of(BuffType) is { } scale)
            scale.Apply(owner, 1 / scale.Factor(layer));
        else if (BuffType == BuffType.封穴)
            owner.spd = _withheld;
        else if (BuffType == BuffType.散攻)
            owner.zhenqiUp = _withheld;
        else if (BuffType == BuffType.烈火)
            owner.hurtPlus -= FireDamage;
    }

    /// <summary>Merges an arriving buff of the same kind into this one. A weaker one renews nothing.</summary>
    public void buffOnUpdate(Buff arriving, BattleJueSe owner)
    {
        if (arriving.layer < layer || BuffType == BuffType.封穴)
            return;
        buffOnFinish(owner);
        (layer, time) = (arriving.layer, arriving.time);
        if (BuffType != BuffType.中毒)
            passiveParam = arriving.passiveParam;
        buffOnCreate(owner);
    }

    public void onGetBuff(Buff arriving)
    {
        if (BuffType == BuffType.通脉 && arriving.BuffType == BuffType.封穴)
            arriving.BuffType = BuffType.NO;
    }

    public void roudingBuff(BattleJueSe owner)
    {
        if (BuffType == BuffType.中毒 && ++_poisonSteps % PoisonInterval == 0)
        {
            owner.hp = Math.Max(1, owner.hp - PoisonDamage);
            owner.Call.buffOnRouding(owner, new(DamageType.ZhongDu, PoisonDamage));
        }
        time--;
    }

    public string getDesc() => BuffType switch
    {
        BuffType.封穴 => "一段时间无法行动。",
        BuffType.中毒 => $"持续失去{PoisonDamage}点体力。",
        BuffType.散攻 => "一段时间无法回复真气。",
        BuffType.烈火 => $"受伤时额外失去{FireDamage}点体力。",
        BuffType.通脉 => "一段时间内不会被封穴。",
        _ => BuffScale.Of(BuffType)?.Describe(layer) ?? "",
    };
}
