/*
 * Holds the duel that its subclasses share; they supply the highest grade at stake and the penalty
 * for losing. CanBeHeld should come first and with the same grade, because Hold draws from the
 * sets that it checks.
 */
namespace Jianghu.Game;

/// <summary>A duel with a stranger of about the protagonist's strength, for a title.</summary>
public abstract class TitleBout : Episode
{
    private M_Npc _Npc = null!;
    private M_ChengHao _ChengHao = null!;

    private static IEnumerable<M_Npc> Challengers => Casting.Outsiders.WithPower(0.75f, 1.25f);

    protected static bool CanBeHeld(ChengHaoRare highest) => Challengers.AtLeast(4) && Stakes(highest).Any();

    protected void Hold(ChengHaoRare highest, Action penalty)
    {
        _Npc = Stranger(Challengers.Draw());
        _ChengHao = Stakes(highest).Draw();
        OnDuel("挑战", "挑战战斗", _Npc, Won, () => Lost(penalty));
        Open(_Npc, new() { ["chenghao"] = _ChengHao.f_name, ["duishou"] = _Npc.FullName() });
    }

    /// <summary>
    /// The argument counts only at 绝世高人. Up to 江湖少侠 the title is 初级, and in between 中级, whatever
    /// the subclass asks for.
    /// </summary>
    private static IEnumerable<M_ChengHao> Stakes(ChengHaoRare highest) => Titles.Unwon(Me.f_dengji switch
    {
        <= Dengji.江湖少侠 => ChengHaoRare.初级,
        Dengji.绝世高人 => highest,
        _ => ChengHaoRare.中级,
    });

    private void Won()
    {
        Beat(_Npc);
        Good(Titles.Grant(_ChengHao));
    }

    private void Lost(Action penalty)
    {
        // Taken before LostTo and the penalty, so that it precedes both.
        BackUp(UndoOffer.IfAnythingIsLost);
        LostTo(_Npc);
        penalty();
    }
}
