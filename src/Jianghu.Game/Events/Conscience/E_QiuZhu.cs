namespace Jianghu.Game;

/// <summary>A stranger asks for help (求助), and trusts someone of good name with things worth far more than the fee.</summary>
public sealed class E_QiuZhu : Episode, IWeighted
{
    private const int Fee = 500;
    private const int Entrusted = 3;

    public static int GetPercent() =>
        Me.f_xiayi > 0 && Casting.Anyone.Any() && Props.Valuables.AtLeast(Entrusted) ? Num.Round(0.5f * Me.f_xiayi) : 0;

    public override void Init()
    {
        On("帮助", () => Earn(Fee, $"得到了{Fee.Money()}"));
        On("据为己有", KeepTheGoods);
        Open(Stranger(Casting.Anyone.Draw()));
    }

    private void KeepTheGoods()
    {
        Loot(Entrusted);
        BackUp();
        // The better the name, the fewer believe it.
        LoseChivalry(Math.Max(10, 30 - Math.Max(0, Me.f_xiayi)));
    }
}
