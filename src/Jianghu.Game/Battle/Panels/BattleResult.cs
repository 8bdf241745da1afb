namespace Jianghu.Game;

/// <summary>The end of a fight: records the outcome for the main scene, and after a loss may offer an expert's help.</summary>
public sealed partial class BattleResult : Box
{
    private const float DuskSeconds = 0.8f;

    private readonly Action _exit;
    private bool _endsLife;

    public BattleResult(Action leave) : base(Palette.Shade)
    {
        (Anchor, Modal, Visible, _exit) = (Anchor.Fill, true, false, leave);
        ads_button.Clicked = playAds;
        _leave.Clicked = Leave;
        this.With(Layout());
    }

    /// <param name="endsLife">The fight was lost and may not have been: the life ends with it.</param>
    public void showResult(bool won, string verdict, bool endsLife = false)
    {
        var info = ScenesParam.battleInfo!;
        info.isWin = won;
        if (won && info.type is BattleType.袭击 or BattleType.野怪)
            info.npc.f_isescape = true;
        ads_button.Visible = !won && !ScenesParam.battleParams!.isReBattle && FightOffers.HasGaoShou();
        (_verdict.Text, Visible) = (endsLife && ads_button.Visible ? Stakes.VerdictBeforeAnotherTry : verdict, true);
        _endsLife = endsLife;
        _leave.Text = endsLife ? EndOfLifeCaption : LeaveCaption;
        Stamp(won);
    }

    // The eyes close here, on the board, and open no more on the world: the dark goes on into the obituary.
    private void Leave()
    {
        if (!_endsLife)
        {
            _exit();
            return;
        }
        _dusk.Visible = true;
        _dusk.FadeTo(1, DuskSeconds).Then(_exit);
    }

    private static void playAds()
    {
        Ads.SetCurrentAds(AdsType.高手);
        Ads.play();
    }
}
