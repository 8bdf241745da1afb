namespace Jianghu.Game;

/// <summary>A teammate asks (队友问答) what the right thing would be.</summary>
public sealed class E_DuiYouWenDa : Episode, IWeighted
{
    private const int Stake = 15;

    public static int GetPercent() => Npcs.Teammates().Count is > 0 and var count ? (2 * count) + 15 : 0;

    public override void Init()
    {
        On("善", () => GainChivalry(Stake));
        On("恶", () => LoseChivalry(Stake));
        Open(Npcs.Teammates().Draw());
    }
}
