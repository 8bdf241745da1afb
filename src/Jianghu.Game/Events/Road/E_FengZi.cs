/*
 * Casts two strangers as a commoner and a madman, then lets the player subdue the madman or run,
 * which costs fame. Victory brings money and fame; defeat always adds a wound, which is why the
 * weight is 0 when no further wound can be added.
 */
namespace Jianghu.Game;

/// <summary>A madman (疯子) sets on a commoner. The constable arrives when it is over.</summary>
public sealed class E_FengZi : Episode, IWeighted
{
    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;

    private static IEnumerable<M_Npc> Madmen => Casting.PassersBy.WithPower(0.8f, 1.2f);

    public static int GetPercent() => Madmen.AtLeast(4) && ShangBing.CanAddShangBing() ? 35 : 0;

    public override void Init()
    {
        _Npc1 = Extra(Casting.Anyone.Draw(), "平", "民", "FZ_NPC1");
        _Npc2 = Extra(Madmen.Draw(), "疯", "子", "FZ_NPC2");
        OnDuel("制服", "制服战斗", _Npc2, Won, Lost);
        On("逃跑", () => LoseFame(6));
        Open(_Npc1);
        // Set once here, not in Won or Lost, because the constable follows either result.
        AfterFight = M_Npc.GetEntity(NpcKeys.Constable);
    }

    private void Won()
    {
        Beat(_Npc2);
        Earn(Rng.Range(1000, 2500));
        GainFame(8);
    }

    private void Lost()
    {
        BackUp();
        LostTo(_Npc2);
        ShangBing.AddShangBing();
    }
}
