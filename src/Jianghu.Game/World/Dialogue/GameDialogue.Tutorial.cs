namespace Jianghu.Game;

public sealed partial class GameDialogue
{
    private static M_Npc FirstTeammate => M_Npc.Get(NpcKeys.TutorialTeammate(Protagonist.f_menpai));

    public void StartLianGongTutor() => GameTutor.StartTutor(TutorListen.练功);

    public void StartXingNangTutor()
    {
        ZhuJue.showXingNangButton();
        GameTutor.StartTutor(TutorListen.行囊);
    }

    public void StartRenWuTutor() => GameTutor.StartTutor(TutorListen.门派任务);

    public void StartDuiYouTutor() => GameTutor.StartTutor(TutorListen.队友);

    public void StarZhuanQianTutor() => GameTutor.StartTutor(TutorListen.赚钱);

    public void TutorNext() => GameTutor.Next();

    /// <summary>The sect's manager introduces a first teammate.</summary>
    public void DuiYouTutorTalk() => StartConversation(
        Npcs.SectManager,
        new QuestDialogueInfo(TalkTitles.DuiYouJieShao) { ["teammate"] = FirstTeammate.FullName() });

    public void DuiYouTutorTalkStart()
    {
        Describe(FirstTeammate, NpcVariables.OfNewcomer(FirstTeammate));
        StartConversation(FirstTeammate, TalkTitles.DuiYouTutorTalk);
    }

    private void AddTutorialHandlers(TalkHandlers handlers)
    {
        handlers.Add(StartLianGongTutor);
        handlers.Add(StartXingNangTutor);
        handlers.Add(StartRenWuTutor);
        handlers.Add(StartDuiYouTutor);
        handlers.Add(StarZhuanQianTutor);
        handlers.Add(TutorNext);
        handlers.Add(DuiYouTutorTalk);
        handlers.Add(DuiYouTutorTalkStart);
    }
}
