/*
 * Maps each style chain to its hooks, either written inline, built by a PassiveEffect helper or
 * ReshapingBasic, or given by a method below. Hooks run at creation change the holder's figures,
 * moves or other passives for good, while those run around a blow change only that blow, through
 * its Addition or its Counter. Where chance is involved it is drawn after the cheaper conditions,
 * so a blow that does not qualify uses up no random number.
 */
namespace Jianghu.Game;

/// <summary>The passives of style chains.</summary>
internal static class StyleEffects
{
    public static Dictionary<BeiDongType, PassiveEffect> All => new()
    {
        [BeiDongType.刚猛] = PassiveEffect.Honing(move => move.LianSuo_FG1 == LianSuo_FG.刚猛 || move.LianSuo_FG2 == LianSuo_FG.刚猛),
        [BeiDongType.阴柔] = new() { onAttackBefore = Erode },
        [BeiDongType.灵动] = new() { onCreate = p => p.JueSe.moveRange *= (p.Float1 / 100) + 1 },
        [BeiDongType.千变] = new() { onAttackBefore = SlipPastDefence },
        [BeiDongType.御气] = ReshapingBasic(
            [BingQiType.刀, BingQiType.剑, BingQiType.拳],
            (p, sector) => sector with { max = Passive.Share(p.Float1 + 100, sector.max) }),
        [BeiDongType.致命] = new() { onAttackBefore = StrikeVitals },
        [BeiDongType.反击] = new() { onHurt = (p, blow, _) => StrikeBack(p, blow) },
        [BeiDongType.纯阳] = new() { onAttackBefore = (p, blow) => blow.Addition.attackRate += p.Float1 * p.JueSe.zhenqi / 100 },
        [BeiDongType.玄阴] = new() { onUseZhaoShi = Refund },
        [BeiDongType.擒拿] = new() { onGiveBuff = HoldLonger },
        [BeiDongType.剧毒] = PassiveEffect.Giving(BuffType.中毒, (p, buff) => buff.passiveParam += p.Float1 / 100),
        [BeiDongType.寒冰] = PassiveEffect.Favouring(blow => blow.Defender.FindBuff(BuffType.寒气) is not null),
        [BeiDongType.烈焰] = PassiveEffect.Giving(BuffType.烈火, FanFlames),
        [BeiDongType.破招] = new() { onHurtBefore = Parry },
        [BeiDongType.化劲] = new() { onCreate = DeepenAbsorption },
        [BeiDongType.调息] = new() { onCreate = p => p.JueSe.zhenqiUp *= (p.Float1 + 100) / 100 },
        [BeiDongType.护体] = new() { onHurtBefore = TurnToFace },
        [BeiDongType.突袭] = ReshapingBasic([BingQiType.暗器], (_, sector) => sector with { isFill = true }),
    };

    private static PassiveEffect ReshapingBasic(BingQiType[] weapons, Func<Passive, SqualdParam, SqualdParam> reshape) => new()
    {
        onCreate = p =>
        {
            // Only moves whose area is a sector are reshaped; others keep their area. The sector
            // is copied with its change and put in a new area, so the old area object is not
            // altered.
            foreach (var move in p.JueSe.zhaoshi.Where(move => move.IsBasic && weapons.Contains(move.bingQi)))
            {
                if (move.attackArea.squaldParam is { } sector)
                    move.attackArea = new(reshape(p, sector));
            }
        },
    };

    // A bite out of the defender's remaining life, the likelier the nearer the blow itself comes to that size.
    private static void Erode(Passive p, Blow blow)
    {
        // An estimate of this blow's damage from the holder's own chuantou, so a change made to
        // Addition.chuantou does not affect it.
        var expected = (p.JueSe.Force(blow.Move) * blow.Defender.getDefence(p.JueSe.chuantou)) + 2;
        // The chance is Float2 times the expected damage over the size of the bite. With hp 1000,
        // Float1 10, Float2 0.5 and 50 expected, the bite is 100 and the chance 0.5 * 50 / 100 =
        // 0.25. At hp 500 the bite halves and the chance doubles, so the average gain stays at 25
        // until the chance reaches 1.
        if (Rng.Value < p.Float2 * expected / (p.Float1 * blow.Defender.hp / 100))
            blow.Addition.attackPlus += Passive.Share(p.Float1, blow.Defender.hp);
    }

    private static void SlipPastDefence(Passive p, Blow blow)
    {
        if (Passive.Roll(p.Float1))
            blow.Addition.chuantou = 0;
    }

    private static void StrikeVitals(Passive p, Blow blow)
    {
        // Multiplied rather than added, so it compounds with other factors on the same blow: a
        // Float2 of 150 and a tripling give 4.5.
        if (!blow.Move.IsBasic && Passive.Roll(p.Float1))
            blow.Addition.attackRateCheng *= p.Float2 / 100;
    }

    private static void StrikeBack(Passive p, Blow blow)
    {
        var holder = p.JueSe;
        // Only the first basic fist or sword move is considered; if it cannot reach the attacker,
        // no later one is tried.
        var answer = holder.zhaoshi.FirstOrDefault(move => move is { IsBasic: true, bingQi: BingQiType.拳 or BingQiType.剑 });
        // The counter is only recorded on the blow here, and a later assignment would replace it.
        if (answer is not null && answer.isHit(holder.pos, blow.Attacker.pos) && Passive.Roll(p.Float1))
            blow.Counter = new(holder.pos, blow.HeadingToAttacker, answer, hasTarget: true);
    }

    private static void Refund(Passive p, ZhaoShi move)
    {
        if (Passive.Roll(p.Float1))
            p.JueSe.GainZhenqi(move.cost);
    }

    private static void HoldLonger(Passive p, Buff buff)
    {
        // This hook sees buffs of other types too, so it must check the type itself. Each of the
        // two has its own percentage, Float1 for the first and Float2 for the second.
        if (buff.BuffType is BuffType.脱臼 or BuffType.封穴)
            buff.time += Passive.Share(buff.BuffType == BuffType.脱臼 ? p.Float1 : p.Float2, buff.time);
    }

    private static void FanFlames(Passive p, Buff buff)
    {
        buff.time += Passive.Share(p.Float1, buff.time);
        buff.passiveParam += p.Float2 / 100;
    }

    private static void Parry(Passive p, Blow blow)
    {
        // Assassinate writes the same field, so if both act on one blow the later write decides.
        if (Passive.Roll(p.Float1))
            blow.Addition.damage = 1;
    }

    private static void DeepenAbsorption(Passive p)
    {
        // The holder's passives must already be listed when this runs, since one added afterwards
        // would miss the increase.
        foreach (var art in p.JueSe.passives)
        {
            if (art.Type is BeiDongType.化功大法 or BeiDongType.北冥神功 or BeiDongType.吸星大法)
                art.Value += Passive.Share(p.Float1, art.Value);
        }
    }

    private static void TurnToFace(Passive p, Blow blow)
    {
        if (!blow.IsFlanking || !Passive.Roll(p.Float1))
            return;
        // The zeroed angle alters the blow being settled, while Face turns the holder itself and
        // so matters for what comes after.
        blow.Addition.angle = 0;
        p.JueSe.Face(blow.HeadingToAttacker);
    }
}
