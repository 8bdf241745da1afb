namespace Jianghu.Game;

/// <summary>What a character's attributes, gear and best arts come to: the terms that both power formulas share.</summary>
internal sealed class PowerBuild
{
    private const int PlainMovePower = 18;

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
        _life = (3 * total(ShuXingType.体魄)) + (Bag.Piece(armourId)?.f_zhushuxing ?? 0) + innerLife;
        _damageTaken = 1 + (((4 * total(ShuXingType.根骨)) + 700) / -10000f);
        _agilityFactor = 1 + (0.05f * (total(ShuXingType.身法) / 999f));
        Speed = (total(ShuXingType.身法) / 200f) + 7;
        QiGain = inner.Select(curve => curve.f_zhenqiup).Append(0f).Max();
        Grade = best == null ? gradeWithoutArt : (int)best.f_rare + 1;

        var skill = (mastery(weaponClass.GetMastery()) / 100f) + 1;
        var edge = weapon?.f_zhushuxing ?? 0;
        var strength = total(ShuXingType.膂力);
        ArtHit = (skill * ((best?.f_weili ?? PlainMovePower) + edge)) + ((0.35f + (0.05f * (Grade - 1))) * strength) + 2;
        PlainHit = (skill * (edge + PlainMovePower)) + (0.35f * strength) + 2;
    }

    /// <summary>The grade of the best weapon art, counted from 1; it stands for what the art costs to use.</summary>
    public int Grade { get; }

    public float QiGain { get; }

    public float Speed { get; }

    public float ArtHit { get; }

    public float PlainHit { get; }

    public int Power(float damage) => Num.Round(_life / (_damageTaken * 300) * (damage * 0.73f) * _agilityFactor);

    private static List<M_GWeiLi> CurvesOf(List<M_JSWugong> known, BingQiType type) =>
        [.. known.Where(art => art.f_wugongtype == type).Select(art => Catalog.Curve(art.Art().f_rare, art.f_currentlv))];
}
