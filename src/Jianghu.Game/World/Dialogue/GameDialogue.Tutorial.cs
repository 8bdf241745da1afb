/*
 * Lets scripts open tutorial topics through GameTutor, step through them, and bring in the first
 * teammate. DuiYouTutorTalk leaves the introduction to FirstTeammate, while DuiYouTutorTalkStart
 * prepares the variables and starts the teammate's own conversation.
 */
namespace Jianghu.Game;

public sealed partial class GameDialogue
{
    public void StartLianGongTutor() => GameTutor.StartTutor(TutorListen.练功);

    public void StartXingNangTutor()
    {
        // Comes first, so the button is already asked for when its lesson starts.
        ZhuJue.showXingNangButton();
        GameTutor.StartTutor(TutorListen.行囊);
    }

    public void StartRenWuTutor() => GameTutor.StartTutor(TutorListen.门派任务);

    public void StartDuiYouTutor() => GameTutor.StartTutor(TutorListen.队友);

    public void StarZhuanQianTutor() => GameTutor.StartTutor(TutorListen.赚钱);

    public void TutorNext() => GameTutor.Next();

    /// <summary>The sect's manager introduces a first teammate.</summary>
    public void DuiYouTutorTalk() => FirstTeammate.Introduce();

    public void DuiYouTutorTalkStart()
    {
        var teammate = FirstTeammate.Of(Protagonist);
        // Must precede the start: the overload that takes a title writes no variables, so the
        // greeting, action points and quest entries come from here.
        Describe(teammate, NpcVariables.OfNewcomer(teammate));
        StartConversation(teammate, TalkTitles.DuiYouTutorTalk);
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
