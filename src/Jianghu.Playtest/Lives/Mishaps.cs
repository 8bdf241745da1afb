namespace Jianghu.Playtest;

/// <summary>
/// What befalls a player's machine: the program is quit at a random moment, at the obituary or right after a write has
/// failed, or its window is closed, at rest or anywhere else; the disk fills up for a while; a write is held by another
/// program just as the obituary opens, on the meridian page or in the options where a gift code is redeemed; and the store
/// is lost beside a save. Whatever the game has written must come through it whole and only once, and a window closed at
/// rest must find the game as it left it.
/// </summary>
internal sealed class Mishaps
{
    /// <summary>In percent of all inputs.</summary>
    private const double FullDiskChance = 0.05;

    // In percent of the times that it can happen.
    private const double RestartAfterFailureChance = 30;
    private const double RestartAtObituaryChance = 50;
    private const double HeldWriteChance = 50;
    private const double LostStoreChance = 20;

    /// <summary>Enough to see a finished life come back; any more would only be the same.</summary>
    private const int MostObituaryRestarts = 3;

    private const int LongestFullDisk = 8;

    /// <summary>Where a write held for a moment has done harm: each a moment of one write that must not be lost.</summary>
    private static readonly Func<bool>[] HeldMoments =
    [
        () => Situation.IsObituary,
        () => JiangMaiPage.instance != null,
        () => GameOption.instance is { Visible: true },
    ];

    private readonly GameDriver _game;
    private readonly Dice _dice;
    private readonly FlakyFiles _files;
    private readonly double _restartChance;
    private int _failuresSeen;
    private int _obituaryRestarts;
    private bool _hasJustRestarted;
    private bool _hasLostStore;

    /// <summary>Times that the window was closed at rest, and the program started again.</summary>
    public int ClosesAtRest { get; private set; }

    /// <summary>Times that the window was closed anywhere else, and the program started again.</summary>
    public int ClosesAwayFromRest { get; private set; }

    /// <param name="restartChance">In percent of the player's moves, which may be a click or a whole year.</param>
    public Mishaps(GameDriver game, Dice dice, FlakyFiles files, double restartChance)
    {
        (_game, _dice, _files, _restartChance) = (game, dice, files, restartChance);
        game.InputSent += () =>
        {
            if (dice.Percent(FullDiskChance))
                files.FailingSteps += dice.Next(1, LongestFullDisk + 1);
        };
        game.Restarted += () => _hasJustRestarted = true;
        HoldAWrite();
    }

    /// <summary>After a move: maybe the program is quit, or its window closed. True when it was started again.</summary>
    public bool Strike()
    {
        if (_files.HeldWhen == null)
            HoldAWrite();
        var hasFailed = _files.Failures > _failuresSeen;
        _failuresSeen = _files.Failures;
        var hasJustRestarted = _hasJustRestarted;
        _hasJustRestarted = false;
        if (hasJustRestarted && LosesStore())
            return true;
        var restarts = (hasFailed && _dice.Percent(RestartAfterFailureChance)) || _dice.Percent(_restartChance)
            || QuitsAtObituary();
        if (restarts)
            _game.Restart();
        return restarts || CloseAtRest() || CloseAwayFromRest();
    }

    /// <summary>
    /// In a talk, a fight, a tutorial, the turn of the year or an advertisement the close saves nothing: the next start
    /// finds the save of the last rest, and whatever was under way comes round again from there.
    /// </summary>
    private bool CloseAwayFromRest()
    {
        if (Situation.IsAtRest || !_dice.Percent(_restartChance))
            return false;
        var saved = DB.SavedRows();
        if (!_game.Close())
            throw new PlaytestException("The window was closed away from rest, and the game kept it open.");
        if (!DB.SavedRows().AsSpan().SequenceEqual(saved))
            throw new PlaytestException("The window was closed away from rest, and the save changed.");
        ClosesAwayFromRest++;
        return true;
    }

    /// <summary>The close saves the game at rest, unless the write fails; the game may then keep the window open.</summary>
    private bool CloseAtRest()
    {
        if (!Situation.IsAtRest || !_dice.Percent(_restartChance))
            return false;
        var (rows, failures) = (DB.RowsOfNow(), _files.Failures);
        if (!_game.Close())
            return false;
        if (_files.Failures == failures && !DB.SavedRows().AsSpan().SequenceEqual(rows))
            throw new PlaytestException("The window was closed at rest, and what the save holds is not what was left.");
        ClosesAtRest++;
        return true;
    }

    private void HoldAWrite()
    {
        if (_dice.Percent(HeldWriteChance))
            _files.HeldWhen = _dice.Pick(HeldMoments);
    }

    private bool QuitsAtObituary()
    {
        if (!Situation.IsObituary || _obituaryRestarts == MostObituaryRestarts || !_dice.Percent(RestartAtObituaryChance))
            return false;
        _obituaryRestarts++;
        return true;
    }

    /// <summary>
    /// At the title of a program just started, the store on the disk is the one that the program holds. Lost beside a save
    /// of a life that goes on, and that was written since the store last changed, it must come back with the meridian points
    /// that it held, from the save. A store whose grant came after the save's last write (the obituary's save failed, the
    /// grant did not) holds what no save does yet, until the obituary comes back and writes it: losing it then is a second
    /// fault in the same moment, which no file of rows can mend. True when the program was started again.
    /// </summary>
    private bool LosesStore()
    {
        var held = (Points: DB.LoadKVToInt(DBKey.JingMaiPoint), Life: DB.LoadKVToString(DBKey.JingMaiLife));
        var saved = DB.SavedRows();
        if (_hasLostStore || !Situation.IsTitle || held.Points == 0 || !_dice.Percent(LostStoreChance)
            || GameTables.Database.RowsIn<M_Life>(saved) is not [{ f_old: 0 }]
            || GameTables.Database.RowsIn<M_Legacy>(saved) is not [var copy]
            || (copy.f_jingmaipoint, copy.f_jingmailife) != held)
            return false;
        _hasLostStore = true;
        _files.Lose("store");
        _files.Lose("store.old");
        _game.Restart();
        var back = (Points: DB.LoadKVToInt(DBKey.JingMaiPoint), Life: DB.LoadKVToString(DBKey.JingMaiLife));
        if (back != held)
            throw new PlaytestException($"The store was lost beside a save, and its meridian points {held} came back as {back}.");
        return true;
    }
}
