namespace Jianghu.Game;

/// <summary>Everyday questions about the people of the world.</summary>
public static class Npcs
{
    public static List<M_Npc> Teammates() => M_Npc.FindEntities(npc => npc.f_isteammate);

    /// <summary>Whoever hands out the sect's missions and holds its ceremonies.</summary>
    public static M_Npc? ManagerOf(MenPai menPai) => M_Npc.FindEntity(npc => npc.f_isguanshiren && npc.f_menpai == menPai);

    /// <summary>The manager of the protagonist's sect.</summary>
    public static M_Npc SectManager =>
        ManagerOf(M_ZhuJue.Current.f_menpai) ?? throw new KeyNotFoundException($"{M_ZhuJue.Current.f_menpai} has no manager.");

    public static string FullName(this M_Npc npc) => npc.f_xing + npc.f_ming;

    public static M_Npc Named(this M_Npc npc, string xing, string ming)
    {
        (npc.f_xing, npc.f_ming) = (xing, ming);
        return npc;
    }

    /// <summary>Under a name drawn at random.</summary>
    public static M_Npc Renamed(this M_Npc npc)
    {
        npc.RandomName();
        return npc;
    }

    /// <summary>Whether the row is one of the world's people, rather than a spot, a beast, a shop or a quest's actor.</summary>
    public static bool IsCommoner(this M_Npc npc) => npc.f_type is JueSeType.普通 or JueSeType.龙套;

    /// <summary>The NPC and whoever comes to its aid in a fight.</summary>
    public static List<M_Npc> WithFriends(this M_Npc npc) =>
        [npc, .. new[] { npc.f_friend1, npc.f_friend2 }.Where(key => key != "").Select(M_Npc.GetEntity).OfType<M_Npc>()];

    /// <summary>The kinds of gift that the NPC collects.</summary>
    public static List<ItemType> Likes(this M_Npc npc)
    {
        (bool Liked, ItemType Type)[] tastes =
        [
            (npc.f_l_cha, ItemType.茶类), (npc.f_l_jiu, ItemType.酒类), (npc.f_l_qin, ItemType.琴谱),
            (npc.f_l_qi, ItemType.棋谱), (npc.f_l_shu, ItemType.书法), (npc.f_l_hua, ItemType.绘画),
        ];
        return [.. tastes.Where(taste => taste.Liked).Select(taste => taste.Type)];
    }
}
