/*
 * Maps each kind of inner art to the hooks it fills in. Passive merges this table with two others
 * into one static dictionary, so a kind may stand in only one of them and an effect object is
 * shared by its holders. Whatever must be remembered for one holder therefore lives in that
 * Passive's IntParam, whose meaning differs by effect: last life seen, deaths met or warm-ups
 * done.
 */
namespace Jianghu.Game;

/// <summary>The passives of inner arts.</summary>
internal static class InnerArtEffects
{
    private const int NoLifeSeen = -1;
    private const float CorneredFactor = 1.25f;
    private const int MostWarmUps = 3;
    private const int ExtraPoisonLayers = 5;
    private const int RisenLifeDivisor = 10;

    public static Dictionary<BeiDongType, PassiveEffect> All => new()
    {
        [BeiDongType.金钟罩] = new() { onCreate = p => p.JueSe.hurtPlus -= p.Value },
        [BeiDongType.纯阳无极功] = new() { onActionFinish = p => p.JueSe.regHp = Math.Max(p.JueSe.regHp, p.Value) },
        [BeiDongType.擒龙功] = PassiveEffect.Giving(BuffType.脱臼, (_, buff) => buff.layer += 1),
        [BeiDongType.化功大法] = new() { onAttackAfter = DrainInnerPower },
        [BeiDongType.小无相功] = new() { onCreate = p => p.JueSe.chuantou = 1 - (p.Value / 100f) },
        [BeiDongType.北冥神功] = new() { onHurt = (p, _, _) => AbsorbInnerPower(p) },
        [BeiDongType.吸星大法] = new() { onUseZhaoShi = (p, _) => AbsorbInnerPower(p) },
        [BeiDongType.五毒神功] = PassiveEffect.Giving(BuffType.中毒, (_, buff) => buff.layer += ExtraPoisonLayers),
        [BeiDongType.玉女心经] = FollowingLife(
            (p, life) => (float)life / p.JueSe.maxhp <= p.Value / 100f ? CorneredFactor : 1,
            (holder, change) => holder.attackRate *= change),
        [BeiDongType.乾坤大挪移] = new() { onCreate = p => p.JueSe.shanBiRate *= (100 - p.Value) / 100f },
        [BeiDongType.金雁功] = new() { onCreate = p => p.JueSe.moveRange *= (100 + p.Value) / 100f },
        [BeiDongType.先天气功] = new() { onDead = RiseOnce },
        [BeiDongType.枯荣禅功] = FollowingLife(
            (p, life) => 1 + ((float)(p.JueSe.maxhp - life) / p.JueSe.maxhp * p.Value / 100),
            (holder, change) => holder.defenceRate *= change),
        [BeiDongType.混元功] = new() { onCreate = p => p.JueSe.zhenqiF += 1 },
        [BeiDongType.紫霞神功] = new() { onUseZhaoShi = (p, _) => WarmUp(p) },
        [BeiDongType.斗转星移] = new() { onHurt = (p, _, result) => GainGroundOnDodge(p, result) },
        [BeiDongType.九阳神功] = new() { onGetBuff = DoubleBoon },
        [BeiDongType.九阴真经] = new() { onGetBuff = ShrugOffHarm },
    };

    /// <summary>Keeps one of the holder's numbers carrying a factor that depends on its life.</summary>
    private static PassiveEffect FollowingLife(Func<Passive, int, float> factorAt, Action<BattleJueSe, float> scale) => new()
    {
        onCreate = p => p.IntParam = NoLifeSeen,
        onRounding = p =>
        {
            // The first step compares with full life, so a holder that is already hurt by then
            // gets its factor at once.
            var before = p.IntParam == NoLifeSeen ? p.JueSe.maxhp : p.IntParam;
            // Scaling by new factor over old swaps this passive's share and leaves other changes
            // to the rate alone. For 玉女心经 with Value 30 and maxhp 100, falling from 50 to 20
            // multiplies by 1.25 / 1, and healing back by 1 / 1.25.
            if (before != p.JueSe.hp)
                scale(p.JueSe, factorAt(p, p.JueSe.hp) / factorAt(p, before));
            p.IntParam = p.JueSe.hp;
        },
    };

    /// <summary>
    /// Asks only for the roll, not whether the blow hit, and stops the defender's inner power at 0.
    /// </summary>
    private static void DrainInnerPower(Passive p, Blow blow)
    {
        if (Passive.Roll(p.Value))
            blow.Defender.SetZhenqi(Math.Max(0, blow.Defender.zhenqiF - 1));
    }

    /// <summary>
    /// Serves both the hook for being struck and the one for using a move. The point is simply
    /// gained; no other fighter loses one here.
    /// </summary>
    private static void AbsorbInnerPower(Passive p)
    {
        if (Passive.Roll(p.Value))
            p.JueSe.GainZhenqi(1);
    }

    /// <summary>
    /// The counter reads 0 at the first death and more at later ones, which then stand.
    /// </summary>
    private static void RiseOnce(Passive p)
    {
        if (p.IntParam++ > 0)
            return;
        // Sets regHp, not hp: 125 for a maxhp of 1250, and at least 1 where maxhp is below 10.
        p.JueSe.regHp = Math.Max(1, p.JueSe.maxhp / RisenLifeDivisor);
        p.JueSe.isDead = false;
    }

    /// <summary>
    /// Three uses multiply by 101/100, 102/101 and 103/102, together 1.03; later uses add nothing.
    /// Value plays no part.
    /// </summary>
    private static void WarmUp(Passive p)
    {
        if (p.IntParam >= MostWarmUps)
            return;
        // Takes the percents so far out again, so that they add up and do not compound.
        p.JueSe.attackRate *= (101f + p.IntParam) / (100f + p.IntParam);
        p.IntParam++;
    }

    /// <summary>
    /// onHurt also comes for blows that landed, so those are turned away first. The gauge is raised
    /// before updateRound is told of it.
    /// </summary>
    private static void GainGroundOnDodge(Passive p, AttackResult result)
    {
        if (result.damageType != DamageType.ShanBi)
            return;
        p.JueSe.jindu += p.Value;
        p.JueSe.Call.updateRound(p.JueSe);
    }

    private static void DoubleBoon(Passive p, Buff buff)
    {
        if (!buff.isDebuff && Passive.Roll(p.Value))
            buff.layer *= 2;
    }

    /// <summary>
    /// The buff is not removed but turned into BuffType.NO, with its layers untouched. The roll is
    /// drawn only for debuffs.
    /// </summary>
    private static void ShrugOffHarm(Passive p, Buff buff)
    {
        if (buff.isDebuff && Passive.Roll(p.Value))
            buff.BuffType = BuffType.NO;
    }
}
