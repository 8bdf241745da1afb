namespace Jianghu.Game;

/// <summary>The end of a fight: records the outcome for the main scene, and after a loss may offer an expert's help.</summary>
public sealed partial class BattleResult : Box
{
    public BattleResult(Action leave) : base(Palette.Shade)
    {
        (Anchor, Modal, Visible) = (Anchor.Fill, true, false);
        ads_button.Clicked = playAds;
        Add(Layout(leave));
    }

    public void showResult(bool won, string verdict)
    {
        var info = ScenesParam.battleInfo!;
        info.isWin = won;
        if (won && info.type is BattleType.袭击 or BattleType.野怪)
            info.npc.f_isescape = true;
        ads_button.Visible = !won && !ScenesParam.battleParams!.isReBattle && Ads.HasGaoShou();
        (_verdict.Text, Visible) = (verdict, true);
        Stamp(won);
    }

    private static void playAds()
    {
        Ads.SetCurrentAds(AdsType.高手);
        Ads.play();
    }
}
