namespace Jianghu.Tables;

/// <summary>A companion's wish, which starts a romance quest.</summary>
public sealed class M_QingYuan : Row<M_QingYuan>
{
    public string f_juesename { get; set => field = Changed(value); } = "";

    // Intimacy at which it opens.
    public int f_youhaodu { get; set => field = Changed(value); }

    public QuestType f_questtype { get; set => field = Changed(value); }

    // Key of an item, an NPC or an area, by the kind of quest.
    public string f_missiontarget { get; set => field = Changed(value); } = "";

    public string f_reward { get; set => field = Changed(value); } = "";
    public bool f_isfinish { get; set => field = Changed(value); }

    // Who holds the heirloom.
    public string f_strparam1 { get; set => field = Changed(value); } = "";

    // Unused.
    public string f_strparam2 { get; set => field = Changed(value); } = "";
    public int f_intparam1 { get; set => field = Changed(value); }
    public int f_intparam2 { get; set => field = Changed(value); }
}
