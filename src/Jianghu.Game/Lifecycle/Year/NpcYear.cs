namespace Jianghu.Game;

/// <summary>One year in the life of an NPC. Whatever lacks a row to go on is left for another year.</summary>
public static class NpcYear
{
    private const int ShoppingChance = 20;

    // By renown tier; the upper bound is never reached.
    private static readonly (int Min, int Max)[] Incomes = [(30, 50), (80, 120), (150, 250), (300, 500), (600, 1000)];

    /// <param name="shopnames">The owner keys of shop stock.</param>
    /// <param name="shengjiList">Receives the NPC's name if it rises a level.</param>
    public static void Pass(M_Npc npc, HashSet<string> shopnames, List<string> shengjiList)
    {
        ForgetLastYear(npc);
        if (HasEarnedLevel(npc))
        {
            NpcBuilder.Promote(npc);
            shengjiList.Add(npc.FullName());
        }
        if (!npc.IsCommoner() || npc.f_area == "")
            return;

        EarnAndDrift(npc);
        ReplaceIfLost(npc, npc.f_wuqingid, npc.f_bingqitype.GetItemType());
        ReplaceIfLost(npc, npc.f_fangjuid, ItemType.防具);
        if (Rng.Percent(ShoppingChance))
            new NpcShopping(npc, shopnames).Go();
        RecountIfEquipped(npc);
    }

    public static void ForgetLastYear(M_Npc npc)
    {
        npc.f_hasqiecuo = false;
        npc.f_isescape = false;
    }

    public static void RecountIfEquipped(M_Npc npc)
    {
        if (npc.f_wuqingid > 0 || npc.f_fangjuid > 0)
            GongLi.Count(npc);
    }

    /// <summary>Rolls and wears a plain piece, if there is a recipe for one.</summary>
    public static M_XingNang? WearBasic(M_Npc npc, ItemType type, ItemRare rare, M_XingNang? old)
    {
        if (Catalog.BasicRecipe(type, rare) is not { } recipe)
            return null;
        var piece = DB.newItem(recipe);
        npc.Wear(piece, old);
        return piece;
    }

    // A companion never outgrows the protagonist by much: it waits until the protagonist matches its next level.
    private static bool HasEarnedLevel(M_Npc npc)
    {
        if (!npc.f_isteammate || npc.f_lv >= NpcBuilder.TopCompanionLevel || npc.f_exp < npc.f_lv.GetDuiYouExp())
            return false;
        var next = M_NpcGongLi.FindEntity(row => row.f_juesename == npc.f_name && row.f_lv == npc.f_lv + 1);
        return next != null && M_ZhuJue.Current.f_gongli >= Num.Round((next.f_gongli + next.f_full_gongli) * 0.5f);
    }

    private static void EarnAndDrift(M_Npc npc)
    {
        var tier = (int)npc.f_dengji;
        npc.f_gold += Rng.Range(Incomes[tier].Min, Incomes[tier].Max);
        npc.f_mingsheng = Math.Clamp(npc.f_mingsheng + Drift(), 0, Hero.MaxMingSheng);
        npc.f_xiayi = Math.Clamp(npc.f_xiayi + Drift(), -Hero.MaxXiaYi, Hero.MaxXiaYi);

        int Drift() => Rng.Range(-(tier + 1), tier + 1);
    }

    // A piece that someone else now owns is replaced by its like; one that is gone, by what suits the NPC's renown.
    private static void ReplaceIfLost(M_Npc npc, long wornId, ItemType usualType)
    {
        var old = Bag.Piece(wornId);
        if (wornId <= 0 || old?.f_juesename == npc.f_name)
            return;
        if ((old?.f_rare ?? DrawGrade(npc, usualType)) is { } rare)
            WearBasic(npc, old?.f_type ?? usualType, rare, old)?.f_isnew = true;
    }

    private static ItemRare? DrawGrade(M_Npc npc, ItemType type)
    {
        var best = npc.f_dengji.GetZhuangBeiRare();
        var rules = M_Shop.FindEntities(rule => rule.f_type == type && (rule.f_rare == best || rule.f_rare == best - 1));
        return Rng.PickOrNull(ShopDraw.Passing(rules))?.f_rare;
    }
}
