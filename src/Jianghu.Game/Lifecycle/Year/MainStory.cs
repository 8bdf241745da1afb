namespace Jianghu.Game;

/// <summary>Where the passing years hand over to the main story.</summary>
public static class MainStory
{
    /// <summary>Starts the opening conversation, unless this life has heard it.</summary>
    public static void OpenIfNew()
    {
        if (!Ages.IsNewLife)
            return;
        var opening = new QuestDialogueInfo(TalkTitles.ZhuXian1)
        {
            ["mission_step"] = 0,
            ["zhujuename"] = M_ZhuJue.Current.FullName(),
        };
        GameDialogue.StartConversation(Childhood.Teacher, opening);
    }

    /// <summary>Tells the first chapter whose years are up to go on. It opens its own conversation.</summary>
    public static bool Wake(Predicate<int> isDue)
    {
        var due = M_RenWu.FindEntity(task => task.f_missiontype == MissionType.主线任务 && isDue(task.f_qixian));
        if (due != null)
            GameQuest.ReceiveMsg(new QuestMsg(Childhood.Teacher, due.f_missiontarget));
        return due != null;
    }
}
