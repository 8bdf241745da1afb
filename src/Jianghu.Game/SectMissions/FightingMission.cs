namespace Jianghu.Game;

/// <summary>A mission that comes down to one fight. There is no second try: a loss ends it, though at no cost.</summary>
/// <param name="startKeyword">What the script sends to start the fight.</param>
/// <param name="fightTag">What comes back from the battle scene.</param>
/// <param name="lostStep">The step at which the script hears of a loss.</param>
public abstract class FightingMission(string startKeyword, string fightTag, int lostStep = 3) : SectMission
{
    /// <summary>What the journal says was done.</summary>
    protected abstract string Deed { get; }

    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget];

    /// <summary>Who is gone from the map after the fight, won or lost.</summary>
    protected virtual IEnumerable<M_Npc> Leavers => [Target];

    /// <summary>Whether the message is news that the protagonist has entered the region where the NPC is.</summary>
    protected static bool IsArrivalAt(M_Npc npc, QuestMsg msg) => msg.message == "进入地图" && msg.stringParam == RegionOf(npc);

    protected abstract void StartFight(string tag);

    /// <summary>Who has the last word: unless the kind chooses, whoever the fight was started from.</summary>
    protected virtual M_Npc? SpeakerAfterFight(bool won, M_Npc? startedFrom) => startedFrom;

    /// <summary>The variables that the script reads after the fight.</summary>
    protected virtual void DescribeOutcome(QuestDialogueInfo info)
    {
    }

    /// <summary>The keywords and the news that lead up to the fight.</summary>
    protected virtual void FollowTrail(QuestMsg msg, QuestDialogueInfo info)
    {
    }

    protected override void Meet(M_Npc npc, QuestDialogueInfo info)
    {
        if (IsTarget(npc))
            TakeOver(info, Step);
    }

    protected sealed override void Hear(QuestMsg msg, QuestDialogueInfo info)
    {
        if (msg.message == startKeyword)
            StartFight(fightTag);
        else if (msg.message == fightTag)
            AfterFight(msg.boolParam, msg.npc, info);
        else
            FollowTrail(msg, info);
    }

    private void AfterFight(bool won, M_Npc? startedFrom, QuestDialogueInfo info)
    {
        Protagonist.f_xingdongli--;
        foreach (var npc in Leavers)
            npc.Hide();
        if (won)
            AwaitReport(Deed);

        // The talk must have taken its speaker's face before a loss deletes the row.
        DescribeOutcome(info);
        Talk(SpeakerAfterFight(won, startedFrom), info, won ? Done : lostStep);
        if (!won)
            End();
        SaveAndRefresh();
    }
}
