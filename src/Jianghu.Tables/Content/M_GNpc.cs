/*
 * Describes an NPC template: name, kind, sect, tastes, ties and role flags. Setters store what the
 * inherited Changed returns, and strings start empty rather than null.
 */
namespace Jianghu.Tables;

/// <summary>NPC templates. Play does not read them.</summary>
public sealed class M_GNpc : Row<M_GNpc>
{
    public string f_xing { get; set => field = Changed(value); } = "";
    public string f_ming { get; set => field = Changed(value); } = "";
    /// <summary>
    /// Unset, this reads 任务NPC红, the member numbered 0, not 普通, which is 60.
    /// </summary>
    public JueSeType f_type { get; set => field = Changed(value); }
    public Sex f_sex { get; set => field = Changed(value); }
    /// <summary>
    /// MenPai has no empty member: an unset sect reads 少林寺 (0), while 江湖 is 16.
    /// </summary>
    public MenPai f_menpai { get; set => field = Changed(value); }
    public string f_area { get; set => field = Changed(value); } = "";
    public int f_lv { get; set => field = Changed(value); }
    public ItemRare f_likerare { get; set => field = Changed(value); }
    public bool f_l_cha { get; set => field = Changed(value); }
    public bool f_l_jiu { get; set => field = Changed(value); }
    public bool f_l_qin { get; set => field = Changed(value); }
    public bool f_l_qi { get; set => field = Changed(value); }
    public bool f_l_shu { get; set => field = Changed(value); }
    public bool f_l_hua { get; set => field = Changed(value); }
    /// <summary>
    /// No Names attribute ties the two friends to a table, unlike the M_Npc keys in
    /// M_GNpcAttribute.
    /// </summary>
    public string f_friend1 { get; set => field = Changed(value); } = "";
    public string f_friend2 { get; set => field = Changed(value); } = "";
    public string f_touxiang { get; set => field = Changed(value); } = "";
    public string f_yaoshi { get; set => field = Changed(value); } = "";
    public bool f_isshangren { get; set => field = Changed(value); }
    public bool f_isjiaotou { get; set => field = Changed(value); }
}
