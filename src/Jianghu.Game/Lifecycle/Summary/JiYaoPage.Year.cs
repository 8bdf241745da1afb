/*
 * Carries the page through a year in two halves. The button calls nextYear, which settles the
 * quests and then either opens a conversation or turns the year at once; after a conversation, the
 * static ToNextYear is the way into the same turn. YearTurn then receives nextyearAction, which
 * applies SummaryYear and picks what follows from the hero's new age and rank.
 */
namespace Jianghu.Game;

// This page's year has no questions, no events and no save before it, and promotes before the year instead of after.
public sealed partial class JiYaoPage
{
    public static void ToNextYear() => instance?.toNextYear();

    public static void SelectMenPai(MenPai menPai)
    {
        SectStanding.Enrol(menPai);
        M_Npc.Get(NpcKeys.TrainingSpot).f_area = AreaKeys.WoodenMenLane;
        M_Npc.Get(NpcKeys.PracticeSpot).f_area = AreaKeys.BellTower;
        instance?.button_menpai.Text = menpai;
        MenPaiShengJi();
    }

    public static void MenPaiShengJi() =>
        GameDialogue.StartConversation(Npcs.SectManager, SectStanding.HandDownManuals(M_ZhuJue.Current));

    public static void CheckZhuXian()
    {
        // Only a chapter due exactly now is woken. The save is made here only when none was.
        if (!MainStory.Wake(yearsLeft => yearsLeft == 0))
            DB.Save();
    }

    public static void CheckMianBi()
    {
        // The points are already spent and f_xiayi already raised when the talk opens; it only
        // reports the cost. With nothing to pay, the main story is checked directly.
        var cost = SummaryYear.DoPenance(M_ZhuJue.Current);
        if (cost > 0)
            GameDialogue.StartConversation(Npcs.SectManager, new QuestDialogueInfo(TalkTitles.MianBi) { ["chengfa"] = cost });
        else
            CheckZhuXian();
    }

    private static void OfferMissions(M_ZhuJue hero)
    {
        var menu = MissionMenu.Blank(hero);
        if (hero.f_menpai == MenPai.少林寺)
            (menu["menpai_renwu5"], menu["menpai_renwu7"]) = ("指导委托", "追查盗经贼");
        GameDialogue.StartConversation(Npcs.SectManager, menu);
    }

    private void nextYear()
    {
        // A second press while a turn is pending would settle the quests twice.
        if (YearTurn.IsWaiting)
            return;
        var hero = M_ZhuJue.Current;
        var missionFailed = GameQuest.nextYear();
        updateRenWu();
        // The age is still that of the old year here, and only one branch runs, so leaving home
        // goes before a failed mission or a promotion.
        if (hero.f_old == Ages.LastAtHome)
        {
            Childhood.LeaveHome();
            button_duiyou.Enabled = false;
        }
        else if (missionFailed)
        {
            GameDialogue.StartConversation(Npcs.SectManager, TalkTitles.NoComplete);
        }
        else if (SectStanding.HasEarnedNextRank(hero))
        {
            // The rank rises first, so that HandDownManuals receives the hero at the new one.
            hero.f_diwei++;
            MenPaiShengJi();
        }
        else
        {
            toNextYear();
        }
    }

    private void toNextYear() => YearTurn.Begin(nextyearAction);

    private void nextyearAction()
    {
        SummaryYear.Run();
        var hero = M_ZhuJue.Current;
        // The or-assignment only ever switches the button on; in later years it keeps its state.
        button_jianghu.Enabled |= hero.f_old == Ages.Adult;
        if (hero.IsOutOfYears())
            GameDialogue.GameOver();
        else if (hero.f_old >= Ages.Missions && hero.f_diwei < DiWei.掌门)
            OfferMissions(hero);
        else if (hero.f_old >= Ages.Missions)
            CheckZhuXian();
    }
}
