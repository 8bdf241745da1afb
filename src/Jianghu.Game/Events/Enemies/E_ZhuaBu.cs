namespace Jianghu.Game;

/// <summary>An arrest (抓捕) of someone with a bad name: a fight, a cell, or the one and then the other.</summary>
public sealed class E_ZhuaBu : Episode, IWeighted
{
    private const int EscapeCost = 2;

    private M_Npc _Npc = null!;

    private static IEnumerable<M_Npc> Captors => Casting.PassersBy.WithPower(0.9f, 1.2f);

    public static int GetPercent() => Me.f_xiayi < 0 && Captors.AtLeast(4) ? Num.Round(0.8f * -Me.f_xiayi) + 15 : 0;

    public override void Init()
    {
        _Npc = Stranger(Captors.Draw());
        OnDuel("抓捕", "抓捕战斗", _Npc, () => Beat(_Npc), () => TakeBeating(_Npc));
        On("越狱", BreakOut);
        Open(_Npc, new() { ["zhujue"] = Me.FullName() });
    }

    private static void BreakOut()
    {
        Me.f_xingdongli -= EscapeCost;
        Bad($"行动力 -{EscapeCost}");
    }
}
