namespace Jianghu.Playtest;

/// <summary>
/// What befalls a player's machine: the program is quit at a random moment, at the obituary or right after a write has
/// failed, the window is closed at rest, and the disk fills up for a while. Whatever the game has written must come
/// through it whole and only once, and a window closed at rest must find the game as it left it.
/// </summary>
internal sealed class Mishaps
{
    /// <summary>In percent of all inputs.</summary>
    private const double FullDiskChance = 0.05;

    // In percent of the times that it can happen.
    private const double RestartAfterFailureChance = 30;
    private const double RestartAtObituaryChance = 50;

    /// <summary>Enough to see a finished life come back; any more would only be the same.</summary>
    private const int MostObituaryRestarts = 3;

    private const int LongestFullDisk = 8;

    private readonly GameDriver _game;
    private readonly Dice _dice;
    private readonly FlakyFiles _files;
    private readonly double _restartChance;
    private int _failuresSeen;
    private int _obituaryRestarts;

    /// <summary>Times that the window was closed at rest, and the program started again.</summary>
    public int ClosesAtRest { get; private set; }

    /// <param name="restartChance">In percent of the player's moves, which may be a click or a whole year.</param>
    public Mishaps(GameDriver game, Dice dice, FlakyFiles files, double restartChance)
    {
        (_game, _dice, _files, _restartChance) = (game, dice, files, restartChance);
        game.InputSent += () =>
        {
            if (dice.Percent(FullDiskChance))
                files.FailingSteps += dice.Next(1, LongestFullDisk + 1);
        };
    }

    /// <summary>After a move: maybe the program is quit, or its window closed. True when it was started again.</summary>
    public bool Strike()
    {
        var hasFailed = _files.Failures > _failuresSeen;
        _failuresSeen = _files.Failures;
        var restarts = (hasFailed && _dice.Percent(RestartAfterFailureChance)) || _dice.Percent(_restartChance)
            || QuitsAtObituary();
        if (restarts)
            _game.Restart();
        return restarts || CloseAtRest();
    }

    /// <summary>The close saves the game at rest, unless the write fails; the game may then keep the window open.</summary>
    private bool CloseAtRest()
    {
        if (!Situation.IsAtRest || !_dice.Percent(_restartChance))
            return false;
        var (rows, failures) = (GameTables.Database.Save(), _files.Failures);
        if (!_game.Close())
            return false;
        if (_files.Failures == failures && !DB.SavedRows().AsSpan().SequenceEqual(rows))
            throw new PlaytestException("The window was closed at rest, and what the save holds is not what was left.");
        ClosesAtRest++;
        return true;
    }

    private bool QuitsAtObituary()
    {
        if (!Situation.IsObituary || _obituaryRestarts == MostObituaryRestarts || !_dice.Percent(RestartAtObituaryChance))
            return false;
        _obituaryRestarts++;
        return true;
    }
}
