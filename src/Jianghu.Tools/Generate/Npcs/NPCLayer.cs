/*
 * Holds one NPC and changes it in place, by rolling its arts, attributes, fame, chivalry and
 * likes. The edit command calls the public rolls on request, while NpcStats uses the fame,
 * chivalry and grade members singly to fill what is still unset.
 */
namespace Jianghu.Tools;

/// <summary>The NPC stat editor: rolls and hand edits of one NPC's growth plan.</summary>
public sealed partial class NPCLayer(M_Npc npc)
{
    /// <summary>Picks the arts, and with them the masteries, for the NPC's starting mean.</summary>
    public void next()
    {
        var style = new NpcStyle(npc);
        if (style.WeaponArt == null)
            Log.Warning("WG:" + npc.f_name);
        if (style.InnerArt == null)
            Log.Warning("NG:" + npc.f_name);
        // The style above serves the warnings alone; arts are picked either way. A starting mean
        // of zero or less gives way to the NPC's average.
        NpcBuilder.PickArts(npc, npc.f_chushizhi > 0 ? npc.f_chushizhi : NpcBuilder.Average(npc));
    }

    public void attrRandom()
    {
        AttributeRoll.Growing(npc);
        // This overwrites 特殊 too, so the skills must be recounted afterwards for that grade to
        // return.
        npc.f_rare = Aptitude;
        npc.f_mingsheng = RollFame();
        npc.f_xiayi = RollChivalry();
    }

    public void xihaoRandom()
    {
        var kinds = Enum.GetValues<ItemType>().Where(kind => kind.IsCollectible()).ToList();
        kinds.ForEach(kind => npc.SetLike(kind, false));
        // Wine leaves the list only after all likes are cleared, so an earlier liking for it is
        // erased too.
        if (npc.f_menpai == MenPai.少林寺)
            kinds.Remove(ItemType.酒类);
        // Take removes the drawn kind from the list, so a second draw cannot repeat the first.
        for (var left = Between((1, 2)); left > 0; left--)
            npc.SetLike(Rng.Take(kinds), true);
    }

    /// <summary>The grade that the final mean attribute earns.</summary>
    internal NPC_Rare Aptitude => npc.f_zuizhongzhi switch
    {
        >= 900 => NPC_Rare.超凡,
        >= 800 => NPC_Rare.卓越,
        >= 700 => NPC_Rare.出众,
        >= 600 => NPC_Rare.良好,
        _ => NPC_Rare.平庸,
    };

    internal int RollFame() => Between(npc.f_dengji switch
    {
        Dengji.江湖新秀 => (0, 9),
        Dengji.江湖少侠 => (10, 24),
        Dengji.江湖大侠 => (25, 59),
        Dengji.一代宗师 => (60, 89),
        _ => (70, 99),
    });

    internal int RollChivalry() => Between(npc.f_menpai switch
    {
        MenPai.少林寺 or MenPai.六扇门 => (50, 99),
        MenPai.武当派 => (60, 99),
        MenPai.丐帮 => (-20, 49),
        MenPai.全真教 => (40, 89),
        MenPai.华山派 => (20, 69),
        MenPai.逍遥派 => (-30, 9),
        MenPai.古墓派 => (-20, 19),
        MenPai.桃花岛 => (-30, 29),
        MenPai.日月神教 or MenPai.追魂阁 => (-100, -51),
        MenPai.五毒教 => (-80, -31),
        MenPai.明教 => (-50, -1),
        MenPai.白驼山 => (-100, -81),
        MenPai.天龙寺 => (30, 79),
        MenPai.长风镖局 => (-25, 24),
        _ => (-100, 99),
    });

    /// <summary>
    /// Rng.Range leaves out its upper bound, hence the added one: (1, 2) becomes Range(1, 3) and
    /// yields 1 or 2.
    /// </summary>
    private static int Between((int Least, int Most) range) => Rng.Range(range.Least, range.Most + 1);
}
