namespace Jianghu.Game;

/// <summary>What follows an advertisement. However it ends, whatever was waiting for it carries on.</summary>
internal static class AdOutcomes
{
    private const int ActionPoints = 2;

    private static ScenesParam.BattleParams Fight =>
        ScenesParam.battleParams ?? throw new InvalidOperationException("No fight is waiting for the advertisement.");

    public static void Rewarded(AdsType type)
    {
        var hero = M_ZhuJue.Current;
        switch (type)
        {
            case AdsType.银两:
                hero.f_gold += AdOffer.Gold;
                SaveAndTell("获得了" + AdOffer.MoneyText);
                break;
            case AdsType.行动力:
                hero.f_xingdongli += ActionPoints;
                SaveAndTell($"恢复了{ActionPoints}点行动力");
                break;
            case AdsType.真气:
                Fight.isMaxZhenQi = true;
                break;
            case AdsType.高手:
                FightAgainWithExpert();
                break;
            case AdsType.丹药 or AdsType.洗髓丹:
                var pill = Bag.Give(type == AdsType.丹药 ? ItemKeys.TonicPill : ItemKeys.ForgettingPill);
                SaveAndTell($"获得了「{pill.Item().f_chnname}」");
                break;
            case AdsType.事件负面:
                GameEvent.CancelResult();
                break;
            case AdsType.和解:
                GameDialogue.HeJieAdsBack(true);
                break;
            case AdsType.面壁:
                RemitPenance(hero);
                break;
        }
        Resume(type);
    }

    public static void Failed(AdsType type)
    {
        if (type == AdsType.事件负面)
            GameEvent.ReceiveMsg(new EventMsg("结束"));
        else if (type == AdsType.和解)
            GameDialogue.HeJieAdsBack(false);
        else if (type == AdsType.面壁)
            GameDialogue.MianBiConfirm();
        Resume(type);
    }

    /// <summary>Two offers interrupt something else, which goes on whether they were taken, declined or failed.</summary>
    public static void Resume(AdsType type)
    {
        if (type == AdsType.真气)
            LoadScene.Load(Scene.BattleScene, hasAds: false);
        else if (type == AdsType.洗髓丹)
            WuGongPage.YiWangConfirm(false);
    }

    private static void FightAgainWithExpert()
    {
        if (Ads.GetGaoShou() is { } expert)
            Fight.duiYou = [.. Fight.duiYou, new JueSe(expert) { firstName = "高", lastName = "手" }];
        Fight.isMaxZhenQi = false;
        Fight.isReBattle = true;
        Scenes.Load(Scene.BattleScene);
    }

    private static void RemitPenance(M_ZhuJue hero)
    {
        GameResult.Show($"侠义值 +{-hero.f_xiayi}", ResultType.GOOD);
        hero.f_xiayi = 0;
        ZhuJue.UpdateInfo();
        YearEnd.Resume(YearEndStep.Mission);
    }

    private static void SaveAndTell(string gain)
    {
        Top.UpdateTop();
        DB.Save();
        GameResult.Show(gain, ResultType.GOOD);
    }
}
