namespace Jianghu.Tools;

/// <summary>The growth columns of an NPC, reached by attribute and by life skill.</summary>
internal static class GrowthPlan
{
    /// <summary>The level at which a plan reaches its final values.</summary>
    public const int FinalLevel = NpcBuilder.TopCompanionLevel;

    // An attribute's and a life skill's value at level 0 and gain a level.
    private static readonly ByMember<ShuXingType, Growth> ByAttribute = new(
        (ShuXingType.膂力, new(new(npc => npc.f_lvli_0), new(npc => npc.f_lvli_up))),
        (ShuXingType.根骨, new(new(npc => npc.f_gengu_0), new(npc => npc.f_gengu_up))),
        (ShuXingType.体魄, new(new(npc => npc.f_tipo_0), new(npc => npc.f_tipo_up))),
        (ShuXingType.身法, new(new(npc => npc.f_shenfa_0), new(npc => npc.f_shenfa_up))));

    private static readonly ByMember<LifeSkill, Growth> BySkill = new(
        (LifeSkill.挖矿, new(new(npc => npc.f_wakuang_0), new(npc => npc.f_wakuang_up))),
        (LifeSkill.采药, new(new(npc => npc.f_caiyao_0), new(npc => npc.f_caiyao_up))),
        (LifeSkill.打猎, new(new(npc => npc.f_dalie_0), new(npc => npc.f_dalie_up))),
        (LifeSkill.锻造, new(new(npc => npc.f_duanzao_0), new(npc => npc.f_duanzao_up))),
        (LifeSkill.炼丹, new(new(npc => npc.f_liandan_0), new(npc => npc.f_liandan_up))),
        (LifeSkill.裁缝, new(new(npc => npc.f_caifeng_0), new(npc => npc.f_caifeng_up))));

    public static (int Start, float Gain) Plan(this M_Npc npc, ShuXingType type) => ByAttribute[type].Of(npc);

    /// <summary>Sets the attribute's plan, and its value at the NPC's level.</summary>
    public static void SetPlan(this M_Npc npc, ShuXingType type, int start, float gain)
    {
        ByAttribute[type].Set(npc, start, gain);
        npc.AddAttr(type, start + Num.Round(gain * npc.f_lv) - npc.Attr(type));
    }

    public static (int Start, float Gain) Plan(this M_Npc npc, LifeSkill skill) => BySkill[skill].Of(npc);

    /// <summary>
    /// Sets the skill as it is now and as it will be at the final level; at that level nothing is left to gain.
    /// </summary>
    public static void SetPlan(this M_Npc npc, LifeSkill skill, int now, int planned)
    {
        var gain = npc.f_lv < FinalLevel ? (planned - now) / (float)(FinalLevel - npc.f_lv) : 0;
        npc.SetLevel(skill, now);
        BySkill[skill].Set(npc, now, gain);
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

    /// <summary>The two growth columns of one attribute or skill.</summary>
    private sealed record Growth(Accessor<M_Npc, int> Start, Accessor<M_Npc, float> Gain)
    {
        public (int Start, float Gain) Of(M_Npc npc) => (Start.Get(npc), Gain.Get(npc));

        public void Set(M_Npc npc, int start, float gain)
        {
            Start.Set(npc, start);
            Gain.Set(npc, gain);
        }
    }
}
