namespace Jianghu.Playtest;

/// <summary>A player's rules of thumb for what things are worth.</summary>
internal static class Appraisal
{
    private static M_ZhuJue Me => M_ZhuJue.Current;

    /// <summary>What a point of each attribute adds to the power, compared with the others.</summary>
    public static int Weight(ShuXingType type) => type.Choose(8, 6, 8, 4);

    /// <summary>How much better the piece is than what is worn in its place; 0 or less for what is of no use.</summary>
    public static float Gain(this Character character, M_XingNang piece) => piece.f_type == ItemType.防具
        ? Worth(piece) - Worth(Gear.Armour)
        : piece.f_type == character.Weapon.GetItemType() ? Worth(piece) - Worth(Gear.Weapon) : 0;

    /// <summary>What an art of that class and grade gives at that level: force for a move, life for an inner art.</summary>
    public static float Might(M_GWuGong art, int level) =>
        Catalog.Curve(art.f_rare, level) is var curve && art.f_type == BingQiType.内功 ? curve.f_hp : curve.f_weili;

    // The arts that the protagonist knows are looked up by a walk through everyone's, so a caller that appraises many
    // things at once may pass them in.

    /// <summary>The most that the known arts of that class will give, trained as far as their manuals go.</summary>
    public static float Potential(BingQiType kind, List<M_JSWugong>? known = null) =>
        (known ?? KnownArts.Of(Hero.Key)).Where(art => art.f_wugongtype == kind)
            .Select(art => Might(art.Art(), art.f_maxlv)).DefaultIfEmpty().Max();

    public static bool IsStepUp(this Character character, M_GItem manual, List<M_JSWugong>? known = null) =>
        Character.ArtOf(manual) is var art && character.Uses(art.f_type)
        && Might(art, (int)manual.f_usevalue) > Potential(art.f_type, known);

    public static bool CanRead(M_GItem manual) =>
        Requirement.Of(manual).TrueForAll(need => need.IsMet) && Requirement.MasteryOf(manual) is not { IsMet: false };

    /// <summary>A manual is read if it is a step up, or if there is room beside the better ones that are still to come.</summary>
    public static bool Wants(this Character character, M_GItem manual, List<M_JSWugong>? known = null)
    {
        known ??= KnownArts.Of(Hero.Key);
        if (known.Find(art => art.f_wugongname == manual.f_usestring) is { } same)
            return manual.f_usevalue > same.f_maxlv;
        var toCome = 2 * (int)(WuGongRare.绝世 - known.Select(art => art.Art().f_rare).DefaultIfEmpty().Max());
        return known.Count + (character.IsStepUp(manual, known) ? 0 : toCome + 1) < Me.f_maxwugongqty;
    }

    private static float Worth(M_XingNang? piece) => piece == null
        ? 0
        : (piece.f_zhushuxing * (piece.f_type == ItemType.防具 ? 2.5f : 30))
            + Attributes.All.Sum(type => piece.Bonus(type) * Weight(type));
}
