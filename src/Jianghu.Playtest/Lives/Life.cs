using System.Diagnostics;

namespace Jianghu.Playtest;

/// <summary>One whole life, from the title screen to the obituary, under the eye of the <see cref="Watchman"/>.</summary>
public sealed class Life
{
    private const int TakeOverChance = 60;
    private const int LatestTakeOver = 60;
    private const int DiskChance = 10;
    private const int EarlierSaveChance = 10;

    // In percent of the moves: the random player quits often by itself, and a sensible move is a whole year.
    private const double RandomRestartChance = 0.05;
    private const double SensibleRestartChance = 3;

    private readonly LifePlan _plan;
    private readonly GameDriver _game;
    private readonly Dice _dice;
    private readonly LifeRecord _record;
    private readonly DataFolder _folder;
    private readonly Mishaps _mishaps;
    private bool _wasAtObituary;

    private Life(LifePlan plan)
    {
        (_plan, _record) = (plan, new LifeRecord(plan.Seed));
        _dice = new Dice(~plan.Seed);
        _folder = new DataFolder(onDisk: _dice.Percent(DiskChance));
        _game = new GameDriver(plan.Seed, _folder.Files);
        var restartChance = plan.Style == PlayStyle.Random ? RandomRestartChance : SensibleRestartChance;
        _mishaps = new Mishaps(_game, _dice, _folder.Files, restartChance);
        _ = new Watchman(_game);
        if (plan.Watched)
            _ = new Onlooker(_game);
        _game.Restarted += () =>
        {
            _record.Restarts++;
            _record.ObituaryRestarts += _wasAtObituary ? 1 : 0;
        };
        _game.InputSent += () => _wasAtObituary = Situation.IsObituary;
        _record.OnDisk = _folder.IsOnDisk;
        _record.EarlierSave = TakeOverEarlierSave();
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
        finally
        {
            life._record.FailedWrites = life._folder.Files.Failures;
            life._record.ClosesAtRest = life._mishaps.ClosesAtRest;
            life._record.ClosesAwayFromRest = life._mishaps.ClosesAwayFromRest;
            life._record.GiftCodesUsed = DB.LoadKVToList(DBKey.CDKEY).Count;
            life._folder.Dispose();
        }
        life._record.Seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return life._record;
    }

    private static bool IsNextLife => GamePage.instance != null && M_ZhuJue.Current.f_old == Ages.Start && !Situation.IsObituary;

    /// <summary>A sensible player is hired afresh after each restart, as its plans were for the game before it.</summary>
    private void Play(Func<IPlayer> hire, Func<bool> until)
    {
        var player = hire();
        while (!until())
        {
            player.Act();
            if (_mishaps.Strike())
                player = hire();
        }
    }

    private void Live()
    {
        if (_folder.IsOnDisk)
            DataFolder.ExpectRefusalOfUnlockable();
        for (var life = 0; life < _plan.PastLives; life++)
        {
            Play(Sensible, until: () => Situation.IsObituary);
            Play(Sensible, until: () => Situation.IsTitle);
        }
        var chronicler = new Chronicler(_game, _record);
        if (_plan.Style == PlayStyle.Random)
            LiveAtRandom(chronicler);
        else
        {
            Play(Sensible, until: () => chronicler.IsOver);
            Play(Sensible, until: () => IsNextLife);
        }
    }

    /// <summary>Now and then a life goes on from a save that an earlier version of the game made.</summary>
    private string? TakeOverEarlierSave()
    {
        // Drawn whether or not there are saves, so that a seed plays alike without them until the draw would matter.
        var takesOver = _dice.Percent(EarlierSaveChance);
        var saves = _plan.EarlierSaves is { } folder && Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.save").Order(StringComparer.Ordinal).ToList()
            : [];
        if (saves.Count == 0 || !takesOver)
            return null;
        var save = _dice.Pick(saves);
        _ = DB.FilePath;
        _folder.Files.Write(DB.LoadKVToString(DBKey.SavePath), File.ReadAllBytes(save));
        _game.Restart();
        return Path.GetFileName(save);
    }

    private SensiblePlayer Sensible() => new(_game, _dice, new Character(_plan.Seed, _dice), _plan.Style == PlayStyle.Idle);

    // Left to itself it seldom outlives the first chapter, so it often takes over the save of a sensible life.
    private void LiveAtRandom(Chronicler chronicler)
    {
        if (_dice.Percent(TakeOverChance))
        {
            var age = _dice.Next(Ages.Adult, LatestTakeOver + 1);
            Play(Sensible, until: () => chronicler.IsOver || (!Situation.IsTitle && M_ZhuJue.Current.f_old >= age));
            _game.Restart();
        }
        var player = new RandomPlayer(_game, _dice);
        Play(() => player, until: () => chronicler.IsOver);

        // On through the obituary and the meridians, into the next life.
        Play(() => player, until: () => IsNextLife);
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
