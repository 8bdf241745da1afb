namespace Jianghu.Game;

/// <summary>Sparring (切磋): someone of another sect asks for a bout, and may want to come along afterwards.</summary>
public sealed class E_QieCuo : Episode, IWeighted
{
    private const int StepAsksToJoin = 1;
    private const int StepTakesLeave = 2;
    private const int StepLost = 3;
    private const int FullParty = 6;

    private M_Npc _npc = null!;

    private static IEnumerable<M_Npc> Opponents => Casting.Outsiders.WithPower(0.5f, 1.2f);

    public static int GetPercent() => Opponents.AtLeast(3) ? Num.Floor(Me.f_mingsheng * 0.6f) + 20 : 0;

    public override void Init()
    {
        _npc = Opponents.Draw();
        OnDuel("事件切磋开始", "事件切磋", _npc, Won, Lost);
        On("切磋后入队", Join);
        Open(_npc, new() { ["duishou"] = _npc.FullName() });
    }

    private void Won()
    {
        Beat(_npc);
        GainFame(5);
        zhuJuWuYi();
        var likeness = Num.Floor((100 - Math.Abs(Me.f_xiayi - _npc.f_xiayi)) * 0.9f);
        Tell(Npcs.Teammates().Count < FullParty && Rng.Percent(likeness) ? StepAsksToJoin : StepTakesLeave);
    }

    private void Lost()
    {
        BackUp();
        LostTo(_npc);
        LoseFame(8);
        Tell(StepLost);
    }

    private void Join()
    {
        _npc.f_isteammate = true;
        Good($"{_npc.FullName()}成为了你的队友");
    }

    /// <summary>Empty hands teach the fist, but a weapon that has gone missing teaches nothing.</summary>
    private void zhuJuWuYi()
    {
        if (_npc.f_wuqingid <= 0 || Bag.Piece(_npc.f_wuqingid) != null)
            FightGains.LearnFrom(_npc);
    }
}
