namespace Jianghu.Game;

/// <summary>An assassin (杀手). There is no talking one's way out, and a defeat always wounds.</summary>
public sealed class E_ShaShou : Episode, IWeighted
{
    private M_Npc _Npc = null!;

    private static IEnumerable<M_Npc> Assassins => Casting.PassersBy.WithPower(0.9f, 1.2f);

    public static int GetPercent() =>
        Assassins.AtLeast(4) && ShangBing.CanAddShangBing() ? Num.Round(Me.f_mingsheng * 0.6f) + 15 : 0;

    public override void Init()
    {
        _Npc = Stranger(Assassins.Draw());
        OnDuel("杀手", "杀手战斗", _Npc, () => Beat(_Npc), Lost);
        Open(_Npc);
    }

    private void Lost()
    {
        BackUp();
        LostTo(_Npc);
        ShangBing.AddShangBing();
    }
}
