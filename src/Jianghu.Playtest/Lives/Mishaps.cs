namespace Jianghu.Playtest;

/// <summary>
/// What befalls a player's machine: the program is quit at a random moment, at the obituary or right after a write has
/// failed, and the disk fills up for a while. Whatever the game has written must come through it whole and only once.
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

    /// <summary>After a move: maybe the program is quit. True when it was started again.</summary>
    public bool Strike()
    {
        var hasFailed = _files.Failures > _failuresSeen;
        _failuresSeen = _files.Failures;
        var restarts = (hasFailed && _dice.Percent(RestartAfterFailureChance)) || _dice.Percent(_restartChance)
            || QuitsAtObituary();
        if (restarts)
            _game.Restart();
        return restarts;
    }

    private bool QuitsAtObituary()
    {
        if (!Situation.IsObituary || _obituaryRestarts == MostObituaryRestarts || !_dice.Percent(RestartAtObituaryChance))
            return false;
        _obituaryRestarts++;
        return true;
    }
}
