namespace Jianghu.Game;

/// <summary>The teacher's conversations in the years before the protagonist has a sect.</summary>
public static class Childhood
{
    public static M_Npc Teacher => M_Npc.Get(NpcKeys.InstructorGuo);

    public static void AskQuestions()
    {
        StartQuestion.Start();
        var questions = new QuestDialogueInfo(TalkTitles.KaiJuWenDa) { ["zhujueold"] = M_ZhuJue.Current.f_old };
        GameDialogue.StartConversation(Teacher, questions);
    }

    public static void LeaveHome()
    {
        Teacher.f_isteammate = false;
        GameDialogue.StartConversation(Teacher, TalkTitles.XuanZeMenPai);
    }
}
