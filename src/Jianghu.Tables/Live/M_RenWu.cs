namespace Jianghu.Tables;

/// <summary>A running quest, as the journal lists it.</summary>
public sealed class M_RenWu : Row<M_RenWu>
{
    // Title.
    public string f_renwuname { get; set => field = Changed(value); } = "";

    // Years to the deadline; 0 or less shows none.
    public int f_qixian { get; set => field = Changed(value); }

    // The journal's texts.
    public string f_detail { get; set => field = Changed(value); } = "";
    public string f_reward { get; set => field = Changed(value); } = "";

    public MissionType f_missiontype { get; set => field = Changed(value); }
    public QuestType f_questtype { get; set => field = Changed(value); }

    // Key of an NPC, item, area or injury, by the kind of quest.
    public string f_missiontarget { get; set => field = Changed(value); } = "";

    // Never set: a finished task is deleted.
    public bool f_isfinish { get; set => field = Changed(value); }

    // Key of the giver.
    public string f_faqijuese { get; set => field = Changed(value); } = "";

    public RewardType f_rewardtype { get; set => field = Changed(value); }
    public int f_rewardvalue { get; set => field = Changed(value); }
    public string f_rewarditem { get; set => field = Changed(value); } = "";

    // False while the giver of a wish is out of the party.
    public bool f_valid { get; set => field = Changed(value); }

    // The quest's own state.
    public int f_step { get; set => field = Changed(value); }
    public string f_strparam1 { get; set => field = Changed(value); } = "";
    public string f_strparam2 { get; set => field = Changed(value); } = "";
    public int f_intparam1 { get; set => field = Changed(value); }
    public int f_intparam2 { get; set => field = Changed(value); }

    // Changed since the journal was last opened.
    public bool f_isnew { get; set => field = Changed(value); }
}
