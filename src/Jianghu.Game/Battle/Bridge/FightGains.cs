namespace Jianghu.Game;

/// <summary>What the protagonist learns from a fight, and what the world thinks of it.</summary>
public static class FightGains
{
    private const int MostWeaponPractice = 3;
    private const int MostInnerPractice = 2;
    private const float PowerPerRenown = 3000;

    /// <summary>A sparring partner teaches its own weapon.</summary>
    public static void LearnFrom(M_Npc partner)
    {
        var hero = M_ZhuJue.Current;
        if (MasteryOf(partner.f_wuqingid) is { } mastery && hero.Level(mastery) < hero.f_wuxuexiuwei)
            Raise(hero, mastery, getJingTongUp(hero.Level(mastery), hero.f_wuxuexiuwei));
    }

    public static int getJingTongUp(int jingtong, int xiuwei)
    {
        var (least, most) = jingtong switch
        {
            < 30 => (10, 14),
            < 60 => (6, 10),
            < 90 => (2, 5),
            _ => (1, 2),
        };
        return Math.Min(Rng.Range(least, most + 1), xiuwei - jingtong);
    }

    /// <summary>Practice with one's own weapon and breath. Every companion gains too, whether it fought or not.</summary>
    public static void zhuJueWuyiUp(M_ZhuJue zhuJue)
    {
        if (MasteryOf(zhuJue.f_wuqiid) is { } mastery)
            Practise(zhuJue, mastery, MostWeaponPractice);
        Practise(zhuJue, Mastery.内功, MostInnerPractice);
        foreach (var companion in Npcs.Teammates())
            companion.f_exp++;
        GongLi.Count(zhuJue);
    }

    /// <summary>An expected outcome is worth one point of renown; an upset, the more the greater it is.</summary>
    public static void zhuJueMingSheng(ScenesParam.BattleInfo info)
    {
        var hero = M_ZhuJue.Current;
        var lead = hero.f_gongli - info.npc.f_gongli;
        var stake = (lead > 0) == info.isWin ? 1 : Num.Ceil(Math.Abs(lead) / PowerPerRenown);
        var change = hero.AddMingSheng(info.isWin ? stake : -stake);
        if (change > 0)
            GameResult.Append($"名声 +{change}", ResultType.GOOD);
        else if (change < 0)
            GameResult.Append($"名声 -{-change}", ResultType.BAD);
    }

    private static void Practise(M_ZhuJue hero, Mastery mastery, int most)
    {
        var room = hero.f_wuxuexiuwei - hero.Level(mastery);
        if (room > 0)
            Raise(hero, mastery, Rng.Range(1, Math.Min(most, room) + 1));
    }

    private static void Raise(M_ZhuJue hero, Mastery mastery, int gain) =>
        GameResult.Append($"{mastery}精通 +{hero.RaiseMastery(mastery, gain)}", ResultType.GOOD);

    /// <summary>Empty hands train the fist; something that is no weapon trains nothing.</summary>
    private static Mastery? MasteryOf(long weaponId) => Bag.Piece(weaponId)?.f_type switch
    {
        null => Mastery.拳掌,
        { } type when type.isZhuangBei() && type != ItemType.防具 => type.GetBingQiType().GetMastery(),
        _ => null,
    };
}
