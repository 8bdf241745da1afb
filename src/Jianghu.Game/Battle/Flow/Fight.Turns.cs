namespace Jianghu.Game;

// Whose turn it is, and when the fight is over.
public sealed partial class Fight
{
    private const int TurnsBeforeSkip = 2;

    private int _countAction;
    private bool _hasStruck;

    /// <summary>The player's turn is open and nothing is confirmed yet.</summary>
    public bool AwaitsPlayer { get; private set; }

    /// <summary>Once true it stays so.</summary>
    public bool canShowSkip { get; private set; }

    /// <summary>Opens the player's turn anew. A confirmed action cannot be taken back.</summary>
    public void cheXiao()
    {
        if (AwaitsPlayer)
            zhuJueAction();
    }

    public void zhuJueActionConfirm(BattleAction action)
    {
        if (!AwaitsPlayer)
            return;
        AwaitsPlayer = false;
        jueseMove(zhujue, action);
    }

    /// <summary>Skips the rest of the fight and lets an estimate decide it.</summary>
    public void tiaoGuo()
    {
        if (Phase != BattlePhase.GameOver)
            End(SkipEstimate.Wins(this));
    }

    /// <summary>Ends the fight here and now, whatever was under way.</summary>
    public void End(bool won)
    {
        _pending = null;
        AwaitsPlayer = false;
        Phase = BattlePhase.GameOver;
        Won = won;
        _view.showResult(won);
    }

    private void jiSuanJueSeZhuangTai()
    {
        foreach (var fighter in Everyone)
        {
            if (!fighter.isDead && fighter.Rounding() && !_actionList.Contains(fighter))
                _actionList.Add(fighter);
        }
        if (_actionList.Count == 0)
            return;
        _actionList.Sort((a, b) => (b.actionYouxianji, a.ID).CompareTo((a.actionYouxianji, b.ID)));
        jueSeAction();
    }

    private void jueSeAction()
    {
        var fighter = _actionList[0];
        _actionList.RemoveAt(0);
        _counterList.Clear();
        _isCounter = false;
        if (!fighter.canAction())
        {
            checkGame();
            return;
        }

        _view.jueSeAction(fighter);
        if (fighter == zhujue)
        {
            Phase = BattlePhase.ZhuJueAction;
            zhuJueAction();
        }
        else if (isTutor)
        {
            // The gauges must run again even when this rest follows straight on the player's action.
            fighter.actionFinish(null);
            startRound();
        }
        else
        {
            Phase = BattlePhase.QiTaAction;
            jueseMove(fighter, qiTaAction(fighter));
        }
    }

    /// <summary>What the AI would do in this fighter's place.</summary>
    public BattleAction qiTaAction(BattleJueSe fighter) =>
        BattleAi.Choose(fighter, fighter.getAIZhaoShi(), LivingOpponentsOf(fighter));

    private void zhuJueAction()
    {
        _countAction++;
        canShowSkip |= _countAction > TurnsBeforeSkip || _hasStruck;
        AwaitsPlayer = true;
        _view.zhuJueAction();
    }

    private void checkGame()
    {
        if (zhujue.isDead)
            End(won: false);
        else if (duishou.All(foe => foe.isDead))
            End(won: true);
        else if (_counterList.TryDequeue(out var counter))
            jueSeCounter(counter);
        else
            NextTurn();
    }

    private void NextTurn()
    {
        if (_actionList.Count > 0)
            jueSeAction();
        else
            startRound();
    }

    private void startRound()
    {
        Phase = BattlePhase.Rounding;
        _view.startRound();
    }
}
