using System.Diagnostics;

namespace Jianghu.Playtest;

/// <summary>One whole life, from the title screen to the obituary, under the eye of the <see cref="Watchman"/>.</summary>
public sealed class Life
{
    private const int TakeOverChance = 60;
    private const int LatestTakeOver = 60;

    private readonly LifePlan _plan;
    private readonly GameDriver _game;
    private readonly Dice _dice;
    private readonly LifeRecord _record;

    private Life(LifePlan plan)
    {
        (_plan, _record) = (plan, new LifeRecord(plan.Seed));
        _dice = new Dice(~plan.Seed);
        _game = new GameDriver(plan.Seed);
        _ = new Watchman(_game);
    }

    /// <summary>Whatever goes wrong ends the life, and stands in its record as the failure.</summary>
    public static LifeRecord Play(LifePlan plan)
    {
        var start = Stopwatch.GetTimestamp();
        var life = new Life(plan);
        try
        {
            life.Live();
        }
        catch (Exception fault)
        {
            life._record.Failure = life.Describe(fault);
        }
        life._record.Seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return life._record;
    }

    private static void Play(IPlayer player, Func<bool> until)
    {
        while (!until())
            player.Act();
    }

    private void Live()
    {
        for (var life = 0; life < _plan.PastLives; life++)
        {
            var ancestor = Sensible();
            Play(ancestor, until: () => Situation.IsObituary);
            Play(ancestor, until: () => Situation.IsTitle);
        }
        var chronicler = new Chronicler(_game, _record);
        if (_plan.Style == PlayStyle.Random)
            LiveAtRandom(chronicler);
        else
            Play(Sensible(), until: () => chronicler.IsOver);
    }

    private SensiblePlayer Sensible() => new(_game, _dice, new Character(_plan.Seed, _dice), _plan.Style == PlayStyle.Idle);

    // Left to itself it seldom outlives the first chapter, so it often takes over the save of a sensible life.
    private void LiveAtRandom(Chronicler chronicler)
    {
        if (_dice.Percent(TakeOverChance))
        {
            var age = _dice.Next(Ages.Adult, LatestTakeOver + 1);
            Play(Sensible(), until: () => chronicler.IsOver || (!Situation.IsTitle && M_ZhuJue.Current.f_old >= age));
            _game.Restart();
        }
        var player = new RandomPlayer(_game, _dice);
        Play(player, until: () => chronicler.IsOver);

        // On through the obituary and the meridians, into the next life.
        Play(player, until: () => GamePage.instance != null && M_ZhuJue.Current.f_old == Ages.Start && !Situation.IsObituary);
    }

    private Failure Describe(Exception fault)
    {
        var message = fault is PlaytestException ? fault.Message : fault.ToString();
        var failure = new Failure(_plan.Seed, M_ZhuJue.Current.f_old, message, _plan.Replay(), [.. _game.RecentInputs], null);
        if (_plan.ShotFolder == null)
            return failure;
        var shot = Path.Combine(_plan.ShotFolder, $"{_plan.Style}-{_plan.Seed}.png");
        try
        {
            _game.Screenshot(shot);
            return failure with { Screenshot = shot };
        }
        catch (Exception second)
        {
            return failure with { Message = $"{message}\nThe screenshot failed too: {second}" };
        }
    }
}
