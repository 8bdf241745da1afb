namespace Jianghu.Game;

/// <summary>Something an item asks of its user, beside what the protagonist has.</summary>
public sealed record Requirement(string Name, int Needed, int Own, int Bonus = 0)
{
    public bool IsMet => Own + Bonus >= Needed;

    /// <summary>The attribute and cultivation requirements that the item sets.</summary>
    public static List<Requirement> Of(M_GItem item)
    {
        var hero = M_ZhuJue.Current;
        var attributes = Attributes.All.Select(type => new Requirement(
            $"{type}",
            type.Choose(item.f_xianzhi_lvli, item.f_xianzhi_gengu, item.f_xianzhi_tipo, item.f_xianzhi_shenfa),
            hero.Attr(type),
            hero.Bonus(type)));
        var cultivation = new Requirement("武学修为", item.f_xianzhi_xiuwei, hero.f_wuxuexiuwei);
        return [.. attributes.Append(cultivation).Where(requirement => requirement.Needed >= 1)];
    }

    /// <summary>The mastery that a manual asks for, in the kind of its art.</summary>
    public static Requirement? MasteryOf(M_GItem item)
    {
        if (item.f_type != ItemType.秘笈 || item.f_xianzhi_jingtong < 1)
            return null;
        var mastery = M_GWuGong.Get(item.f_usestring).f_type.GetMastery();
        return new($"{mastery}精通", item.f_xianzhi_jingtong, M_ZhuJue.Current.Level(mastery));
    }
}
