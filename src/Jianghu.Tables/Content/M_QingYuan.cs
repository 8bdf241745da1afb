namespace Jianghu.Tables;

/// <summary>A companion's wish, which starts a romance quest.</summary>
public sealed class M_QingYuan : Row<M_QingYuan>
{
    public string f_juesename { get; set; } = "";

    // Intimacy at which it opens.
    public int f_youhaodu { get; set; }

    public QuestType f_questtype { get; set; }

    // Key of an item, an NPC or an area, by the kind of quest.
    public string f_missiontarget { get; set; } = "";

    public string f_reward { get; set; } = "";
    public bool f_isfinish { get; set; }

    // Who holds the heirloom.
    public string f_strparam1 { get; set; } = "";

    // Unused.
    public string f_strparam2 { get; set; } = "";
    public int f_intparam1 { get; set; }
    public int f_intparam2 { get; set; }
}
