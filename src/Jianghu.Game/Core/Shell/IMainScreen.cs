namespace Jianghu.Game;

/// <summary>
/// The main screen as the shell sees it: the pages that <see cref="GamePage"/> shows, and the controls round them. They
/// stand in the rooms above the shell, so the game says who builds them as it starts (<c>GameApp</c>).
/// </summary>
public interface IMainScreen
{
    Page Home();

    Page WorldMap();

    Page Companions();

    /// <summary>A region's page, which <see cref="OpenRegion(DiDian)"/> then fills.</summary>
    Page Region();

    void OpenRegion(DiDian region);

    /// <summary>Opens the region at an area, with an NPC to talk to there.</summary>
    void OpenRegion(DiQuInfo place);

    /// <summary>The region whose page is on show, and the area open on it; null while another page is.</summary>
    (DiDian Region, M_Area? Area)? RegionOnShow { get; }

    /// <summary>Forgets the area last chosen on a region's page, so that the next visit opens at the usual one.</summary>
    void ForgetRegionArea();

    /// <summary>The activities page, which <see cref="OpenActivities"/> then fills.</summary>
    Page Activities();

    void OpenActivities(HuoDongType type);

    Page Bag();

    Page Arts();

    Page Chains();

    Page Goals();

    Page Journal();

    /// <summary>Whether the year is turning, which holds the page on show.</summary>
    bool IsYearTurning { get; }

    /// <summary>Whether the drawer of tasks is open over the page.</summary>
    bool IsDrawerOpen { get; }

    /// <summary>Shows the next-year seal and the shortcuts, which belong to the home page, or the way back instead.</summary>
    void ShowSeal(bool isShown);

    /// <summary>Brings the home page's offers and buttons up to date, if it is on show.</summary>
    void RefreshHome();
}
