namespace Jianghu.Game;

/// <summary>The protagonist's weapon and armour. A piece's bonuses are in the bonus columns exactly while it is worn.</summary>
public static class Gear
{
    private const long EmptySlot = -1;

    public static M_XingNang? Weapon => Worn(M_ZhuJue.Current.f_wuqiid);

    public static M_XingNang? Armour => Worn(M_ZhuJue.Current.f_fangjuid);

    public static int Bonus(this M_XingNang piece, ShuXingType type) => Math.Max(0, piece.Attr(type));

    public static void Equip(M_XingNang piece)
    {
        if ((piece.f_type == ItemType.防具 ? Armour : Weapon) is { } previous)
            SetWorn(previous, false);
        SetWorn(piece, true);
        GongLi.Count(M_ZhuJue.Current);
    }

    public static void Unequip(M_XingNang piece)
    {
        TakeOff(piece);
        GongLi.Count(M_ZhuJue.Current);
    }

    /// <summary>Takes the piece off without counting power again, for a caller that has more to change first.</summary>
    public static void TakeOff(M_XingNang piece)
    {
        if (piece.f_iseuipped)
            SetWorn(piece, false);
    }

    private static M_XingNang? Worn(long id) =>
        M_XingNang.FindEntity(row => row.f_iseuipped && row.f_juesename == Hero.Key && row.f_zhuangbeiid == id);

    private static void SetWorn(M_XingNang piece, bool worn)
    {
        var hero = M_ZhuJue.Current;
        var id = worn ? piece.f_zhuangbeiid : EmptySlot;
        piece.f_iseuipped = worn;
        if (piece.f_type == ItemType.防具)
            hero.f_fangjuid = id;
        else
            hero.f_wuqiid = id;
        foreach (var type in Attributes.All)
            hero.AddBonus(type, worn ? piece.Bonus(type) : -piece.Bonus(type));
    }
}
