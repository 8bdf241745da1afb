namespace Jianghu.Game;

/// <summary>The steps of the year-end chain. Scripts resume it by these numbers.</summary>
public static class YearEndStep
{
    public const int Story = 0;
    public const int Promotion = 1;
    public const int Penance = 2;
    public const int Mission = 3;
}

// The checks that open each year from 15 on. One that starts a conversation stops the chain, and that conversation resumes it.
public sealed partial class ZhuJue
{
    public static void NextYearDialogue(int step)
    {
        var opened = (step == YearEndStep.Story && CheckEvent())
            || (step <= YearEndStep.Promotion && CheckShengJi())
            || (step <= YearEndStep.Penance && CheckMianBi());
        if (!opened && step <= YearEndStep.Mission)
            SelectMenPaiRenWu();
    }

    public static bool CheckEvent() => CheckZhuXian() || GameEvent.RandomEvent();

    public static bool CheckZhuXian() => MainStory.Wake(yearsLeft => yearsLeft <= 0);

    public static bool CheckShengJi()
    {
        var hero = M_ZhuJue.Current;
        if (!SectStanding.HasEarnedNextRank(hero))
            return false;
        if (hero.f_diwei < DiWei.护法)
        {
            hero.f_diwei++;
            MenPaiShengJi();
            return true;
        }
        if (M_RenWu.All.Any(task => task.f_missiontype == MissionType.掌门任务))
            return false;
        ZhangMenShiLian();
        return true;
    }

    public static bool CheckMianBi()
    {
        var hero = M_ZhuJue.Current;
        var cost = Penance.Owed(hero);
        if (cost > 0)
            TalkToManager(new(TalkTitles.MianBi) { ["chengfa"] = cost, ["menpai"] = hero.f_menpai.ToString() });
        return cost > 0;
    }

    public static void SelectMenPaiRenWu() =>
        TalkToManager(M_ZhuJue.Current.f_diwei == DiWei.掌门 ? SectCouncil.Hold() : MissionMenu.Draw(M_ZhuJue.Current));

    private static void TalkToManager(QuestDialogueInfo info) => GameDialogue.StartConversation(Npcs.SectManager, info);
}
