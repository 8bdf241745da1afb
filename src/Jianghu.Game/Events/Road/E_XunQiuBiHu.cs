/*
 * Casts a fugitive and a pursuer as copies of people in a power band around the protagonist's,
 * then offers a two-against-one fight or a refusal. The fight's result comes back through its tag
 * to Won or Lost.
 */
namespace Jianghu.Game;

/// <summary>Someone on the run asks for shelter (寻求庇护), with the pursuer close behind.</summary>
public sealed class E_XunQiuBiHu : Episode, IWeighted
{
    private M_Npc _Npc1 = null!;
    private M_Npc _Npc2 = null!;

    private static IEnumerable<M_Npc> Fugitives => Casting.PassersBy.WithPower(0.5f, 1.1f);

    private static IEnumerable<M_Npc> Pursuers => Casting.PassersBy.WithPower(0.75f, 1.4f);

    public static int GetPercent() =>
        Me.f_xiayi >= 0 && Fugitives.AtLeast(4) && Pursuers.AtLeast(4) ? Num.Floor(0.3f * Me.f_xiayi) + 20 : 0;

    public override void Init()
    {
        _Npc1 = Stranger(Fugitives.Draw(), "XQBH_NPC1");
        _Npc2 = Stranger(Pursuers.Draw(), "XQBH_NPC2");
        OnFightBeside("庇护", "庇护战斗", ally: _Npc1, foe: _Npc2, Won, Lost);
        On("袖手旁观", () => LoseChivalry(least: 9, share: 0.18f));
        Open(_Npc1, new() { ["chenghu"] = MyChengHu, ["duishou"] = _Npc2.FullName() });
        // Open makes its speaker the one who talks after a fight, so only a later assignment can
        // give that part to the pursuer.
        AfterFight = _Npc2;
    }

    private void Won()
    {
        Beat(_Npc2);
        GainFame(10);
    }

    private void Lost()
    {
        TakeBeating(_Npc2, UndoOffer.IfAnythingIsLost);
        // Follows the backup in TakeBeating, so an undo restores the fame too.
        LoseFame(8);
    }
}
