namespace Jianghu.Game;

// The design names the year-end chain on the home page; it is YearEnd's.
public sealed partial class ZhuJue
{
    public static void NextYearDialogue(int step) => YearEnd.Resume(step);

    public static bool CheckEvent() => YearEnd.CheckEvent();

    public static bool CheckZhuXian() => YearEnd.CheckStory();

    public static bool CheckShengJi() => YearEnd.CheckPromotion();

    public static bool CheckMianBi() => YearEnd.CheckPenance();

    public static void SelectMenPaiRenWu() => YearEnd.OfferMissions();
}
