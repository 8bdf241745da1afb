namespace Jianghu.Game;

/// <summary>Finds, makes and places the people of a quest. A draw from an empty pool gives null.</summary>
internal static class Cast
{
    /// <summary>A stranger with the looks and the arts of an authored person.</summary>
    public static M_Npc Copy(M_Npc template, string? key = null)
    {
        var copy = template.Duplicate(key ?? ID.create().ToString());
        NpcBuilder.Estrange(copy);
        return copy;
    }

    public static M_Npc Copy(string template, string? key = null) => Copy(M_Npc.Get(template), key);

    /// <summary>A layman whose looks and arts a 少林 mission can borrow.</summary>
    public static M_Npc? DrawLayman() => Rng.PickOrNull(M_Npc.FindEntities(npc =>
        npc is { f_type: JueSeType.普通, f_sex: Sex.男, f_diwei: <= DiWei.护法, f_menpai: not MenPai.少林寺 }));

    /// <summary>A man of no sect, to be copied as somebody poor who wears no uniform.</summary>
    public static M_Npc? DrawCommoner() => Rng.PickOrNull(M_Npc.FindEntities(npc =>
        npc is { f_type: JueSeType.普通, f_sex: Sex.男, f_menpai: MenPai.江湖 }));

    /// <summary>A thing to be clicked on the map, which is a row of the same table as the people.</summary>
    public static M_Npc Prop(string key, JueSeType type, string picture, string area) =>
        M_Npc.Add(new() { f_name = key, f_touxiang = picture }).As(type, area);

    /// <summary>The places where someone can lie low, in the regions other than this one and the home village.</summary>
    public static List<M_Area> AreasAwayFrom(DiDian home) =>
        OpenAreas(area => area.f_didian != home && area.f_didian != DiDian.牛家村);

    public static M_Area? DrawArea(Func<M_Area, bool> fits) => Rng.PickOrNull(OpenAreas(fits));

    public static M_Area? DrawCityArea() => DrawArea(area => area.f_didian is DiDian.洛阳 or DiDian.大理 or DiDian.姑苏);

    /// <summary>The sect's nameless members, in table order.</summary>
    public static IEnumerable<M_Npc> Extras(MenPai sect) =>
        M_Npc.All.Where(npc => npc.f_type == JueSeType.龙套 && npc.f_menpai == sect);

    public static M_Npc AsFoe(this M_Npc npc, string area) => npc.As(JueSeType.任务NPC红, area);

    public static M_Npc AsFriend(this M_Npc npc, string area) => npc.As(JueSeType.任务NPC橙, area);

    /// <summary>Leaves the NPC out of its area's list.</summary>
    public static M_Npc Hide(this M_Npc npc)
    {
        npc.f_isescape = true;
        return npc;
    }

    public static void Reveal(this M_Npc npc) => npc.f_isescape = false;

    // Neither locked nor anybody's shop or office.
    private static List<M_Area> OpenAreas(Func<M_Area, bool> fits) =>
        M_Area.FindEntities(area => !area.f_islock && area.f_defaultnpc == "" && fits(area));

    private static M_Npc As(this M_Npc npc, JueSeType type, string area)
    {
        (npc.f_type, npc.f_area) = (type, area);
        return npc;
    }
}
