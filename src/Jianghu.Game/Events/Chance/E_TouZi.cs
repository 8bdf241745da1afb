/*
 * Plays in two stages that share _Guan: Lend takes the money when 借 is chosen, and Settle decides
 * at the follow-up 结果 whether double comes back. Init draws the amount once, so the talk, the
 * payment and the return agree.
 */
namespace Jianghu.Game;

/// <summary>An investment (投资): a merchant's loan comes back doubled, or not at all.</summary>
public sealed class E_TouZi : Episode, IWeighted
{
    private const int StepRepaid = 1;
    private const int StepLost = 2;
    private const int WenPerGuan = 1000;
    private const int LeastGuan = 2;
    private const int MostGuan = 5;
    private const float LargestLoan = MostGuan * WenPerGuan;

    private int _Guan;

    /// <summary>
    /// Gold must exceed 5000, so the largest loan can be paid. 6000 gives 40 percent; 7500 is 1.5
    /// loans, rounds to 2 and reaches the cap of 60.
    /// </summary>
    public static int GetPercent() =>
        Me.f_gold > LargestLoan && Casting.Shopkeepers.Any() ? Math.Min(60, (20 * Num.Round(Me.f_gold / LargestLoan)) + 20) : 0;

    public override void Init()
    {
        _Guan = Rng.Range(LeastGuan, MostGuan + 1);
        On("借", Lend);
        OnFollowUp("结果", Settle);
        Open(Trader("商", "人"), new() { ["money"] = $"{_Guan}贯" });
    }

    private void Lend()
    {
        // No undo is offered yet, as the outcome is still open; Settle calls OfferUndo once the
        // loan is lost.
        BackUp(UndoOffer.Never);
        Pay(_Guan * WenPerGuan, $"失去了{_Guan}贯");
    }

    private void Settle()
    {
        if (!Rng.Percent(50))
        {
            OfferUndo();
            Tell(StepLost);
            return;
        }

        var repaid = 2 * _Guan;
        EventResult.Begin();
        Earn(repaid * WenPerGuan, $"获得了{repaid}贯");
        Reply["huibao"] = $"{repaid}贯";
        Tell(StepRepaid);
    }
}
