/*
 * Registers what runs after each kind of offer, with separate paths for paid and unpaid where the
 * two differ.
 */
namespace Jianghu.Game;

/// <summary>What follows the offers that the rooms above the shell make, once their view is over.</summary>
internal static class AdFollowUps
{
    public static void Connect()
    {
        Ads.Follow(AdsType.真气, FightOffers.FullQi);
        Ads.Follow(AdsType.高手, FightOffers.Expert);
        Ads.Follow(AdsType.洗髓丹, new(Afterwards: () => WuGongPage.YiWangConfirm(false)));
        // Unpaid, the loss stands and the closing keyword goes out, on which an Episode with the
        // default LastKeyword deletes its copies and finishes.
        Ads.Follow(AdsType.事件负面, new(Paid: GameEvent.CancelResult, Unpaid: () => GameEvent.ReceiveMsg(new EventMsg("结束"))));
        Ads.Follow(AdsType.和解, new(Paid: () => GameDialogue.HeJieAdsBack(true), Unpaid: () => GameDialogue.HeJieAdsBack(false)));
        Ads.Follow(AdsType.面壁, new(Paid: RemitPenance, Unpaid: SectDialogue.MianBiConfirm));
    }

    private static void RemitPenance()
    {
        var hero = M_ZhuJue.Current;
        // Must precede the reset, which wipes the amount: at -40 the line reads +40.
        GameResult.Show($"侠义值 +{-hero.f_xiayi}", ResultType.GOOD);
        hero.f_xiayi = 0;
        GamePage.Screen.RefreshHome();
        YearEnd.Resume(YearEndStep.Mission);
    }
}
