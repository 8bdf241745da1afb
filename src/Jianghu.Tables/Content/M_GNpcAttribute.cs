/*
 * Pairs an NPC key with a level and lists the power, attributes, masteries, life skills, gear and
 * reputation that belong to that level. The NPC and recipe keys carry Names attributes that tell
 * which table they point into. Setters store what the inherited Changed returns.
 */
namespace Jianghu.Tables;

/// <summary>What an NPC grows towards at one level, in the alternative year flow.</summary>
public sealed class M_GNpcAttribute : Row<M_GNpcAttribute>
{
    /// <summary>
    /// Not marked MayBeEmpty, unlike the gear below, though it starts as an empty string: a new row
    /// needs a key.
    /// </summary>
    [Names<M_Npc>]
    public string f_juesename { get; set => field = Changed(value); } = "";
    public int f_lv { get; set => field = Changed(value); }
    public int f_gongli { get; set => field = Changed(value); }
    /// <summary>
    /// The tier follows from power, so a change to f_gongli may call for a change here.
    /// </summary>
    public Dengji f_dengji { get; set => field = Changed(value); }
    /// <summary>
    /// Unset, this reads 记名弟子 (0), the first rank, since DiWei has no member for no rank.
    /// </summary>
    public DiWei f_diwei { get; set => field = Changed(value); }
    public int f_lvli { get; set => field = Changed(value); }
    public int f_gengu { get; set => field = Changed(value); }
    public int f_tipo { get; set => field = Changed(value); }
    public int f_shenfa { get; set => field = Changed(value); }
    public int f_xiuwei { get; set => field = Changed(value); }

    // 0 or less leaves the mastery as it is.
    public int f_quanzhang { get; set => field = Changed(value); }
    public int f_daojian { get; set => field = Changed(value); }
    public int f_qiangbang { get; set => field = Changed(value); }
    public int f_anqi { get; set => field = Changed(value); }
    public int f_neigong { get; set => field = Changed(value); }

    public int f_wakuang { get; set => field = Changed(value); }
    public int f_caiyao { get; set => field = Changed(value); }
    public int f_dalie { get; set => field = Changed(value); }
    public int f_duanzao { get; set => field = Changed(value); }
    public int f_liandan { get; set => field = Changed(value); }
    public int f_caifeng { get; set => field = Changed(value); }

    // Recipes of the gear worn from this level; empty for no change.
    [Names<M_PeiFang>(MayBeEmpty = true)]
    public string f_wuqiname { get; set => field = Changed(value); } = "";
    /// <summary>
    /// Empty independently of the weapon, so a row can change one piece and keep the other.
    /// </summary>
    [Names<M_PeiFang>(MayBeEmpty = true)]
    public string f_fangjuname { get; set => field = Changed(value); } = "";

    public int f_mingsheng { get; set => field = Changed(value); }
    public int f_xiayi { get; set => field = Changed(value); }
}
