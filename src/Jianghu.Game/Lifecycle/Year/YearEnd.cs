namespace Jianghu.Game;

/// <summary>
/// The checks that open each year from 15 on. One that starts a conversation stops the chain, and that conversation resumes
/// it with <see cref="Resume"/>.
/// </summary>
public static class YearEnd
{
    public static void Resume(int step)
    {
        var opened = (step == YearEndStep.Story && CheckEvent())
            || (step <= YearEndStep.Promotion && CheckPromotion())
            || (step <= YearEndStep.Penance && CheckPenance());
        if (!opened && step <= YearEndStep.Mission)
            OfferMissions();
    }

    public static bool CheckEvent() => CheckStory() || GameEvent.RandomEvent();

    public static bool CheckStory() => MainStory.Wake(yearsLeft => yearsLeft <= 0);

    public static bool CheckPromotion()
    {
        var hero = M_ZhuJue.Current;
        if (!SectStanding.HasEarnedNextRank(hero))
            return false;
        if (hero.f_diwei < DiWei.护法)
        {
            hero.f_diwei++;
            SectRites.Invest();
            return true;
        }
        if (M_RenWu.All.Any(task => task.f_missiontype == MissionType.掌门任务))
            return false;
        SectRites.StartTrial();
        return true;
    }

    public static bool CheckPenance()
    {
        var hero = M_ZhuJue.Current;
        var cost = Penance.Owed(hero);
        if (cost > 0)
            SectRites.TalkToManager(new(TalkTitles.MianBi) { ["chengfa"] = cost, ["menpai"] = hero.f_menpai.ToString() });
        return cost > 0;
    }

    public static void OfferMissions() => SectRites.TalkToManager(
        M_ZhuJue.Current.f_diwei == DiWei.掌门 ? SectCouncil.Hold() : MissionMenu.Draw(M_ZhuJue.Current));
}
