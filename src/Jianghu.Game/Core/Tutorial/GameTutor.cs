namespace Jianghu.Game;

/// <summary>Walks the player through a screen, one page at a time.</summary>
public sealed partial class GameTutor
{
    private static TutorListen? _listen;

    public static bool isShowing() => _listen != null;

    public static void StartTutor(TutorListen listen)
    {
        _listen = listen;
        Skip();
    }

    public static void Next() => Skip();

    public static void Skip()
    {
        var finished = _listen;
        _listen = null;
        FollowUp(finished);
    }

    private static void FollowUp(TutorListen? finished)
    {
        switch (finished)
        {
            case TutorListen.行囊:
                GamePage.Reset();
                GamePage.ShowZhuJue();
                GameDialogue.StartConversation(
                    Npcs.SectManager,
                    new QuestDialogueInfo(TalkTitles.XingNangTutorFinish) { ["menpai"] = M_ZhuJue.Current.f_menpai.ToString() });
                break;
            case TutorListen.队友:
                GameDialogue.StartConversation(Npcs.SectManager, new QuestDialogueInfo(TalkTitles.ZhuanQianTutor));
                break;
            case TutorListen.赚钱:
                ZhuJue.NextYearDialogue(1);
                break;
            case TutorListen.战斗:
                Scenes.Load(Scene.MainScene);
                break;
        }
    }
}
