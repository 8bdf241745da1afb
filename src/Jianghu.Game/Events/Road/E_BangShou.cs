/*
 * Sets a weaker and a stronger outsider against each other over a rare artwork and lets the player
 * side with either or fight both. Init draws all three and registers the fights; OnHelping serves
 * both alliances with the roles swapped. Helping pays a fee on victory, while only beating both
 * rivals wins the treasure itself. Trying for it counts as a disgrace, whether it succeeds or not.
 */
namespace Jianghu.Game;

/// <summary>Two people want one treasure, and each wants a helper (帮手). The weaker, A, pays better.</summary>
public sealed class E_BangShou : Episode, IWeighted
{
    private const int StepTookIt = 3;
    private const int StepFailedToTakeIt = 4;

    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;
    private M_GItem _GItem = null!;

    private static IEnumerable<M_Npc> Weaker => Casting.Outsiders.WithPower(0.75f, 1);

    private static IEnumerable<M_Npc> Stronger => Casting.Outsiders.WithPower(1, 1.25f);

    /// <summary>
    /// Only artworks with an appearance chance below 1 qualify, so goods that are certain to turn
    /// up are no treasure. Rules whose item cannot be found drop out at OfType.
    /// </summary>
    private static IEnumerable<M_GItem> Treasures => M_Shop.All
        .Where(rule => rule is { f_chuxianjilv: < 1, f_rare: >= ItemRare.四阶 } && rule.f_type.IsArtwork())
        .Select(rule => M_GItem.GetEntity(rule.f_daojuname))
        .OfType<M_GItem>();

    /// <summary>
    /// Both sides need at least four candidates. Chivalry adds to a base of 30: at 50 the weight is
    /// 10 + 30 = 40, and below 0 the event cannot happen.
    /// </summary>
    public static int GetPercent() =>
        Me.f_xiayi >= 0 && Weaker.AtLeast(4) && Stronger.AtLeast(4) && Treasures.Any() ? Num.Floor(0.2f * Me.f_xiayi) + 30 : 0;

    public override void Init()
    {
        _Npc1 = Stranger(Weaker.Draw(), "BangShouNPC1");
        _Npc2 = Stranger(Stronger.Draw(), "BangShouNPC2");
        _GItem = Treasures.Draw();
        OnHelping("帮助A", "帮助A战斗", ally: _Npc1, foe: _Npc2, fee: 800);
        OnHelping("帮助B", "帮助B战斗", ally: _Npc2, foe: _Npc1, fee: 500);
        OnBrawl("占为己有", "占为己有战斗", [_Npc1, _Npc2], TookIt, FailedToTakeIt);
        Open(_Npc1, new()
        {
            ["chenghu"] = MyChengHu,
            ["npc1"] = _Npc1.FullName(),
            ["npc2"] = _Npc2.FullName(),
            ["xing"] = _Npc2.f_xing,
            ["itemname"] = _GItem.f_chnname,
        });
    }

    private static void ShowGreed() => Disgrace(Me.XiaYi(isAdd: false, min: 8, percent: 0.25f));

    /// <summary>
    /// The local functions capture ally, foe and fee, so each keyword keeps its own pairing until
    /// its fight is over. The winner of the fight becomes the one named in AfterFight.
    /// </summary>
    private void OnHelping(string keyword, string tag, M_Npc ally, M_Npc foe, int fee)
    {
        OnFightBeside(keyword, tag, ally, foe, Won, Lost);

        void Won()
        {
            Beat(foe);
            Earn(fee);
            AfterFight = ally;
        }

        void Lost()
        {
            TakeBeating(foe, UndoOffer.IfAnythingIsLost);
            Reply["xing"] = foe.f_xing;
            AfterFight = foe;
        }
    }

    private void TookIt()
    {
        Beat(_Npc1);
        Receive(_GItem);
        // The backup follows the victory and the treasure but precedes the disgrace. Moving it up
        // would leave the gains on the far side of it.
        BackUp(UndoOffer.Never);
        ShowGreed();
        Reply["xing"] = Me.f_xing;
        AfterFight = null;
        Tell(StepTookIt);
    }

    private void FailedToTakeIt()
    {
        TakeBeating(_Npc1);
        ShowGreed();
        Tell(StepFailedToTakeIt);
    }
}
