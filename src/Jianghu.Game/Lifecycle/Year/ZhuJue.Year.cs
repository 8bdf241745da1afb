namespace Jianghu.Game;

// The turn of the year, from the button to the first conversation of the new one.
public sealed partial class ZhuJue
{
    public static void NextYear()
    {
        if (YearTurn.IsWaiting)
            return;
        if (M_RenWu.All.Any(task => task.f_missiontype == MissionType.门派任务 && !task.f_isfinish))
            GameDialogue.StartConversation(null, TalkTitles.ConfirmNextYear);
        else
            NextYear2();
    }

    public static void NextYear2()
    {
        if (YearTurn.IsWaiting)
            return;
        Ads.check();
        DB.Save();
        GameTutor.Next();
        instance?.nextYear();
    }

    /// <summary>Every conversation that interrupts the turn of the year ends here.</summary>
    public static void ToNextYear() => instance?.toNextYear();

    public void nextYear()
    {
        var hero = M_ZhuJue.Current;
        // Saved between joining a sect and turning fourteen: the quests have had their year, and the choice stands.
        if (hero is { f_old: Ages.LastAtHome, f_menpai: not MenPai.江湖 })
        {
            toNextYear();
            return;
        }

        var missionFailed = GameQuest.nextYear();
        if (hero.f_old == Ages.LastAtHome)
        {
            Childhood.LeaveHome();
        }
        else if (missionFailed)
        {
            TalkToManager(new(TalkTitles.NoComplete));
            DS.setEvent(DS_Event.menpai);
        }
        else if (hero.f_diwei == DiWei.掌门 && M_MenPaiInfo.Current.f_fangzhen != FangZhen.无)
        {
            showMenPaiChengGuo();
        }
        else
        {
            toNextYear();
        }
    }

    public void toNextYear()
    {
        updateInfo();
        YearTurn.Begin(this, nextyearAction);
    }

    public void nextyearAction()
    {
        var shengjiList = WorldStep.Run();
        var hero = M_ZhuJue.Current;
        button_xingnang.Enabled |= hero.f_old == Ages.Disciple;
        button_menpai.Enabled |= hero.f_old == Ages.Missions;
        button_jianghu.Enabled |= hero.f_old == Ages.Adult;

        BeginYear(hero);
        if (shengjiList.Count > 0)
            GameResult.Begin();
        foreach (var name in shengjiList)
            GameResult.Append(name + "因积累了丰富的江湖阅历，功力大增", ResultType.GOOD);
        updateInfo();
    }

    private static void BeginYear(M_ZhuJue hero)
    {
        if (hero.IsOutOfYears())
            GameDialogue.GameOver();
        else if (hero.f_old <= Ages.LastAtHome)
            Childhood.AskQuestions();
        else if (hero.f_old == Ages.Disciple)
            DB.Save();
        else
            NextYearDialogue(YearEndStep.Story);
    }
}
