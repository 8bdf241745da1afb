namespace Jianghu.Game;

// The passing of time, and what an action costs.
public sealed partial class BattleJueSe
{
    private const float RestDelay = 300;

    public bool canAction() => !isDead && FindBuff(BuffType.封穴) is null;

    /// <summary>One step of the gauge, of inner power, buffs and passives. True when the combatant is ready to act.</summary>
    public bool Rounding()
    {
        jindu += spd;
        var ready = jindu >= ReadyGauge;
        if (ready)
            (actionYouxianji, jindu) = (jindu - ReadyGauge, ReadyGauge);
        GainZhenqi(zhenqiUp / 100);
        TickBuffs();
        foreach (var passive in _passives)
            passive.Effect.onRounding?.Invoke(passive);
        Call.updateRound(this);
        return ready;
    }

    public void Face(float degrees)
    {
        rotaion = degrees;
        Call.JueSeRotate(this);
    }

    public void GainZhenqi(float amount) => SetZhenqi(Math.Min(zhenqiF + amount, maxzhenqi));

    public void SetZhenqi(float value)
    {
        var before = zhenqi;
        zhenqiF = value;
        if (zhenqi != before && jueSeType == BattleJueSeType.ZhuJue)
            Call.updateTopZhenqi();
    }

    public void useZhaoShi(ZhaoShi move)
    {
        SetZhenqi(zhenqiF - move.cost);
        _passives.ForEach(passive => passive.Effect.onUseZhaoShi?.Invoke(passive, move));
    }

    /// <summary>Ends an action, a rest when there is no move, and returns the heal it brought, if any.</summary>
    public AttackResult? actionFinish(ZhaoShi? move)
    {
        jindu -= move?.delay ?? RestDelay;
        Call.updateRound(this);
        regHp = move is null ? (maxhp / 100) + 2 : 0;
        _passives.ForEach(passive => passive.Effect.onActionFinish?.Invoke(passive));
        return regHp > 0 && hp < maxhp ? Heal(regHp) : null;
    }

    /// <summary>Gives a passive the chance to raise the fallen combatant, and returns that heal.</summary>
    public AttackResult? onDead()
    {
        regHp = 0;
        _passives.ForEach(passive => passive.Effect.onDead?.Invoke(passive));
        return regHp > 0 ? Heal(regHp) : null;
    }

    /// <summary>The result carries the whole amount, even where full life cut it short.</summary>
    public AttackResult Heal(int amount)
    {
        hp = Math.Min(maxhp, hp + amount);
        return new(DamageType.HuiFu, amount);
    }
}
