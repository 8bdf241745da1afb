namespace Jianghu.Game;

/// <summary>A challenge (挑战) to someone with a name to lose. Refusing costs some of it too.</summary>
public sealed class E_TiaoZhan : TitleBout, IWeighted
{
    private const ChengHaoRare HighestStake = ChengHaoRare.高级;

    public static int GetPercent() => Me.f_mingsheng > 0 && CanBeHeld(HighestStake) ? Num.Round(Me.f_mingsheng * 0.4f) + 10 : 0;

    public override void Init()
    {
        On("拒绝挑战", Refuse);
        Hold(HighestStake, Humbled);
    }

    private static void Humbled()
    {
        LoseFace(least: 18, share: 0.32f);
        RiskInjury();
    }

    private static void LoseFace(int least, float share) => LoseFame(Math.Max(least, Num.Round(Me.f_mingsheng * share)));

    private void Refuse()
    {
        BackUp(UndoOffer.IfAnythingIsLost);
        LoseFace(least: 10, share: 0.18f);
    }
}
