namespace Jianghu.Game;

/// <summary>The protagonist's page, which is home: the character sheet and the ways to the other pages.</summary>
public sealed partial class ZhuJue : Page
{
    private const int LastYearWithoutBag = 13;
    private const int LastYearWithoutSect = 14;
    private const int LastYearAtHome = 19;

    public ZhuJue() => Layout();

    public static ZhuJue? instance { get; private set; }

    /// <summary>Refreshes the page if it is on show.</summary>
    public static void UpdateInfo() => instance?.updateInfo();

    public static void showXingNangButton() => instance?.button_xingnang.Enabled = true;

    /// <summary>The year has turned: the ways that the new age opens open, and the page shows the new year.</summary>
    public static void ShowNewYear() => instance?.showNewYear();

    /// <summary>The bag is not the hero's yet. The tutorial that hands it out opens its slip for a moment before then.</summary>
    public static bool BagIsShut => M_ZhuJue.Current.f_old <= LastYearWithoutBag;

    /// <summary>The bag is handed out as a sect is joined, at the end of a year, and is the hero's from the next.</summary>
    public static string BagOpens() => M_ZhuJue.Current.f_menpai == MenPai.江湖 ? "十四岁" : "明年";

    // Once the sect's tutorial has handed the bag over, the slip shuts again until the year turns: it is the hero's, but
    // not yet to be opened.
    private static string BagIsShutBecause() => M_ZhuJue.Current.f_menpai == MenPai.江湖
        ? $"行囊要到{BagOpens()}才交到你手里。"
        : "行囊已交到你手里，明年才打得开。";

    public void updateInfo()
    {
        var hero = M_ZhuJue.Current;

        // Only the year step opens a way, at the moment that the story does.
        button_xingnang.Enabled &= !BagIsShut;
        button_menpai.Enabled &= hero.f_old > LastYearWithoutSect;
        button_jianghu.Enabled &= hero.f_old > LastYearAtHome;
        button_duiyou.Enabled &= M_Npc.All.Any(npc => npc.f_isteammate);
        button_adsdanyao.Enabled = Ads.OK && Ads.IsCanShow(AdsType.丹药) && !BagIsShut;

        mingsheng.Text = $"名声：{hero.f_mingsheng}";
        xiayi.Text = $"侠义：{hero.f_xiayi}";
        gongxian.Text = ContributionText(hero);
        _sheet.Show(hero);
        shenti.Refill(ShangBingLabel.ListOf(M_ShangBing.FindEntities(injury => !injury.f_iscure)));
    }

    private void showNewYear()
    {
        var hero = M_ZhuJue.Current;
        button_xingnang.Enabled |= hero.f_old == Ages.Disciple;
        button_menpai.Enabled |= hero.f_old == Ages.Missions;
        button_jianghu.Enabled |= hero.f_old == Ages.Adult;
        updateInfo();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnStart()
    {
        if (M_ZhuJue.CountEntities == 0)
            return;
        GamePage.Screen.ShowSeal(true);
        updateInfo();
    }

    private static string ContributionText(M_ZhuJue hero) => hero switch
    {
        { f_menpai: MenPai.江湖 } => "",
        { f_diwei: DiWei.掌门 } => "门派贡献：——",
        _ => $"门派贡献：{hero.f_gongxian}/{hero.f_diwei.getMaxGongXian()}",
    };

    private static void LeaveFor(Action showPage)
    {
        GamePage.Screen.ShowSeal(false);
        showPage();
    }

    private static void showXingNang()
    {
        LeaveFor(GamePage.ShowXingNang);
        GameTutor.Next();
    }

    private static void showWuGong() => LeaveFor(GamePage.ShowWuGong);

    private static void showJiangHu() => LeaveFor(GamePage.ShowDaDiTu);

    private static void showDuiYou() => LeaveFor(GamePage.ShowDuiYou);

    private static void showMenPai()
    {
        GameTutor.Next();
        LeaveFor(() => GamePage.ShowDiQu(M_ZhuJue.Current.f_menpai.Home()));
    }

    private static void showHuoDong()
    {
        LeaveFor(() => GamePage.ShowHuoDong(HuoDongType.活动));
        GameTutor.Next();
    }

    private static void AdDanYao() => Ads.ShowDialogue(AdsType.丹药);

    // A shut way answers a click with why, as a refused action does.
    private static void SayShut(string why) => GameResult.Show(why, ResultType.NORMAL);
}
