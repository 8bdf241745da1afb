/*
 * Maps each sect chain to the hooks through which it changes a fight. The methods below are those
 * hooks: the ones run at creation or set-up raise the fighters' own figures, the ones run before a
 * blow write to blow.Addition, and HealByCost runs when a move is used. Strength comes from the
 * passive's Float1 and Float2. Nothing is kept here between calls, so passives acting on one blow
 * meet only in the Addition they share.
 */
namespace Jianghu.Game;

/// <summary>The passives of sect chains.</summary>
internal static class SectEffects
{
    private const int KillingBlow = 99999;
    private const float WidestKillingGap = 0.2f;
    private const int UpsetPercent = 30;
    private const int UpsetFactor = 3;

    /// <summary>
    /// Each read builds a new dictionary, so a caller that looks things up often should keep the
    /// result.
    /// </summary>
    public static Dictionary<BeiDongType, PassiveEffect> All => new()
    {
        [BeiDongType.少林寺] = new() { onCreate = TemperBody },
        [BeiDongType.武当派] = new() { onAttackBefore = WeightBasics },
        [BeiDongType.丐帮] = new() { onAttackBefore = Dislocate },
        [BeiDongType.全真教] = new() { onCreate = p => p.JueSe.zhenqiF = Math.Min(p.JueSe.zhenqiF + p.Float1, p.JueSe.maxzhenqi) },
        [BeiDongType.华山派] = PassiveEffect.Favouring(blow => blow.Move.bingQi == BingQiType.剑),
        [BeiDongType.逍遥派] = new() { onUseZhaoShi = HealByCost },
        [BeiDongType.古墓派] = PassiveEffect.Favouring(blow => blow.Defender.jueSe.sex == Sex.男),
        [BeiDongType.日月神教] = new() { onAttackBefore = PressTheFlank },
        [BeiDongType.五毒教] = new() { onHurtBefore = WeakenThePoisoned },
        [BeiDongType.明教] = new() { onInitFinish = Hearten },
        [BeiDongType.白驼山] = PassiveEffect.Giving(BuffType.中毒, (p, buff) => buff.time += Passive.Share(p.Float1, buff.time)),
        [BeiDongType.江湖] = new() { onCreate = p => p.JueSe.shanBiRate *= (100 - p.Float1) / 100 },
        [BeiDongType.天龙寺] = PassiveEffect.Honing(move => move.LianSuo_MP == LianSuo_MP.天龙寺),
        [BeiDongType.青龙会] = new() { onAttackBefore = Assassinate },
    };

    // All four attributes rise, but the stride stays what it was.
    private static void TemperBody(Passive p)
    {
        var (holder, gain) = (p.JueSe, (int)p.Float1);
        holder.lvLi += gain;
        holder.jinGu += gain;
        // The maximum is set to the raised hp, which relies on the holder being at full life here;
        // a wounded one would have its maximum pulled down.
        holder.maxhp = holder.hp += gain * Combat.LifePerTiPo;
        // Reckoned afresh from shenFa, so anything put into spd earlier is overwritten.
        holder.spd = Combat.Speed(holder.jueSe.shenFa + gain);
    }

    private static void WeightBasics(Passive p, Blow blow)
    {
        if (blow.Move is { IsBasic: true, bingQi: BingQiType.拳 or BingQiType.剑 })
            blow.Addition.attackPlus += (int)p.Float1;
    }

    private static void Dislocate(Passive p, Blow blow)
    {
        if (blow.Move.IsBasic || !Passive.Roll(p.Float1))
            return;
        var layers = (int)p.Float2;
        // A move that already brings at least as many layers gets no second buff: with layers at
        // 2, a move's own 3 blocks it and its own 1 does not. The buff goes on the blow, leaving
        // the move's own list unchanged.
        if (!blow.Move.buffs.Any(own => own.buffType == BuffType.脱臼 && own.layers >= layers))
            blow.Addition.buffs.Add(Buff.Of(BuffType.脱臼, BuffTarget.Target, layers));
    }

    private static void HealByCost(Passive p, ZhaoShi move)
    {
        var holder = p.JueSe;
        if (move.IsBasic || holder.hp >= holder.maxhp)
            return;
        // Capped at the missing life: at 950 of 1000 no more than 50 is healed, whatever the cost
        // of the move.
        var amount = Math.Min(holder.maxhp - holder.hp, Passive.Share(p.Float1, holder.maxhp * move.cost));
        holder.Call.showRegenration(holder, holder.Heal(amount));
    }

    private static void PressTheFlank(Passive p, Blow blow)
    {
        if (blow.IsFlanking)
            blow.Addition.cebeiRate += p.Float1 / 100;
    }

    private static void WeakenThePoisoned(Passive p, Blow blow)
    {
        // The holder is the one being hit, so it is the attacker's poison that counts: Float1 of 5
        // and 3 layers take 0.15 off the rate.
        if (blow.Attacker.FindBuff(BuffType.中毒) is { layer: > 0 } poison)
            blow.Addition.attackRate -= p.Float1 * poison.layer / 100;
    }

    private static void Hearten(Passive p, IReadOnlyList<BattleJueSe> side)
    {
        foreach (var member in side)
            member.maxhp = member.hp += Passive.Share(p.Float1, member.hp);
    }

    // Against the weaker, a chance to kill outright; against the stronger, at the second level only, a chance of triple damage.
    private static void Assassinate(Passive p, Blow blow)
    {
        var (own, other) = (p.JueSe.jueSe.gongLi, blow.Defender.jueSe.gongLi);
        if (own > other)
        {
            // With 100 against 90 and Float1 at 2 the chance is 100 * 2 * 0.1 = 20 percent. At 100
            // against 50 the gap of 0.5 is held to 0.2, which gives 40.
            if (Passive.Roll(100 * p.Float1 * Math.Min((float)(own - other) / own, WidestKillingGap)))
                blow.Addition.damage = KillingBlow;
        }
        else if (p.Float1 == 2)
        {
            var wholeGap = other == 0 ? 0 : (other - own) / other;
            // Equal strength leaves the gap at 0 and the chance at 30 percent; Max keeps it from
            // falling below 1.
            if (Passive.Roll(Math.Max(UpsetPercent - (100 * wholeGap), 1)))
                blow.Addition.attackRateCheng *= UpsetFactor;
        }
    }
}
