namespace Jianghu.Tables;

/// <summary>Everyone and everything that stands in an area: people, monsters, work spots and clues.</summary>
public sealed class M_Npc : Row<M_Npc>, IPerson
{
    /// <summary>Follows the area's key in <see cref="f_area"/> while the NPC keeps away until the protagonist is twenty.
    /// </summary>
    public const string UntilTwenty = "_u20";

    // The shown name is the two joined.
    public string f_xing { get; set => field = Changed(value); } = "";
    public string f_ming { get; set => field = Changed(value); } = "";

    public JueSeType f_type { get; set => field = Changed(value); }
    public Sex f_sex { get; set => field = Changed(value); }
    public MenPai f_menpai { get; set => field = Changed(value); }
    public DiWei f_diwei { get; set => field = Changed(value); }

    // Power and its tier, written by the power formula.
    public int f_gongli { get; set => field = Changed(value); }
    public Dengji f_dengji { get; set => field = Changed(value); }

    // Strength, constitution, physique and agility, without bonuses.
    public int f_lvli { get; set => field = Changed(value); }
    public int f_gengu { get; set => field = Changed(value); }
    public int f_tipo { get; set => field = Changed(value); }
    public int f_shenfa { get; set => field = Changed(value); }

    // Cultivation and masteries.
    public int f_xiuwei { get; set => field = Changed(value); }
    public int f_quanzhang { get; set => field = Changed(value); }
    public int f_daojian { get; set => field = Changed(value); }
    public int f_qiangbang { get; set => field = Changed(value); }
    public int f_anqi { get; set => field = Changed(value); }
    public int f_neigong { get; set => field = Changed(value); }

    // Life skills.
    public int f_wakuang { get; set => field = Changed(value); }
    public int f_caiyao { get; set => field = Changed(value); }
    public int f_dalie { get; set => field = Changed(value); }
    public int f_duanzao { get; set => field = Changed(value); }
    public int f_liandan { get; set => field = Changed(value); }
    public int f_caifeng { get; set => field = Changed(value); }

    // The f_zhuangbeiid of the worn weapon and armour; 0 or less for none.
    public long f_wuqingid { get; set => field = Changed(value); }
    public long f_fangjuid { get; set => field = Changed(value); }

    // Empty for nowhere.
    [Names<M_Area>(MayBeEmpty = true, Mark = UntilTwenty)]
    public string f_area { get; set => field = Changed(value); } = "";

    public int f_lv { get; set => field = Changed(value); }

    // The lowest grade of gift that pleases, and the kinds liked.
    public ItemRare f_likerare { get; set => field = Changed(value); }
    public bool f_l_cha { get; set => field = Changed(value); }
    public bool f_l_jiu { get; set => field = Changed(value); }
    public bool f_l_qin { get; set => field = Changed(value); }
    public bool f_l_qi { get; set => field = Changed(value); }
    public bool f_l_shu { get; set => field = Changed(value); }
    public bool f_l_hua { get; set => field = Changed(value); }

    // Who comes to help when this NPC is attacked.
    [Names<M_Npc>(MayBeEmpty = true)]
    public string f_friend1 { get; set => field = Changed(value); } = "";
    [Names<M_Npc>(MayBeEmpty = true)]
    public string f_friend2 { get; set => field = Changed(value); } = "";

    // Portrait key.
    public string f_touxiang { get; set => field = Changed(value); } = "";

    // Fame, chivalry, and intimacy with the protagonist (hostile below 0).
    public int f_mingsheng { get; set => field = Changed(value); }
    public int f_xiayi { get; set => field = Changed(value); }
    public int f_qinmidu { get; set => field = Changed(value); }

    public bool f_isteammate { get; set => field = Changed(value); }

    // Unused.
    public bool f_isopened { get; set => field = Changed(value); }

    // Also trades, teaches arts, or offers a craft.
    public bool f_isshangren { get; set => field = Changed(value); }
    public bool f_isjiaotou { get; set => field = Changed(value); }
    public ShengChanType f_shengchantype { get; set => field = Changed(value); }

    // Has sparred with the protagonist this year.
    public bool f_hasqiecuo { get; set => field = Changed(value); }

    // Absent until the year turns.
    public bool f_isescape { get; set => field = Changed(value); }

    // Was in the last line-up.
    public bool f_lastchuzhan { get; set => field = Changed(value); }

    public int f_gold { get; set => field = Changed(value); }

    // Hands out the sect's missions.
    public bool f_isguanshiren { get; set => field = Changed(value); }

    // Fights at the protagonist's side; for a monster, the size of the pack.
    public int f_exp { get; set => field = Changed(value); }

    public BingQiType f_bingqitype { get; set => field = Changed(value); }
    public NPC_ChengZhangType f_changzhangtype { get; set => field = Changed(value); }
    public NPC_WuGongType f_wugongtype { get; set => field = Changed(value); }
    public NPC_Rare f_rare { get; set => field = Changed(value); }

    // Mean attribute at the shipped level and at level 10: the generator's inputs.
    public int f_chushizhi { get; set => field = Changed(value); }
    public int f_zuizhongzhi { get; set => field = Changed(value); }

    // Gain a level.
    public float f_lvli_up { get; set => field = Changed(value); }
    public float f_gengu_up { get; set => field = Changed(value); }
    public float f_tipo_up { get; set => field = Changed(value); }
    public float f_shenfa_up { get; set => field = Changed(value); }
    public float f_wakuang_up { get; set => field = Changed(value); }
    public float f_caiyao_up { get; set => field = Changed(value); }
    public float f_dalie_up { get; set => field = Changed(value); }
    public float f_duanzao_up { get; set => field = Changed(value); }
    public float f_liandan_up { get; set => field = Changed(value); }
    public float f_caifeng_up { get; set => field = Changed(value); }

    // Attributes at level 0.
    public int f_lvli_0 { get; set => field = Changed(value); }
    public int f_gengu_0 { get; set => field = Changed(value); }
    public int f_tipo_0 { get; set => field = Changed(value); }
    public int f_shenfa_0 { get; set => field = Changed(value); }

    // Life skills at the shipped level, and that level.
    public int f_wakuang_0 { get; set => field = Changed(value); }
    public int f_caiyao_0 { get; set => field = Changed(value); }
    public int f_dalie_0 { get; set => field = Changed(value); }
    public int f_duanzao_0 { get; set => field = Changed(value); }
    public int f_liandan_0 { get; set => field = Changed(value); }
    public int f_caifeng_0 { get; set => field = Changed(value); }
    public int f_lv_0 { get; set => field = Changed(value); }

    // Recipes of the weapon and armour that it starts with.
    [Names<M_PeiFang>(MayBeEmpty = true)]
    public string f_wuqiname { get; set => field = Changed(value); } = "";
    [Names<M_PeiFang>(MayBeEmpty = true)]
    public string f_fangjuname { get; set => field = Changed(value); } = "";

    // Worn gear plus permanent gains.
    public int f_lvli_plus { get; set => field = Changed(value); }
    public int f_gengu_plus { get; set => field = Changed(value); }
    public int f_tipo_plus { get; set => field = Changed(value); }
    public int f_shenfa_plus { get; set => field = Changed(value); }

    // Has ever been invited into the party.
    public bool f_cengjingyaoqing { get; set => field = Changed(value); }

    // Whether the breakthrough with this NPC is done, and what it raises.
    public bool f_hastupo { get; set => field = Changed(value); }
    public ShuXingType f_tupotype { get; set => field = Changed(value); }

    // Recipe of a spare weapon in its bag.
    [Names<M_PeiFang>(MayBeEmpty = true)]
    public string f_otherwuqiname { get; set => field = Changed(value); } = "";
}
