namespace Jianghu.Game;

/// <summary>
/// The checks that open each year from 15 on. One that starts a conversation stops the chain, and that conversation resumes
/// it with <see cref="Resume"/>. The life's record keeps count of the checks still to be made, so that a save made in the
/// middle of them, as a chapter saves its end, brings the rest back after a load.
/// </summary>
public static class YearEnd
{
    private const int Checks = YearEndStep.Mission + 1;

    public static void Resume(int step)
    {
        var opened = (step == YearEndStep.Story && Check(YearEndStep.Story, CheckEvent))
            || (step <= YearEndStep.Promotion && Check(YearEndStep.Promotion, CheckPromotion))
            || (step <= YearEndStep.Penance && Check(YearEndStep.Penance, CheckPenance));
        if (!opened && step <= YearEndStep.Mission)
            Check(YearEndStep.Mission, OffersMissions);
    }

    /// <summary>
    /// As the main scene opens on a save: goes on with the checks that were still to be made when it was written. None is
    /// made twice, since a check that has opened its talk is no longer owed, and its talk was saved with what it gave.
    /// </summary>
    public static void GoOnAsSaved()
    {
        if (M_Life.FindEntity() is not { f_checksleft: > 0 and <= Checks and var left })
            return;
        if (Checks - left == YearEndStep.Promotion && IsFirstTeammateOwed())
            FirstTeammate.Introduce();
        else
            Resume(Checks - left);
    }

    /// <summary>
    /// The first chapter ends at twenty, saved with the second one open, and hands the year on through the manager's
    /// introduction of a first teammate, whose tutorials then resume the checks. A stop between that save and the teammate's
    /// joining, which saves, would skip the introduction: it is owed while the second chapter is this year's and the
    /// teammate has never been asked along.
    /// </summary>
    private static bool IsFirstTeammateOwed() =>
        M_ZhuJue.Current.f_old == Ages.Adult
        && M_RenWu.FindEntity(task => task.f_questtype == QuestType.主线_2) != null
        && !FirstTeammate.HasBeenAsked;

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

    /// <summary>
    /// Makes one check. Until it has opened its talk it is owed itself, and from then on only those after it: a save made
    /// along the way (a chapter saves its end, a quest most news) keeps what is still to come.
    /// </summary>
    private static bool Check(int step, Func<bool> check)
    {
        var record = SavedLife.Record;
        record.f_checksleft = Checks - step;
        if (!check())
            return false;
        // Unless the check has already handed on, and the count has moved on with it.
        if (record.f_checksleft == Checks - step)
            record.f_checksleft = Checks - step - 1;
        return true;
    }

    private static bool OffersMissions()
    {
        OfferMissions();
        return true;
    }
}
