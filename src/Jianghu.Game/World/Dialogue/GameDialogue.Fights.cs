namespace Jianghu.Game;

// Sparring (qiecuo), ambush (xiji) and monsters (yeguai): the way into each fight, and the talk that follows it.
public sealed partial class GameDialogue
{
    private const int LargestPack = 3;

    public static void YeGuaiStart(M_Npc npc) => StartAtSpot(npc, new QuestDialogueInfo(TalkTitles.YeGuai)
    {
        ["yeguainame"] = npc.FullName(),
        ["tuijiangongli"] = npc.f_gongli,
        ["yeguaiqty"] = Math.Min(LargestPack, npc.f_exp),
    });

    public static void QieCuoBack(bool isWin, M_Npc npc)
    {
        SoundOutcome(isWin);
        StartAfterFight(TalkTitles.QieCuo, isWin, npc);
        Live.setNPCInfo(npc);
        Live.checkQingYuan();
    }

    public static void XiJiBack(bool isWin, M_Npc npc)
    {
        StartAfterFight(TalkTitles.XiJi, isWin, npc);
        Live.setNPCInfo(npc);
    }

    public static void YeGuaiBack(bool isWin, M_Npc npc) => StartAfterFight(TalkTitles.YeGuaiBack, isWin, npc);

    public void QieCuo() => StopFor(GameBattle.QieCuo);

    public void XiJi() => StopFor(GameBattle.XiJi);

    public void YeGuai() => StopFor(GameBattle.YeGuai);

    private static void StartAfterFight(string title, bool isWin, M_Npc npc) =>
        StartConversation(npc, new QuestDialogueInfo(title) { ["iswin"] = isWin });

    /// <summary>Ends the conversation for a fight or a window that concerns the NPC spoken to.</summary>
    private void StopFor(Action<M_Npc> open)
    {
        Runner.Stop();
        open(Partner);
    }

    private void AddFightHandlers(TalkHandlers handlers)
    {
        handlers.Add(QieCuo);
        handlers.Add(XiJi);
        handlers.Add(YeGuai);
    }

    /// <summary>The talk after these fights as the fight reaches it, through <see cref="GameBattle.EncounterTalk"/>.</summary>
    public sealed class AsEncounterTalk : IEncounterTalk
    {
        void IEncounterTalk.QieCuoBack(bool isWin, M_Npc npc) => QieCuoBack(isWin, npc);

        void IEncounterTalk.XiJiBack(bool isWin, M_Npc npc) => XiJiBack(isWin, npc);

        void IEncounterTalk.YeGuaiBack(bool isWin, M_Npc npc) => YeGuaiBack(isWin, npc);
    }
}
