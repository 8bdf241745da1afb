namespace Jianghu.Game;

/// <summary>The protagonist's weapon and armour. A piece's bonuses are in the bonus columns exactly while it is worn.</summary>
public static class Gear
{
    private const long EmptySlot = -1;

    public static M_XingNang? Weapon => Worn(HeroStats.Hero.f_wuqiid);

    public static M_XingNang? Armour => Worn(HeroStats.Hero.f_fangjuid);

    /// <summary>The piece with an equipment id, whoever owns it now.</summary>
    public static M_XingNang? Piece(long id) => id > 0 ? M_XingNang.FindEntity(row => row.f_zhuangbeiid == id) : null;

    public static int Bonus(this M_XingNang piece, ShuXingType type) =>
        Math.Max(0, type.Choose(piece.f_lvli, piece.f_gengu, piece.f_tipo, piece.f_shenfa));

    public static void Equip(M_XingNang piece)
    {
        if ((piece.f_type == ItemType.防具 ? Armour : Weapon) is { } previous)
            SetWorn(previous, false);
        SetWorn(piece, true);
        GongLi.Count(HeroStats.Hero);
    }

    public static void Unequip(M_XingNang piece)
    {
        if (piece.f_iseuipped)
            SetWorn(piece, false);
        GongLi.Count(HeroStats.Hero);
    }

    private static M_XingNang? Worn(long id) =>
        M_XingNang.FindEntity(row => row.f_iseuipped && row.f_juesename == HeroStats.Owner && row.f_zhuangbeiid == id);

    private static void SetWorn(M_XingNang piece, bool worn)
    {
        var hero = HeroStats.Hero;
        var id = worn ? piece.f_zhuangbeiid : EmptySlot;
        piece.f_iseuipped = worn;
        if (piece.f_type == ItemType.防具)
            hero.f_fangjuid = id;
        else
            hero.f_wuqiid = id;
        foreach (var type in HeroStats.Attributes)
            hero.AddBonus(type, worn ? piece.Bonus(type) : -piece.Bonus(type));
    }
}
