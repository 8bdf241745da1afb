namespace Jianghu.Game;

/// <summary>The martial arts that an owner knows.</summary>
public static class KnownArts
{
    public const int MaxLevel = 9;
    private const int NpcLevelExp = 100;

    private static readonly RowIndex<M_JSWugong> ByOwner = new(row => row.f_juesename);

    public static List<M_JSWugong> Of(string owner) => ByOwner.Of(owner);

    /// <summary>
    /// Adds a row at a level. The protagonist's threshold is the catalogue's for that level, as training keeps it, so
    /// that a save can be held against it; NPCs do not train, and theirs is a plain number.
    /// </summary>
    public static M_JSWugong Add(string owner, M_GWuGong art, int lv)
    {
        var row = M_JSWugong.NewEntity();
        row.f_name = ID.create().ToString();
        row.f_juesename = owner;
        row.f_wugongname = art.f_name;
        row.f_wugongtype = art.f_type;
        row.f_currentlv = lv;
        row.f_maxlv = MaxLevel;
        row.f_maxexp = owner == Hero.Key ? Threshold(art, lv) : NpcLevelExp;
        row.f_liansuo_mp = art.f_liansuo_mp;
        row.f_liansuo_fg1 = art.f_liansuo_fg1;
        row.f_liansuo_fg2 = art.f_liansuo_fg2;
        return row;
    }

    // An art that the catalogue lacks at the level (as in a fight set up by hand) takes the NPCs' number.
    private static int Threshold(M_GWuGong art, int lv) =>
        M_GWuGongDetail.FindEntity(row => row.f_lv == lv && row.f_wugongname == art.f_name)?.f_maxexp ?? NpcLevelExp;

    public static void Clear(string owner)
    {
        foreach (var row in Of(owner))
            row.Delete();
    }

    /// <summary>The catalogue entry of a known art.</summary>
    public static M_GWuGong Art(this M_JSWugong known) => M_GWuGong.Get(known.f_wugongname);
}
