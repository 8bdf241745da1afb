namespace Jianghu.Playtest;

/// <summary>
/// What befalls a player's machine: the program is quit at a random moment, at the obituary or right after a write has
/// failed, and the disk fills up for a while. Whatever the game has written must come through it whole and only once.
/// </summary>
internal sealed class Mishaps(GameDriver game, Dice dice, FlakyFiles files)
{
    // In percent of all moves.
    private const double RestartChance = 0.05;
    private const double FullDiskChance = 0.05;

    // In percent of the times that it can happen.
    private const double RestartAfterFailureChance = 30;
    private const double RestartAtObituaryChance = 50;

    /// <summary>Enough to see a finished life come back; any more would only be the same.</summary>
    private const int MostObituaryRestarts = 3;

    private const int LongestFullDisk = 8;

    private int _failuresSeen;
    private int _obituaryRestarts;

    /// <summary>After a move: maybe something befalls. True when the program was started again.</summary>
    public bool Strike()
    {
        if (dice.Percent(FullDiskChance))
            files.FailingSteps += dice.Next(1, LongestFullDisk + 1);
        var hasFailed = files.Failures > _failuresSeen;
        _failuresSeen = files.Failures;
        var restarts = (hasFailed && dice.Percent(RestartAfterFailureChance)) || dice.Percent(RestartChance)
            || QuitsAtObituary();
        if (restarts)
            game.Restart();
        return restarts;
    }

    private bool QuitsAtObituary()
    {
        if (!Situation.IsObituary || _obituaryRestarts == MostObituaryRestarts || !dice.Percent(RestartAtObituaryChance))
            return false;
        _obituaryRestarts++;
        return true;
    }
}
