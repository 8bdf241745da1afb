namespace Jianghu.Tools;

/// <summary>The growth columns of an NPC, reached by attribute and by life skill.</summary>
internal static class GrowthPlan
{
    /// <summary>The level at which a plan reaches its final values.</summary>
    public const int FinalLevel = NpcBuilder.TopCompanionLevel;

    public static (int Start, float Gain) Plan(this M_Npc npc, ShuXingType type) => type.Choose(
        (npc.f_lvli_0, npc.f_lvli_up), (npc.f_gengu_0, npc.f_gengu_up),
        (npc.f_tipo_0, npc.f_tipo_up), (npc.f_shenfa_0, npc.f_shenfa_up));

    /// <summary>Sets the attribute's plan, and its value at the NPC's level.</summary>
    public static void SetPlan(this M_Npc npc, ShuXingType type, int start, float gain)
    {
        _ = type switch
        {
            ShuXingType.膂力 => (npc.f_lvli_0, npc.f_lvli_up) = (start, gain),
            ShuXingType.根骨 => (npc.f_gengu_0, npc.f_gengu_up) = (start, gain),
            ShuXingType.体魄 => (npc.f_tipo_0, npc.f_tipo_up) = (start, gain),
            _ => (npc.f_shenfa_0, npc.f_shenfa_up) = (start, gain),
        };
        npc.AddAttr(type, start + Num.Round(gain * npc.f_lv) - npc.Attr(type));
    }

    public static (int Start, float Gain) Plan(this M_Npc npc, LifeSkill skill) => skill switch
    {
        LifeSkill.挖矿 => (npc.f_wakuang_0, npc.f_wakuang_up),
        LifeSkill.采药 => (npc.f_caiyao_0, npc.f_caiyao_up),
        LifeSkill.打猎 => (npc.f_dalie_0, npc.f_dalie_up),
        LifeSkill.锻造 => (npc.f_duanzao_0, npc.f_duanzao_up),
        LifeSkill.炼丹 => (npc.f_liandan_0, npc.f_liandan_up),
        _ => (npc.f_caifeng_0, npc.f_caifeng_up),
    };

    /// <summary>
    /// Sets the skill as it is now and as it will be at the final level; at that level nothing is left to gain.
    /// </summary>
    public static void SetPlan(this M_Npc npc, LifeSkill skill, int now, int planned)
    {
        var gain = npc.f_lv < FinalLevel ? (planned - now) / (float)(FinalLevel - npc.f_lv) : 0;
        npc.SetLevel(skill, now);
        _ = skill switch
        {
            LifeSkill.挖矿 => (npc.f_wakuang_0, npc.f_wakuang_up) = (now, gain),
            LifeSkill.采药 => (npc.f_caiyao_0, npc.f_caiyao_up) = (now, gain),
            LifeSkill.打猎 => (npc.f_dalie_0, npc.f_dalie_up) = (now, gain),
            LifeSkill.锻造 => (npc.f_duanzao_0, npc.f_duanzao_up) = (now, gain),
            LifeSkill.炼丹 => (npc.f_liandan_0, npc.f_liandan_up) = (now, gain),
            _ => (npc.f_caifeng_0, npc.f_caifeng_up) = (now, gain),
        };
    }

    /// <summary>The skill at the final level.</summary>
    public static int Planned(this M_Npc npc, LifeSkill skill) =>
        npc.Level(skill) + Num.Round(npc.Plan(skill).Gain * (FinalLevel - npc.f_lv));

    public static void SetLike(this M_Npc npc, ItemType kind, bool liked) => _ = kind switch
    {
        ItemType.琴谱 => npc.f_l_qin = liked,
        ItemType.棋谱 => npc.f_l_qi = liked,
        ItemType.书法 => npc.f_l_shu = liked,
        ItemType.绘画 => npc.f_l_hua = liked,
        ItemType.茶类 => npc.f_l_cha = liked,
        ItemType.酒类 => npc.f_l_jiu = liked,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Nobody collects these."),
    };
}
