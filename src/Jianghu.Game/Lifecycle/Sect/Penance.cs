namespace Jianghu.Game;

/// <summary>Facing the wall: a strict sect's price, in action points, for a disciple's bad name.</summary>
public static class Penance
{
    public const int XiaYiPerPoint = 20;

    /// <summary>No more than is left: the year's event comes first, and may have cost points already.</summary>
    public static int Owed(M_ZhuJue hero) => hero.f_menpai is MenPai.少林寺 or MenPai.武当派 && hero.f_diwei < DiWei.掌门
        ? Math.Min(hero.f_xingdongli, ToMakeUp(hero, -hero.f_xiayi))
        : 0;

    /// <summary>The points that make up for being this far astray; never more than a year has.</summary>
    public static int ToMakeUp(M_ZhuJue hero, int astray) =>
        Math.Min(hero.f_maxxingdongli, Math.Max(0, Num.Ceil((float)astray / XiaYiPerPoint)));
}
