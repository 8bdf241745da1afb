namespace Jianghu.Game;

/// <summary>
/// The handlers through which scripts speak to the quests, the running event, the tower and the sect's policy.
/// Each passes a choice on and copies the answer's variables into the running conversation.
/// </summary>
public sealed class QuestDialogue
{
    private const int LastChapter = 4;

    /// <summary>Sets the sect's policy for the year, and says what it is called; the program connects it.</summary>
    public static readonly Port<Func<FangZhen, QuestDialogueInfo>> SectPolicy = new("QuestDialogue.SectPolicy");

    private static TalkVariables Variables => Conversations.Variables;

    public void QuestMessage(string msg) => Copy(OpenQuests.ReceiveMsg(new QuestMsg(GameDialogue.Npc, msg)));

    public void QuestMessage2(string msg) =>
        Copy(OpenQuests.ReceiveMsg(new QuestMsg(GameDialogue.Npc, msg) { stringParam = Variables["mission_param"].Text }));

    public void EventMessage(string msg) => Copy(RunningEvent.ReceiveMsg(new EventMsg(msg)));

    /// <summary>Takes a commission of this difficulty from the agent spoken to.</summary>
    public void SelectWeiTuoNanDu(int nandu) => Create(QuestOffers.Commission(GameDialogue.Npc?.f_menpai), nandu);

    public void SelectMenPaiQuest(int index)
    {
        var offer = Variables[$"menpai_renwu_index{index}"].Int;

        // Written first: a mission that cannot be set up says so through the same variable.
        Variables["nomission"] = offer == QuestOffers.NoMission;
        if (offer != QuestOffers.NoMission)
            Create(QuestOffers.SectMission(offer, M_ZhuJue.Current.f_menpai));
    }

    /// <summary>Ends the chapter before <paramref name="index"/>, if there is one, and opens that one.</summary>
    public void CreateZhuXianQuest(int index)
    {
        if (index is > 1 and <= LastChapter)
            QuestMessage($"主线{index - 1}结束");
        Create(index is >= 1 and <= LastChapter ? QuestType.主线_1 + (index - 1) : default);
    }

    public void SelectMenPaiFangZhen(int index) => Copy(SectPolicy.Plugged((FangZhen)Variables[$"fangzhen_index{index}"].Int));

    public void ShowTouXiang(string name) => GameDialogue.SetNPC(M_Npc.GetEntity(name));

    public void ShowTouXiangByVariable(string name) => ShowTouXiang(Variables[name].Text);

    public void ShowZhangMen() => GameDialogue.SetNPC(Npcs.ManagerOf(M_ZhuJue.Current.f_menpai));

    public void MiJingStageInfo(int index) => Copy(GameMiJing.GetStageInfo(index));

    public void MiJingBattle() => GameMiJing.StartBattle();

    /// <summary>The tower's host comes with his invitation.</summary>
    public void XiaKeDaoYaoQing()
    {
        var hero = M_ZhuJue.Current;
        GameDialogue.StartConversation(M_Npc.Get(NpcKeys.TowerHost), new QuestDialogueInfo(TalkTitles.XiaKeDaoYaoQing)
        {
            ["menpai"] = hero.f_menpai.ToShowString(),
            ["chenghu"] = hero.f_sex.GetChengHu(),
            ["zhujuexing"] = hero.f_xing,
        });
    }

    public void PlayEventAds()
    {
        Ads.SetCurrentAds(AdsType.事件负面);
        Ads.play();
    }

    internal void AddHandlers(TalkHandlers handlers)
    {
        handlers.Add(QuestMessage);
        handlers.Add(QuestMessage2);
        handlers.Add(EventMessage);
        handlers.Add(SelectWeiTuoNanDu);
        handlers.Add(SelectMenPaiQuest);
        handlers.Add(CreateZhuXianQuest);
        handlers.Add(SelectMenPaiFangZhen);
        handlers.Add(ShowTouXiang);
        handlers.Add(ShowTouXiangByVariable);
        handlers.Add(ShowZhangMen);
        handlers.Add(MiJingStageInfo);
        handlers.Add(MiJingBattle);
        handlers.Add(XiaKeDaoYaoQing);
        handlers.Add(PlayEventAds);
    }

    private static void Create(QuestType type, int difficulty = 0) =>
        Copy(OpenQuests.CreateQuest(new QuestInfo { questType = type, npc = GameDialogue.Npc, intParam = difficulty }));

    private static void Copy(QuestDialogueInfo answer) => GameDialogue.SetVariables(answer);
}
