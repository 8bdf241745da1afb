/*
 * Answers the rooms below by forwarding to the page classes and the controls, and keeps no state
 * of its own, so the one instance that GameApp plugs into GamePage.MainScreen serves the whole
 * process. Page methods build a new page at every call; the others go through static members.
 */
namespace Jianghu.Game;

/// <summary>Who builds each page of the main screen, and who holds the controls round them.</summary>
public sealed class MainScreen : IMainScreen
{
    public bool IsYearTurning => YearTurn.IsWaiting;

    public bool IsDrawerOpen => GameMiddle.isShowingJiYao();

    public Page Home() => new ZhuJue();

    public Page WorldMap() => new JiangHuPage();

    public Page Companions() => new DuiYouPage();

    public Page Region() => new DiQuPage();

    public void OpenRegion(DiDian region) => DiQuPage.Init(region);

    public void OpenRegion(DiQuInfo place) => DiQuPage.Init(place);

    /// <summary>
    /// Null as a whole unless the current page is a DiQuPage; a null Area alone still comes with
    /// its region.
    /// </summary>
    public (DiDian Region, M_Area? Area)? RegionOnShow => GamePage.Current is DiQuPage page ? page.OnShow : null;

    public void ForgetRegionArea() => DiQuPage.Reset();

    public Page Activities() => new HuoDongPage();

    public void OpenActivities(HuoDongType type) => HuoDongPage.Init(type);

    public Page Bag() => new XingNang();

    public Page Arts() => new WuGongPage();

    public Page Chains() => new TuJianPage();

    public Page Goals() => new MuBiaoPage();

    public Page Journal() => new JiYaoPage();

    public void ShowSeal(bool isShown) => GameMiddle.ShowHideNextYear(isShown);

    public void RefreshHome() => ZhuJue.UpdateInfo();
}
