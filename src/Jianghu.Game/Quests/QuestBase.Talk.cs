namespace Jianghu.Game;

// How a quest speaks: in an NPC's menu, in place of an NPC's conversation, or unasked.
public abstract partial class QuestBase
{
    /// <summary>The variable that a quest's script branches on.</summary>
    public const string StepVariable = "mission_step";

    private const int Slots = 6;

    /// <summary>The slot taken at the latest check; 0 before the first.</summary>
    private int _missionId;

    /// <summary>The title of the quest's own script.</summary>
    protected virtual string Conversation => "";

    /// <summary>Whether the NPC was made for this quest.</summary>
    public bool Owns(M_Npc npc) => OwnNpcs.Any(key => Is(npc, key));

    /// <summary>An absent or deleted NPC is nobody.</summary>
    protected static bool Is(M_Npc? npc, string key) => npc is { IsDeleted: false } && npc.f_name == key;

    protected bool IsGiver(M_Npc? npc) => Is(npc, RenWu.f_faqijuese);

    protected bool IsTarget(M_Npc? npc) => Is(npc, RenWu.f_missiontarget);

    /// <summary>Makes the answer lead into the quest's script at that step.</summary>
    protected void TakeOver(QuestDialogueInfo info, int step)
    {
        info.conversation = Conversation;
        info[StepVariable] = step;
    }

    /// <summary>Starts the quest's script at that step, with the variables already in the answer.</summary>
    protected void Talk(M_Npc? speaker, QuestDialogueInfo info, int step)
    {
        TakeOver(info, step);
        GameDialogue.StartConversation(speaker, info);
    }

    /// <summary>Adds an entry to the NPC's menu, in the first free slot. False when all are taken.</summary>
    /// <param name="step">Null for a script that has no steps.</param>
    /// <param name="entrance">The script that the entry leads to, if not the quest's own.</param>
    protected bool OfferSlot(QuestDialogueInfo info, string label, int? step, string param = "", string? entrance = null)
    {
        if (!ClaimSlot(slot => !info.variables.ContainsKey($"mission{slot}")))
            return false;
        WriteSlot(info, label, entrance ?? Conversation, step, param);
        return true;
    }

    /// <summary>Joins another quest's entry for the same script and step. False when there is none.</summary>
    protected bool ShareSlot(QuestDialogueInfo info, int step) =>
        ClaimSlot(slot => info[$"questentrance{slot}"].Text == Conversation && info[$"{StepVariable}{slot}"].Int == step);

    /// <summary>Takes the quest's entry out of the running conversation's menu.</summary>
    protected void ReleaseSlot(QuestDialogueInfo info)
    {
        if (_missionId > 0)
            WriteSlot(info, label: "", entrance: "", step: 0, param: "");
    }

    private bool ClaimSlot(Func<int, bool> fits)
    {
        var slot = Enumerable.Range(1, Slots).FirstOrDefault(fits);
        if (slot > 0)
            _missionId = slot;
        return slot > 0;
    }

    private void WriteSlot(QuestDialogueInfo info, string label, string entrance, int? step, string param)
    {
        info[$"mission{_missionId}"] = label;
        info[$"questentrance{_missionId}"] = entrance;
        if (step != null)
            info[$"{StepVariable}{_missionId}"] = step.Value;
        info[$"mission_param{_missionId}"] = param;
    }
}
