namespace Jianghu.Game;

/// <summary>The gambling house (赌场): one bet of 1贯 on big or small. The money moves once the script has lifted the cup.</summary>
public sealed class E_DuChang : Episode, IWeighted
{
    private const int StepWon = 1;
    private const int StepLost = 2;
    private const int Stake = 1000;

    public static int GetPercent() =>
        Me.f_gold > Stake && Casting.Shopkeepers.Any() ? Math.Min(70, (20 * Num.Round(Me.f_gold / (float)Stake)) + 10) : 0;

    public override void Init()
    {
        On("赌大", () => Roll(backed: "大", other: "小"));
        On("赌小", () => Roll(backed: "小", other: "大"));
        On("胜", () => Earn(Stake, "获得了1贯"));
        On("负", PayUp);
        Open(Trader("庄", "家"));
    }

    private void Roll(string backed, string other)
    {
        var isWon = Rng.Percent(50);
        Reply["result"] = isWon ? backed : other;
        Tell(isWon ? StepWon : StepLost);
    }

    private void PayUp()
    {
        BackUp();
        Pay(Stake, "失去了1贯");
    }
}
