namespace Jianghu.Game;

/// <summary>What a character's attributes, gear and best arts come to: the terms that both power formulas share.</summary>
internal sealed class PowerBuild
{
    private const int PlainMovePower = 18;

    // Everyone is measured against one imagined foe: how hard it hits, and how much of a blow it takes.
    private const int YardstickBlow = 300;
    private const float YardstickDamageTaken = 0.73f;

    // Besides the speed that it gives, full 身法 adds this share to the rating.
    private const float AgilityBonus = 0.05f;
    private const float FullAgility = 999;

    private readonly int _life;
    private readonly float _damageTaken;
    private readonly float _agilityFactor;

    public PowerBuild(
        string owner, long weaponId, long armourId, Func<ShuXingType, int> total, Func<Mastery, int> mastery, int gradeWithoutArt)
    {
        var weapon = Bag.Piece(weaponId);
        var weaponClass = weapon?.f_type.GetBingQiType() ?? BingQiType.拳;
        var known = KnownArts.Of(owner);
        var inner = CurvesOf(known, BingQiType.内功);
        var best = CurvesOf(known, weaponClass).Where(curve => curve.f_avgweili > 0).MaxBy(curve => curve.f_avgweili);

        var innerLife = inner.Select(curve => curve.f_hp).Append(0).Max();
        _life = (Combat.LifePerTiPo * total(ShuXingType.体魄)) + (Bag.Piece(armourId)?.f_zhushuxing ?? 0) + innerLife;
        _damageTaken = 1 - (Combat.Guard(total(ShuXingType.根骨)) / Combat.FullGuard);
        _agilityFactor = 1 + (AgilityBonus * (total(ShuXingType.身法) / FullAgility));
        Speed = Combat.Speed(total(ShuXingType.身法));
        QiGain = inner.Select(curve => curve.f_zhenqiup).Append(0f).Max();
        Grade = best == null ? gradeWithoutArt : (int)best.f_rare + 1;

        var skill = Combat.SkillFactor(mastery(weaponClass.GetMastery()));
        var edge = weapon?.f_zhushuxing ?? 0;
        var strength = total(ShuXingType.膂力);
        var artShare = Combat.StrengthShare + (Combat.StrengthSharePerGrade * (Grade - 1));
        ArtHit = (skill * ((best?.f_weili ?? PlainMovePower) + edge)) + (artShare * strength) + Combat.FlatDamage;
        PlainHit = (skill * (edge + PlainMovePower)) + (Combat.StrengthShare * strength) + Combat.FlatDamage;
    }

    /// <summary>The grade of the best weapon art, counted from 1; it stands for what the art costs to use.</summary>
    public int Grade { get; }

    public float QiGain { get; }

    public float Speed { get; }

    public float ArtHit { get; }

    public float PlainHit { get; }

    public int Power(float damage) =>
        Num.Round(_life / (_damageTaken * YardstickBlow) * (damage * YardstickDamageTaken) * _agilityFactor);

    private static List<M_GWeiLi> CurvesOf(List<M_JSWugong> known, BingQiType type) =>
        [.. known.Where(art => art.f_wugongtype == type).Select(art => Catalog.Curve(art.Art().f_rare, art.f_currentlv))];
}
