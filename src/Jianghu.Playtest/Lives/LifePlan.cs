namespace Jianghu.Playtest;

public enum PlayStyle
{
    /// <summary>A thoughtful first-time player, without advertisements or gift codes.</summary>
    Sensible,

    /// <summary>Presses anything.</summary>
    Random,

    /// <summary>Answers what must be answered, and otherwise only presses next year.</summary>
    Idle,
}

/// <summary>All that decides a life: playing the same plan again replays it exactly.</summary>
/// <param name="PastLives">Sensible lives lived before it on the same files, whose meridian points it inherits.</param>
public sealed record LifePlan(int Seed, PlayStyle Style, int PastLives = 0)
{
    /// <summary>Where the screenshot of a failure goes; null for none.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>A folder of saves made by an earlier version of the game, which some lives go on from; null for none.</summary>
    public string? EarlierSaves { get; init; }

    /// <summary>Whether the screen is drawn as the life goes, as a window shows it (see <see cref="Onlooker"/>).</summary>
    public bool Watched { get; init; }

    /// <summary>The options of <c>./tool playtest</c> that play this life alone.</summary>
    public string Replay() =>
        $"--lives 1 --seed {Seed} --style {Style.ToString().ToLowerInvariant()}"
        + (PastLives > 0 ? $" --past-lives {PastLives}" : "")
        + (Watched ? " --watched" : "");
}
