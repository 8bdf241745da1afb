/*
 * Stages a duel between the lover and a private copy of the rival, with the hero as onlooker. All
 * of it is driven from the lover: MeetLover offers the duel, LastWord handles its result, and
 * BreakThrough raises the lover's attributes and pays the reward. A lost duel can be offered again
 * at the next meeting.
 */
namespace Jianghu.Game;

/// <summary>The lover has an old score to settle in a duel (juezhan), and wants one witness.</summary>
[Plays(QuestType.情缘_决战)]
public sealed class QY_JueZhan : Wish
{
    private const string Fight = "情缘决战战斗";

    protected override string Conversation => TalkTitles.QingYuan_JueZhan;

    protected override IEnumerable<string> OwnNpcs => [RenWu.f_missiontarget];

    private M_Npc Rival => Target;

    /// <summary>The rival as they were when the game began, so that the duel neither waits on them nor changes them.</summary>
    public static M_Npc createTarget(M_Npc npc) => NpcBuilder.FromTemplate(npc, npc.f_lv_0, ID.create().ToString()).Hide();

    protected override void Ask(QuestDialogueInfo info)
    {
        // The rule's rival is replaced in the row by the hidden copy's key. Rival is read only
        // after this, or the journal would refer to the original.
        RenWu.f_missiontarget = createTarget(M_Npc.Get(Rule.f_missiontarget)).f_name;
        RenWu.f_detail = $"与{Red(Lover.FullName())}对话，见证{Lover.f_sex.GetTA()}与{Red(Rival.FullName())}的一战。";
        info["target"] = Rival.FullName();
        info["ta"] = Rival.f_sex.GetTA();
    }

    protected override void MeetLover(QuestDialogueInfo info)
    {
        // The base offers an unpaid reward at FightWon and the lines below offer the duel at
        // Underway, so one meeting makes at most one of the two offers.
        base.MeetLover(info);
        if (Step == Underway && OfferSlot(info, RenWu.f_renwuname, Underway))
            NameDuellists(info);
    }

    protected override Action? ResponseTo(QuestMsg msg, QuestDialogueInfo info) => msg.message switch
    {
        "情缘决战战斗开始" when IsGiver(msg.npc) => () => GameBattle.Quest_1v1(Lover, Rival, Fight),
        Fight when IsGiver(msg.npc) => () => LastWord(msg.boolParam, info),
        "情缘决战奖励" when IsGiver(msg.npc) => () => BreakThrough(info),
        _ => null,
    };

    /// <summary>
    /// The gain goes to every attribute, not shared among them: a lover of 出众 aptitude gets 20 on
    /// each. Grades not listed get 5.
    /// </summary>
    private static int GainOf(NPC_Rare aptitude) => aptitude switch
    {
        NPC_Rare.平庸 => 10,
        NPC_Rare.良好 => 15,
        NPC_Rare.出众 => 20,
        NPC_Rare.卓越 or NPC_Rare.特殊 => 25,
        NPC_Rare.超凡 => 30,
        _ => 5,
    };

    private void NameDuellists(QuestDialogueInfo info)
    {
        info["jztarget"] = Rival.FullName();
        info["jzfaqiren"] = Lover.FullName();
        info["jztargetkey"] = Rival.f_name;
        info["jzfaqirenkey"] = Lover.f_name;
    }

    // Whoever wins has the last word.
    private void LastWord(bool won, QuestDialogueInfo info)
    {
        // With Underway as the step after a loss, MeetLover offers the duel again without a
        // separate cue to reset it.
        AfterFight(won, info, stepIfLost: Underway);
        NameDuellists(info);
        // The step is passed by result and not read from Step, which after a loss is 2, while the
        // talk needs 3.
        Talk(won ? Lover : Rival, info, won ? FightWon : FightLost);
    }

    private void BreakThrough(QuestDialogueInfo info)
    {
        // The popup is opened first because the attribute lines and Fulfil's reward line are all
        // appended to it.
        GameResult.Begin();
        var gain = GainOf(Lover.f_rare);
        foreach (var attribute in Attributes.All)
        {
            Lover.AddBonus(attribute, gain);
            GameResult.Append($"{Lover.FullName()}的{attribute} +{gain}", ResultType.GOOD);
        }
        Fulfil(info);
    }
}
