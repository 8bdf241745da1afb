namespace Jianghu.Tables;

/// <summary>The protagonist. Other tables name this row by the owner key "ZhuJue".</summary>
public sealed class M_ZhuJue : Row<M_ZhuJue>, IPerson
{
    /// <summary>The owner key by which other tables name the protagonist.</summary>
    public const string OwnerKey = "ZhuJue";

    /// <summary>The table's one row.</summary>
    public static M_ZhuJue Current => GetEntity(0);

    // Surname and given name.
    public string f_xing { get; set => field = Changed(value); } = "";
    public string f_ming { get; set => field = Changed(value); } = "";

    public Sex f_sex { get; set => field = Changed(value); }
    public MenPai f_menpai { get; set => field = Changed(value); }
    public DiWei f_diwei { get; set => field = Changed(value); }

    // Age and lifespan, in years.
    public int f_old { get; set => field = Changed(value); }
    public int f_maxold { get; set => field = Changed(value); }

    // Power rating, written by the power formula alone.
    public int f_gongli { get; set => field = Changed(value); }

    public Dengji f_dengji { get; set => field = Changed(value); }

    // In 文; a thousand make a 贯.
    public int f_gold { get; set => field = Changed(value); }

    // Action points left this year, and given each year.
    public int f_xingdongli { get; set => field = Changed(value); }
    public int f_maxxingdongli { get; set => field = Changed(value); }

    // Strength, constitution, physique and agility, without bonuses.
    public int f_lvli { get; set => field = Changed(value); }
    public int f_gengu { get; set => field = Changed(value); }
    public int f_tipo { get; set => field = Changed(value); }
    public int f_shenfa { get; set => field = Changed(value); }

    // Cultivation, 0 to 100: the ceiling of every mastery.
    public int f_wuxuexiuwei { get; set => field = Changed(value); }

    // Masteries.
    public int f_quanzhang { get; set => field = Changed(value); }
    public int f_daojian { get; set => field = Changed(value); }
    public int f_qiangbang { get; set => field = Changed(value); }
    public int f_anqi { get; set => field = Changed(value); }
    public int f_neigong { get; set => field = Changed(value); }

    // Life skills, 0 to 5.
    public int f_wakuang { get; set => field = Changed(value); }
    public int f_caiyao { get; set => field = Changed(value); }
    public int f_dalie { get; set => field = Changed(value); }
    public int f_duanzao { get; set => field = Changed(value); }
    public int f_liandan { get; set => field = Changed(value); }
    public int f_caifeng { get; set => field = Changed(value); }

    // Picture names of the portrait's parts.
    public string f_qianfa { get; set => field = Changed(value); } = "";
    public string f_houfa { get; set => field = Changed(value); } = "";
    public string f_maozi { get; set => field = Changed(value); } = "";
    public string f_meimao { get; set => field = Changed(value); } = "";
    public string f_lianshi { get; set => field = Changed(value); } = "";
    public string f_yifu { get; set => field = Changed(value); } = "";
    public string f_houbei { get; set => field = Changed(value); } = "";
    public string f_huzi { get; set => field = Changed(value); } = "";

    // The f_zhuangbeiid of the worn weapon and armour; 0 or less for none.
    public long f_wuqiid { get; set => field = Changed(value); }
    public long f_fangjuid { get; set => field = Changed(value); }

    // Fame, 0 to 100, and chivalry, -100 to 100.
    public int f_mingsheng { get; set => field = Changed(value); }
    public int f_xiayi { get; set => field = Changed(value); }

    // The most arts that may be known at once.
    public int f_maxwugongqty { get; set => field = Changed(value); }

    // Contribution to the sect.
    public int f_gongxian { get; set => field = Changed(value); }

    // Experience towards each life skill's next level.
    public int f_wakuang_exp { get; set => field = Changed(value); }
    public int f_caiyao_exp { get; set => field = Changed(value); }
    public int f_dalie_exp { get; set => field = Changed(value); }
    public int f_duanzao_exp { get; set => field = Changed(value); }
    public int f_liandan_exp { get; set => field = Changed(value); }
    public int f_caifeng_exp { get; set => field = Changed(value); }

    // Chance that the year brings an event; not bounded.
    public int f_event_percent { get; set => field = Changed(value); }

    // The last three events, oldest first.
    public IReadOnlyList<string> f_event_list { get; set => field = Changed(value); } = [];

    // The worn title.
    [Names<M_ChengHao>(MayBeEmpty = true)]
    public string f_chenghao { get; set => field = Changed(value); } = "";

    // Sum of gear, titles, sect bonus and injuries; genfu is 根骨.
    public int f_lvli_plus { get; set => field = Changed(value); }
    public int f_genfu_plus { get; set => field = Changed(value); }
    public int f_tipo_plus { get; set => field = Changed(value); }
    public int f_shenfa_plus { get; set => field = Changed(value); }

    // What injuries take from the attribute cap of 999.
    public int f_lvli_max_plus { get; set => field = Changed(value); }
    public int f_gengu_max_plus { get; set => field = Changed(value); }
    public int f_tipo_max_plus { get; set => field = Changed(value); }
    public int f_shenfa_max_plus { get; set => field = Changed(value); }

    // Has fought in the tower this year.
    public bool f_hasxiakedao { get; set => field = Changed(value); }
}
