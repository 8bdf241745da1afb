namespace Jianghu.Game;

/// <summary>What a combatant reports about itself. Nothing here may change the fight.</summary>
public interface IBattleJueSeCall
{
    /// <summary>Its gauge moved.</summary>
    void updateRound(BattleJueSe jueSe) { }

    /// <summary>The main combatant's inner power changed.</summary>
    void updateTopZhenqi() { }

    /// <summary>Its buffs changed.</summary>
    void updateJueSeStatus(BattleJueSe jueSe) { }

    /// <summary>Poison bit.</summary>
    void buffOnRouding(BattleJueSe jueSe, AttackResult result) { }

    /// <summary>It healed.</summary>
    void showRegenration(BattleJueSe jueSe, AttackResult result) { }

    /// <summary>It turned on the spot.</summary>
    void JueSeRotate(BattleJueSe jueSe) { }
}

/// <summary>
/// Whoever watches a <see cref="Fight"/>. Every call has an empty default, so a fight runs just as well unwatched.
/// </summary>
public interface IFightView : IBattleJueSeCall
{
    /// <summary>The gauges run again.</summary>
    void startRound() { }

    /// <summary>A combatant's turn has come.</summary>
    void jueSeAction(BattleJueSe jueSe) { }

    /// <summary>The fight waits for the player's action.</summary>
    void zhuJueAction() { }

    void jueSeMove(BattleJueSe jueSe, BattleAction action, float seconds) { }

    /// <summary>It reached nobody, and rests instead of striking.</summary>
    void jueSeRest(BattleJueSe jueSe) { }

    void showAttackCharge(BattleJueSe jueSe, ZhaoShi move) { }

    void showAttackingArea(BattleJueSe jueSe, ZhaoShi move) { }

    /// <summary>One piece was hit or dodged; <paramref name="revival"/> is set when it fell and rose again.</summary>
    void jueSeBeHurt(Blow blow, AttackResult result, AttackResult? revival) { }

    void hideAttackingArea() { }

    void showResult(bool won) { }
}

/// <summary>The view of a fight that nobody watches.</summary>
public sealed class Unwatched : IFightView;
