namespace Jianghu.Game;

/// <summary>What one kind of passive does, hook by hook, in the order a fight meets them. A kind fills in only its own.</summary>
public sealed class PassiveEffect
{
    public Action<Passive>? onCreate { get; init; }

    /// <summary>Everyone is there; the list is the holder's side.</summary>
    public Action<Passive, IReadOnlyList<BattleJueSe>>? onInitFinish { get; init; }

    /// <summary>Each gauge step, after the buffs.</summary>
    public Action<Passive>? onRounding { get; init; }

    /// <summary>The holder has paid for a move.</summary>
    public Action<Passive, ZhaoShi>? onUseZhaoShi { get; init; }

    /// <summary>The holder strikes, before the hit roll.</summary>
    public Action<Passive, Blow>? onAttackBefore { get; init; }

    /// <summary>The holder is struck, after the attacker's passives and before the hit roll.</summary>
    public Action<Passive, Blow>? onHurtBefore { get; init; }

    /// <summary>The holder's hit is about to put a buff on the defender.</summary>
    public Action<Passive, Buff>? onGiveBuff { get; init; }

    /// <summary>Any buff arrives at the holder.</summary>
    public Action<Passive, Buff>? onGetBuff { get; init; }

    /// <summary>The holder's strike hit or missed; no life is lost yet.</summary>
    public Action<Passive, Blow>? onAttackAfter { get; init; }

    /// <summary>The holder has lost life, or dodged.</summary>
    public Action<Passive, Blow, AttackResult>? onHurt { get; init; }

    public Action<Passive>? onDead { get; init; }

    public Action<Passive>? onActionFinish { get; init; }

    /// <summary>A passive that works on one kind of buff that its holder gives.</summary>
    public static PassiveEffect Giving(BuffType kind, Action<Passive, Buff> change) => new()
    {
        onGiveBuff = (passive, buff) =>
        {
            if (buff.BuffType == kind)
                change(passive, buff);
        },
    };

    /// <summary>A passive that adds its first number, in percent, to the damage of the blows it favours.</summary>
    public static PassiveEffect Favouring(Func<Blow, bool> applies) => new()
    {
        onAttackBefore = (passive, blow) => blow.Addition.attackRate += applies(blow) ? passive.Float1 / 100 : 0,
    };

    /// <summary>A passive that makes some moves stronger by its first number, in percent, and one point cheaper.</summary>
    public static PassiveEffect Honing(Func<ZhaoShi, bool> applies) => new()
    {
        onCreate = passive =>
        {
            foreach (var move in passive.JueSe.zhaoshi.Where(applies))
            {
                move.weiLi = MathF.Round(move.weiLi * ((passive.Float1 / 100) + 1));
                move.cost = Math.Max(0, move.cost - 1);
            }
        },
    };
}
