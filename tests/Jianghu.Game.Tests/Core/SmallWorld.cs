namespace Jianghu.Game.Tests;

/// <summary>A world just big enough for NPCs to grow in: one sword style, a straight power curve and plain gear.</summary>
public static class SmallWorld
{
    public const string Shop = "铺子_shop";

    public static void Start(int seed = 0)
    {
        TestWorld.Empty(seed);
        (string Name, BingQiType Type, WuGongRare Rare)[] arts =
        [
            ("上乘剑", BingQiType.剑, WuGongRare.上乘), ("入门剑", BingQiType.剑, WuGongRare.入门),
            ("进阶功", BingQiType.内功, WuGongRare.进阶), ("进阶拳", BingQiType.拳, WuGongRare.进阶),
        ];
        foreach (var (name, type, rare) in arts)
        {
            M_GWuGong.Add(new() { f_name = name, f_type = type, f_rare = rare });
            M_GNPCWuGongType.Add(new() { f_type = NPC_WuGongType.江湖剑, f_wugongname = name });
        }
        foreach (var rare in arts.Select(art => art.Rare).Distinct())
            AddCurve(rare);
    }

    /// <summary>Every attribute is 200 at level 0 and grows by 50 a level.</summary>
    public static M_Npc Swordsman(string key = "剑客") => M_Npc.Add(new()
    {
        f_name = key, f_xing = "剑", f_ming = "客", f_type = JueSeType.普通, f_area = "街",
        f_bingqitype = BingQiType.剑, f_wugongtype = NPC_WuGongType.江湖剑,
        f_lvli_0 = 200, f_gengu_0 = 200, f_tipo_0 = 200, f_shenfa_0 = 200,
        f_lvli_up = 50, f_gengu_up = 50, f_tipo_up = 50, f_shenfa_up = 50,
    });

    /// <summary>A plain recipe whose pieces cost an NPC 10 and always add <paramref name="lvli"/>.</summary>
    public static M_PeiFang Recipe(ItemType type, ItemRare rare, int lvli = 0)
    {
        var item = M_GItem.Add(new() { f_name = $"{rare}{type}", f_type = type, f_rare = rare, f_ccost = 95 });
        return M_PeiFang.Add(new()
        {
            f_chanwuname = item.f_name, f_chanwutype = type, f_chanwurare = rare, f_chanwuqty = 1, f_isbasic = true,
            f_guding_lv = true, f_fujiavaluemin = lvli, f_fujiavaluemax = lvli,
        });
    }

    /// <summary>What the NPC knows, as "入门剑3 进阶功1".</summary>
    public static string ArtsOf(M_Npc npc) =>
        string.Join(' ', KnownArts.Of(npc.f_name).Select(art => art.f_wugongname + art.f_currentlv));

    // Level 0 of an art takes an average attribute of 150 a grade, and every further level 50 more.
    private static void AddCurve(WuGongRare rare)
    {
        for (var lv = 0; lv <= KnownArts.MaxLevel; lv++)
        {
            M_GWeiLi.Add(new()
            {
                f_rare = rare, f_lv = lv, f_npcshuxing = (150 * (int)rare) + (50 * lv), f_npcxiuwei = 10,
                f_weili = 50 * (int)rare, f_avgweili = (10 * (int)rare) + lv, f_hp = 100, f_zhenqiup = 0.5f,
            });
        }
    }
}
