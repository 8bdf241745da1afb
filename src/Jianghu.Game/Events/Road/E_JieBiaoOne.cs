/*
 * Puts the player between a guard and a robber, drawn from outsiders of similar power by the sign
 * of their f_xiayi. Each side has a victory and a defeat handler, and chivalry moves with the side
 * chosen, not with the result. Fame rises for a successful guard and falls for a failed robber.
 * Every handler names the winner in AfterFight.
 */
namespace Jianghu.Game;

/// <summary>An escort is being robbed (劫镖), and both sides could use a hand: A guards it, B wants it.</summary>
public sealed class E_JieBiaoOne : Episode, IWeighted
{
    private const int StepRobbed = 2;
    private const int StepLost = 3;
    private const int LeastChivalry = 6;
    private const float ChivalryShare = 0.2f;
    private const int FameAtStake = 15;

    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;

    private static IEnumerable<M_Npc> Guards => Fighters.Where(npc => npc.f_xiayi > 0);

    /// <summary>
    /// Someone at exactly 0 is neither guard nor robber, and no one can be both, so the two draws
    /// never pick the same person.
    /// </summary>
    private static IEnumerable<M_Npc> Robbers => Fighters.Where(npc => npc.f_xiayi < 0);

    private static IEnumerable<M_Npc> Fighters => Casting.Outsiders.WithPower(0.75f, 1.4f);

    public static int GetPercent() => Guards.AtLeast(4) && Robbers.AtLeast(4) ? 45 : 0;

    public override void Init()
    {
        _Npc1 = Guards.Draw();
        _Npc2 = Robbers.Draw();
        OnFightBeside("帮助A", "帮助A战斗", ally: _Npc1, foe: _Npc2, Guarded, FailedToGuard);
        OnFightBeside("帮助B", "帮助B战斗", ally: _Npc2, foe: _Npc1, Robbed, FailedToRob);
        Open(speaker: null);
    }

    private void Guarded()
    {
        GainChivalry(LeastChivalry, ChivalryShare);
        Beat(_Npc2);
        GainFame(FameAtStake);
        Reply["chenghu"] = MyChengHu;
        AfterFight = _Npc1;
    }

    private void FailedToGuard()
    {
        // Standing by the escort earns chivalry even in defeat. It is granted ahead of the
        // beating, which is the part that carries the undo offer.
        GainChivalry(LeastChivalry, ChivalryShare);
        TakeBeating(_Npc2, UndoOffer.IfAnythingIsLost);
        AfterFight = _Npc2;
        Tell(StepLost);
    }

    private void Robbed()
    {
        Beat(_Npc1);
        Earn(Rng.Range(750, 1250));
        // Victory and pay come before the backup and the loss of chivalry after it, so the order
        // of these calls matters.
        BackUp(UndoOffer.Never);
        LoseChivalry(LeastChivalry, ChivalryShare);
        AfterFight = _Npc2;
        Tell(StepRobbed);
    }

    private void FailedToRob()
    {
        TakeBeating(_Npc1);
        LoseFame(FameAtStake);
        LoseChivalry(LeastChivalry, ChivalryShare);
        AfterFight = _Npc1;
        Tell(StepLost);
    }
}
