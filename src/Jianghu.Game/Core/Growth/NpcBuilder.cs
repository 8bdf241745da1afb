namespace Jianghu.Game;

/// <summary>An NPC's attributes, skills, arts and masteries are a function of its level. This is that function.</summary>
public static class NpcBuilder
{
    public const int TopCompanionLevel = 10;
    private const int MaxCultivation = 100;

    // Of weapons other than its own, an NPC masters a third as much.
    private const int SideMasteryDivisor = 3;

    /// <summary>A stranger after a template, grown to a level and standing nowhere.</summary>
    public static M_Npc FromTemplate(M_Npc template, int lv, string id)
    {
        var npc = template.Duplicate();
        npc.f_name = id;
        npc.f_area = "";
        Estrange(npc);
        Rebuild(npc, lv);
        return npc;
    }

    /// <summary>A copy holds none of its original's offices, and shares none of their past with the protagonist.</summary>
    public static void Estrange(M_Npc copy)
    {
        (copy.f_isescape, copy.f_isjiaotou, copy.f_isguanshiren) = (false, false, false);

        // The goals count friends and past companions by row.
        (copy.f_qinmidu, copy.f_isteammate, copy.f_cengjingyaoqing) = (0, false, false);
    }

    /// <summary>A companion rises one level, and word of it gets about: the higher the tier, the further.</summary>
    public static void Promote(M_Npc npc, bool keepUnreachedBaseArts = true)
    {
        Rebuild(npc, npc.f_lv + 1, keepUnreachedBaseArts);
        var tier = (int)npc.f_dengji;
        npc.f_mingsheng = Math.Min(Hero.MaxMingSheng, npc.f_mingsheng + Rng.Range(2 * tier, (3 * tier) + 3));
    }

    /// <param name="keepUnreachedBaseArts">Whether a base art that the NPC is too weak for stays, at level 0.</param>
    public static void Rebuild(M_Npc npc, int lv, bool keepUnreachedBaseArts = true)
    {
        Grow(npc, lv);
        PickArts(npc, Average(npc), keepUnreachedBaseArts);
        GongLi.Count(npc);
    }

    /// <summary>The average of the four attributes, without bonuses.</summary>
    public static int Average(M_Npc npc) => Num.Round(Attributes.All.Sum(type => npc.Attr(type)) * 0.25f);

    /// <summary>Replaces the known arts by those of someone with this average attribute. The caller recounts the power.</summary>
    public static void PickArts(M_Npc npc, int average, bool keepUnreachedBaseArts = true)
    {
        KnownArts.Clear(npc.f_name);
        var style = new NpcStyle(npc);
        var cultivation = 0;
        foreach (var art in style.Picks(average))
        {
            var reached = M_GWeiLi.FindEntities(row => row.f_rare == art.f_rare && row.f_npcshuxing <= average);
            if (reached.Count > 0)
                KnownArts.Add(npc.f_name, art, reached.Max(row => row.f_lv));
            else if (keepUnreachedBaseArts && style.IsBase(art))
                KnownArts.Add(npc.f_name, art, 0);
            cultivation += reached.Sum(row => row.f_npcxiuwei);
        }
        SetMasteries(npc, cultivation);
    }

    private static void Grow(M_Npc npc, int lv)
    {
        npc.f_lv = lv;
        npc.f_lvli = npc.f_lvli_0 + Num.Round(npc.f_lvli_up * lv);
        npc.f_gengu = npc.f_gengu_0 + Num.Round(npc.f_gengu_up * lv);
        npc.f_tipo = npc.f_tipo_0 + Num.Round(npc.f_tipo_up * lv);
        npc.f_shenfa = npc.f_shenfa_0 + Num.Round(npc.f_shenfa_up * lv);

        // Life skills are written down for the level that the NPC starts the game at, not for level 0.
        var risen = lv - npc.f_lv_0;
        npc.f_wakuang = npc.f_wakuang_0 + Num.Round(npc.f_wakuang_up * risen);
        npc.f_caiyao = npc.f_caiyao_0 + Num.Round(npc.f_caiyao_up * risen);
        npc.f_dalie = npc.f_dalie_0 + Num.Round(npc.f_dalie_up * risen);
        npc.f_duanzao = npc.f_duanzao_0 + Num.Round(npc.f_duanzao_up * risen);
        npc.f_liandan = npc.f_liandan_0 + Num.Round(npc.f_liandan_up * risen);
        npc.f_caifeng = npc.f_caifeng_0 + Num.Round(npc.f_caifeng_up * risen);
    }

    private static void SetMasteries(M_Npc npc, int cultivation)
    {
        npc.f_xiuwei = Math.Min(MaxCultivation, cultivation);
        foreach (var mastery in Masteries.All)
        {
            var isOwn = mastery == Mastery.内功 || mastery == npc.f_bingqitype.GetMastery();
            npc.SetLevel(mastery, isOwn ? npc.f_xiuwei : cultivation / SideMasteryDivisor);
        }
    }
}
