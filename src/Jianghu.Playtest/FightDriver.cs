namespace Jianghu.Playtest;

/// <summary>
/// Plays fights in the battle scene with the pointer, choosing its turns the way the AI chooses for everyone else.
/// </summary>
public sealed class FightDriver(GameDriver game)
{
    /// <summary>Two fighters who heal faster than they hurt would go on for ever; a player would skip by then.</summary>
    private const int PatienceInTurns = 60;

    private static readonly Vector2 OpenGround = new(560, 0);

    public static bool InFight => BattleLayer.instance != null;

    /// <summary>A fight is on, or has been launched and not yet settled.</summary>
    public static bool IsLaunched => ScenesParam.battleInfo != null;

    public Fight Fight => BattleLayer.instance?.Fight ?? throw new PlaytestException($"No fight is on: {game.Describe()}");

    private bool IsOver => Fight.Phase == BattlePhase.GameOver;

    /// <summary>
    /// Gets from a launch to the battle scene: accepts the line-up as it stands and declines any advertisement.
    /// </summary>
    public void Enter()
    {
        if (!IsLaunched)
            throw new PlaytestException($"No fight has been launched: {game.Describe()}");
        if (GameWindow.Current is ChuZhanWindow)
            game.Click(ChuZhanWindow.StartCaption);
        if (!InFight && GameDialogue.isShowing() && game.Talk.Title == TalkTitles.AD)
        {
            game.ReadOn();
            game.Click(game.Controls().Last(control => control.Ancestors().OfType<TalkPanel>().Any()));
            game.ReadOn();
        }
        game.WaitUntil(() => InFight, atMostSeconds: 2);
    }

    /// <summary>Plays the launched fight to its end and returns to the main scene. True when it was won.</summary>
    public bool Play()
    {
        Enter();
        PlayToResult();
        var won = Fight.Won;
        Leave();
        return won;
    }

    /// <summary>For tests of what follows a fight: decides it at once, then takes the real way back to the main scene.</summary>
    public void Finish(bool won)
    {
        Enter();
        if (Fight.isTutor)
        {
            GameTutor.Skip();
            game.Settle();
            return;
        }
        Fight.End(won);
        Leave();
    }

    public void PlayToResult()
    {
        for (var turn = 0; WaitForTurn(); turn++)
        {
            if (turn < PatienceInTurns)
                Perform(Plan());
            else
                game.Click(BattleLayer.SkipCaption);
        }
    }

    /// <summary>False when the fight ended before the player's turn came.</summary>
    public bool WaitForTurn()
    {
        game.WaitUntil(() => Fight.AwaitsPlayer || IsOver, atMostSeconds: 300);
        return !IsOver;
    }

    /// <summary>Takes the way out of the result window, which after a loss that ends the life first darkens the board.</summary>
    public void Leave()
    {
        game.Click(game.CanClick(BattleResult.LeaveCaption) ? BattleResult.LeaveCaption : BattleResult.EndOfLifeCaption);
        game.WaitUntil(() => !InFight, atMostSeconds: 2);
    }

    /// <summary>The AI's plan for each move that can be used, and of those the one that promises most.</summary>
    public BattleAction Plan()
    {
        var (me, foes) = (Fight.zhujue, Fight.LivingOpponentsOf(Fight.zhujue));
        return me.zhaoshi.Where(me.canUse).Select(move => BattleAi.Choose(me, move, foes)).MaxBy(Promise)!;

        float Promise(BattleAction plan) =>
            Fight.Covered(me, plan.zhaoShi, plan.destination, plan.attackRotation).Count
            * me.Force(plan.zhaoShi) * plan.zhaoShi.mingZhong / plan.zhaoShi.delay;
    }

    public void Perform(BattleAction action)
    {
        DragPiece(action.destination);
        Choose(action.zhaoShi);
        Aim(action.destination + (Board.Direction(action.attackRotation) * 100));
    }

    /// <summary>Where the protagonist's piece is drawn, where a player takes hold of it: in a heap, off its spot.</summary>
    public Vector2 MyPiece => game.The<BattleContent>().getQiZi(Fight.zhujue).Shown;

    // By way of open ground, so that even a drop on the spot is a drag.
    public void DragPiece(Vector2 to) => DragOnBoard(MyPiece, OpenGround, to);

    /// <summary>Drags the aim to a point of the board and lets go.</summary>
    public void Aim(Vector2 at) => DragOnBoard(OpenGround, -OpenGround, at);

    /// <summary>Pages the skill bar until the move is in sight, as a player would, and clicks it.</summary>
    public void Choose(ZhaoShi move)
    {
        var button = game.All<ZhaoShiButton>().Single(slot => slot.zhaoShi == move);
        while (!game.CanClick(button))
        {
            var liesLeft = button.StageBounds.MidX < game.The<BattleSkills>().StageBounds.MidX;
            Page(liesLeft ? -1 : +1);
        }
        game.Click(button);
    }

    /// <summary>Slides the skill bar one slot towards its earlier (-1) or later (+1) moves, and lets the slide end.</summary>
    public void Page(int towards)
    {
        game.Click(towards < 0 ? BattleSkills.PreviousName : BattleSkills.NextName);
        game.Wait(BattleSkills.SlideSeconds * 1.5f);
    }

    private void DragOnBoard(params Vector2[] path) => game.Drag([.. path.Select(BoardPlane.OnStage)]);
}
