/*
 * Plays one action as a chain of callbacks, each booked with After and run by Step once its wait
 * is over. A turn enters at jueseMove, a counter at jueSeAttack, since it is struck without
 * walking. Every strike ends in EndStrike, whose checkGame ends the fight, starts the next queued
 * counter or passes the turn on.
 */
namespace Jianghu.Game;

// One action from its first step to its last: walk, charge, strike, hits, counters.
public sealed partial class Fight
{
    public const float ChargeSeconds = 0.3f;
    public const float StrikeSeconds = 1.5f;
    public const float HitSeconds = 0.1f;
    public const float GreatHitSeconds = 0.7f;

    private const float WalkSpeed = 450;
    private const float PauseAfterWalk = 0.2f;

    private readonly Queue<CounterInfo> _counterList = [];
    private bool _isCounter;

    private void jueseMove(BattleJueSe fighter, BattleAction action)
    {
        // A walk of 225 takes 0.5 s, so the attack follows after 0.7 s.
        var seconds = Vector2.Distance(fighter.pos, action.destination) / WalkSpeed;
        _view.jueSeMove(fighter, action, seconds);
        After(seconds + PauseAfterWalk, () =>
        {
            // The position changes only on arrival; until then the fight still has the fighter at
            // its old place.
            fighter.pos = action.destination;
            jueSeAttack(fighter, action);
        });
    }

    private void jueSeAttack(BattleJueSe fighter, BattleAction action)
    {
        fighter.Face(action.attackRotation);
        if (!action.hasTarget)
        {
            _view.jueSeRest(fighter);
            FinishAction(fighter, null);
            // Nobody was struck, so there is no death or counter for checkGame to look for.
            NextTurn();
        }
        else if (action.zhaoShi.IsBasic)
        {
            jueSeDoAttack(fighter, action.zhaoShi);
        }
        else
        {
            _view.showAttackCharge(fighter, action.zhaoShi);
            After(ChargeSeconds, () => jueSeDoAttack(fighter, action.zhaoShi));
        }
    }

    private void jueSeDoAttack(BattleJueSe fighter, ZhaoShi move)
    {
        fighter.useZhaoShi(move);
        _hasStruck |= fighter == zhujue;
        _view.showAttackingArea(fighter, move);
        var untilHit = move.IsGreat ? GreatHitSeconds : HitSeconds;
        After(untilHit, () =>
        {
            // Covered builds its list before the first blow lands, so a death among the targets
            // does not disturb the loop.
            foreach (var target in Covered(fighter, move, fighter.pos, fighter.rotaion))
                jueSeBeHurt(new Blow(fighter, target, move));
            // Subtracting the time already waited keeps great and ordinary strikes at 1.5 s in
            // all.
            After(StrikeSeconds - untilHit, () => EndStrike(fighter, move));
        });
    }

    private void jueSeBeHurt(Blow blow)
    {
        var result = blow.Attacker.attack(blow);
        if (blow.Counter is { } answer)
            addCounter(blow.Defender, answer);
        _view.jueSeBeHurt(blow, result, blow.Defender.isDead ? blow.Defender.onDead() : null);
    }

    private void EndStrike(BattleJueSe fighter, ZhaoShi move)
    {
        _view.hideAttackingArea();
        // A counter is not a turn of its own, so it skips the end-of-action step.
        if (!_isCounter)
            FinishAction(fighter, move);
        checkGame();
    }

    private void FinishAction(BattleJueSe fighter, ZhaoShi? move)
    {
        if (fighter.actionFinish(move) is { } heal)
            _view.showRegenration(fighter, heal);
    }

    private void addCounter(BattleJueSe fighter, BattleAction action)
    {
        // A counter provokes no further counter, which keeps two fighters from answering each
        // other endlessly.
        if (!_isCounter)
            _counterList.Enqueue(new(fighter, action));
    }

    private void jueSeCounter(CounterInfo counter)
    {
        // Earlier blows may have left the fighter unable to act since it was queued; checkGame
        // then takes the next counter.
        if (!counter.JueSe.canAction())
        {
            checkGame();
            return;
        }
        _isCounter = true;
        jueSeAttack(counter.JueSe, counter.Action);
    }
}
