/*
 * Plays three lives with fixed seeds 1 to 3 and reports their median time and their largest save,
 * or throws if one of them failed.
 */
namespace Jianghu.Tools;

/// <summary>Whole sensible lives on one core, with every check of a playtest.</summary>
internal sealed class LifeBenchmark : IBenchmark
{
    private const int Lives = 3;

    public IEnumerable<Figure> Run()
    {
        var lives = Enumerable.Range(1, Lives).Select(seed => Life.Play(new LifePlan(seed, PlayStyle.Sensible))).ToList();
        // A failed life may have ended early, so its time would mean nothing beside the others.
        if (lives.Find(life => life.Failure != null)?.Failure is { } failure)
            throw new PlaytestException($"{failure.Message} Replay it with ./tool playtest {failure.Replay}");
        yield return new("lifeSeconds", Timing.Percentile(lives.Select(life => life.Seconds), 50), Budget: 5);
        yield return new("largestSaveKb", lives.Max(life => life.LargestSaveBytes) / 1024.0, Budget: 512);
    }
}
