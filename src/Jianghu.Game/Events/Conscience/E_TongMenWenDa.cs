namespace Jianghu.Game;

/// <summary>An elder of the sect asks (同门问答) whether the protagonist would save someone.</summary>
public sealed class E_TongMenWenDa : Episode, IWeighted
{
    private const int Stake = 10;

    private static IEnumerable<M_Npc> Elders =>
        Casting.Anyone.WithoutGrudge().Where(npc => npc.f_menpai == Me.f_menpai && npc.f_diwei is DiWei.长老 or DiWei.护法);

    public static int GetPercent() => Elders.AtLeast(2) ? 25 : 0;

    public override void Init()
    {
        On("救", () => GainChivalry(Stake));
        On("不救", () => LoseChivalry(Stake));
        Open(Elders.Draw());
    }
}
