using System.Diagnostics;

namespace Jianghu.Playtest;

/// <summary>One whole life, from the title screen to the obituary, under the eye of the <see cref="Watchman"/>.</summary>
public sealed class Life
{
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
        var chronicler = new Chronicler(_game, _record);
        Play(new RandomPlayer(_game, _dice), () => chronicler.IsOver);
    }

    private Failure Describe(Exception fault)
    {
        var shot = _plan.ShotFolder == null ? null : Path.Combine(_plan.ShotFolder, $"{_plan.Style}-{_plan.Seed}.png");
        var message = fault is PlaytestException ? fault.Message : fault.ToString();
        if (shot != null)
            _game.Screenshot(shot);
        return new(_plan.Seed, M_ZhuJue.Current.f_old, message, _plan.Replay(), [.. _game.RecentInputs], shot);
    }
}
