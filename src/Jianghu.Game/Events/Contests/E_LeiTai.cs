namespace Jianghu.Game;

/// <summary>The arena (擂台): nobody is hurt, and nobody has to step up.</summary>
public sealed class E_LeiTai : TitleBout, IWeighted
{
    private const ChengHaoRare HighestStake = ChengHaoRare.中级;

    public static int GetPercent() => CanBeHeld(HighestStake) ? 40 : 0;

    public override void Init() => Hold(HighestStake, penalty: () => LoseFame(12));
}
