namespace Jianghu.Game;

/// <summary>A bundle of money is found (捡包袱), and its owner swears that it held twice as much.</summary>
public sealed class E_JianBaoFu : Episode, IWeighted
{
    private M_Npc _Npc = null!;
    private int _Money;

    private static IEnumerable<M_Npc> Owners => Casting.Outsiders.WithPower(0.75f, 1.25f);

    /// <summary>The bundle holds at least half of this, and never all of it.</summary>
    private static int Ceiling => Me.f_dengji switch
    {
        Dengji.江湖新秀 => 1000,
        Dengji.江湖少侠 => 2000,
        _ => 4000,
    };

    public static int GetPercent() => Owners.AtLeast(4) && Me.f_gold >= Ceiling ? 40 : 0;

    public override void Init()
    {
        _Npc = Stranger(Owners.Draw());
        _Money = Rng.Range(Ceiling / 2, Ceiling);
        On("打开包袱", () => Earn(_Money));
        On("归还银两", HandBack);
        OnDuel("抢包袱", "抢包袱战斗", _Npc, () => Beat(_Npc), Lost);
        Open(_Npc, new() { ["money"] = (2 * _Money).Money(), ["money2"] = _Money.Money() });
    }

    private void HandBack()
    {
        BackUp();
        Pay(_Money);
    }

    private void Lost()
    {
        LostTo(_Npc);
        HandBack();
        RiskInjury();
    }
}
