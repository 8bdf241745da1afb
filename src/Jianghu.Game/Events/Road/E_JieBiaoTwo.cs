/*
 * Lets a player without positive chivalry attack an escort leader who is not yet a friend. Won and
 * Lost both cost chivalry and end in MakeAnEnemy; victory alone adds loot. The weight grows as
 * chivalry sinks: -40 gives 20 + 20 = 40.
 */
namespace Jianghu.Game;

/// <summary>An escort to rob (劫镖), for someone with no good name to lose. Its leader never forgets the face.</summary>
public sealed class E_JieBiaoTwo : Episode, IWeighted
{
    private const int Enmity = -100;

    private M_Npc _Npc = null!;

    private static IEnumerable<M_Npc> Escorts => Casting.Outsiders.WithPower(0.9f, 1.5f).Where(npc => npc.f_qinmidu <= 0);

    public static int GetPercent() => Me.f_xiayi <= 0 && Escorts.Any() ? Num.Floor(0.5f * -Me.f_xiayi) + 20 : 0;

    public override void Init()
    {
        _Npc = Escorts.Draw();
        OnBrawl("劫镖", "劫镖战斗", _Npc, Won, Lost);
        Open(_Npc, new() { ["duishouname"] = _Npc.FullName() });
    }

    private static void TurnRobber() => LoseChivalry(least: 12, share: 0.3f);

    private void Won()
    {
        TurnRobber();
        Beat(_Npc);
        Loot(count: 2);
        BackUp(UndoOffer.Never);
        MakeAnEnemy();
    }

    private void Lost()
    {
        TurnRobber();
        TakeBeating(_Npc);
        MakeAnEnemy();
    }

    private void MakeAnEnemy()
    {
        // The result is never above -100, and an older grudge deepens: 0 becomes -100 and -30
        // becomes -130.
        _Npc.f_qinmidu = Math.Min(_Npc.f_qinmidu + Enmity, Enmity);
        Bad($"你与{_Npc.FullName()}的关系变为敌视了");
    }
}
