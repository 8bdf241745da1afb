/*
 * Resolves one blow, from the hit roll to the loss of life. Passives of both sides first adjust
 * the blow's Addition, then attack rolls to hit; a hit hands out buffs and goes to RollDamage,
 * which combines Force, getDefence, tiers, luck and side. The remaining hooks run on a dodge too.
 */
namespace Jianghu.Game;

// One strike on one defender.
public sealed partial class BattleJueSe
{
    private const float BackAngle = 135;
    private const float SideFactor = 1.1f;
    private const float BackFactor = 1.25f;
    private const float WorstLuck = 0.85f;

    /// <summary>
    /// Indexed by the number of tiers between the two fighters.
    /// </summary>
    private static readonly float[] TierEdge = [0, 0.1f, 0.3f, 0.6f, 1];

    public AttackResult attack(Blow blow)
    {
        var defender = blow.Defender;
        _passives.ForEach(passive => passive.Effect.onAttackBefore?.Invoke(passive, blow));
        defender._passives.ForEach(passive => passive.Effect.onHurtBefore?.Invoke(passive, blow));

        var result = new AttackResult(DamageType.ShanBi, 0);
        // A percentage: a move of 90 against a shanBiRate of 0.8 hits 72 times in 100.
        if (Rng.Range(0f, 100f) < blow.Move.mingZhong * mingZhongRate * defender.shanBiRate)
        {
            // Buffs come before the damage roll, so any rate they change at once already counts in
            // this blow.
            GiveBuffs(blow);
            result = RollDamage(blow);
        }
        // Runs before life is taken; onHurt below sees the new hp and isDead.
        _passives.ForEach(passive => passive.Effect.onAttackAfter?.Invoke(passive, blow));

        if (result.damageType == DamageType.Normal)
        {
            defender.hp = Math.Max(0, defender.hp - result.Damage);
            defender.isDead = defender.hp == 0;
        }
        defender._passives.ForEach(passive => passive.Effect.onHurt?.Invoke(passive, blow, result));
        return result;
    }

    /// <summary>The share of a blow that gets through, when <paramref name="share"/> of the defence counts.</summary>
    public float getDefence(float share) => 1 - (defenceRate * Combat.Guard(jinGu) / Combat.FullGuard * share);

    /// <summary>A move's damage before defence, tiers, luck and sides.</summary>
    public float Force(ZhaoShi move)
    {
        var ofBody = (((int)move.rare * Combat.StrengthSharePerGrade) + Combat.StrengthShare) * lvLi;
        // The weapon's damage is added before the skill factor, so skill scales it too.
        var ofSkill = Combat.SkillFactor(SkillIn(move.bingQi)) * (move.weiLi + jueSe.wuQi.shangHai);
        return attackRate * (ofBody + ofSkill);
    }

    /// <summary>
    /// Two tiers above gives 0.3, two below -0.3.
    /// </summary>
    private static float GetDengJiPercent(int tiers) => Math.Sign(tiers) * TierEdge.ElementAtOrDefault(Math.Abs(tiers));

    private void GiveBuffs(Blow blow)
    {
        foreach (var given in blow.Move.buffs.Concat(blow.Addition.buffs))
        {
            var buff = Buff.createBuff(given);
            if (given.buffTarget == BuffTarget.Self)
            {
                addBuff(buff);
                Call.updateJueSeStatus(this);
            }
            else
            {
                _passives.ForEach(passive => passive.Effect.onGiveBuff?.Invoke(passive, buff));
                blow.Defender.addBuff(buff);
            }
        }
    }

    private AttackResult RollDamage(Blow blow)
    {
        var (defender, addition) = (blow.Defender, blow.Addition);
        var pierced = Force(blow.Move) * defender.getDefence(chuantou * addition.chuantou);
        // FlatDamage escapes defence, but tiers, luck and side still scale it.
        var basis = (pierced * addition.attackRate * addition.attackRateCheng) + Combat.FlatDamage;
        var rolled = (1 + GetDengJiPercent(TiersAbove(defender))) * basis * Rng.Range(WorstLuck, 1f);
        var (side, factor) = addition.angle switch
        {
            >= BackAngle => (AttackSide.BeiMian, BackFactor * addition.cebeiRate),
            >= Blow.SideAngle => (AttackSide.CeMian, SideFactor * addition.cebeiRate),
            _ => (AttackSide.ZhengMian, 1f),
        };
        // Basis 100, two tiers up, luck 0.9 and a side hit give 128.7; pluses of 3 make it 131. A
        // fixed damage skips all this, pluses included, but not the minimum of 1.
        var damage = addition.damage ?? (int)MathF.Floor((rolled * factor) + defender.hurtPlus + addition.attackPlus);
        return new(DamageType.Normal, Math.Max(damage, 1), side);
    }

    private int SkillIn(BingQiType kind) => kind switch
    {
        BingQiType.拳 => jueSe.quanZhang,
        BingQiType.刀 or BingQiType.剑 => jueSe.daoJian,
        BingQiType.枪 or BingQiType.棍 => jueSe.qiangBang,
        BingQiType.暗器 => jueSe.anQi,
        _ => jueSe.neiGong,
    };
}
