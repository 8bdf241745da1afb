namespace Jianghu.Tools;

/// <summary>
/// Many lives in one process, as a long sitting is: its resident memory must level off once a life has been lived,
/// whatever caches and compiled code fill up meanwhile. The lives are a player's, whole and watched: the screen is drawn
/// as they go, as a window shows it. The worker runs under the game's own runtime settings, and the game gives back freed
/// memory as each life ends. What the process holds is read once it has freed its garbage, of which the young generation
/// gathers up to its budget between collections: read at whatever moment a life happens to end, that swung the figures by
/// a good part of the growth allowed, from life to life.
/// </summary>
internal sealed class SoakBenchmark : IBenchmark
{
    private const int SeenLives = 10;
    private const int Lives = 100;

    /// <summary>Growth allowed after the first life, in percent of what the process held then.</summary>
    private const double MostGrowthPercent = 10;

    private const double Megabyte = 1 << 20;

    public IEnumerable<Figure> Run()
    {
        var resident = new List<double>();
        using (var worker = new PlaytestProcess())
        {
            for (var seed = 1; seed <= Lives; seed++)
            {
                var plan = new LifePlan(seed, PlayStyle.Sensible) { Watched = true };
                var record = worker.Play(plan, WorkerPool.LongestLife).Result ?? WorkerPool.Lost(plan);
                if (record.Failure is { } failure)
                    throw new PlaytestException($"{failure.Message} Replay it with ./tool playtest {failure.Replay}");
                resident.Add(worker.SettledBytes / Megabyte);
            }
        }
        var (first, seen, last) = (resident[0], resident[SeenLives - 1], resident[^1]);
        var most = first * (1 + (MostGrowthPercent / 100));
        yield return new("soakLife1Mb", first, Budget: 256);
        yield return new("soakLife10Mb", seen, Budget: most);
        yield return new("soakLife100Mb", last, Budget: most);
        yield return new("soakGrowthPercent", Growth(first, resident.Max()), Budget: MostGrowthPercent);
        yield return new("soakGrowthFrom10Percent", Growth(seen, resident[SeenLives..].Max()), Budget: MostGrowthPercent);
        var slope = Slope(resident[(SeenLives - 1)..]);
        yield return new("soakSlopeKb", slope * 1024, Budget: first * MostGrowthPercent / 100 / Lives * 1024);
    }

    /// <summary>How much more the most that the process held is than what it held at the start, in percent.</summary>
    private static double Growth(double from, double most) => ((most / from) - 1) * 100;

    /// <summary>The least-squares slope, in the values' unit a life.</summary>
    private static double Slope(List<double> values)
    {
        var middle = (values.Count - 1) / 2.0;
        var mean = values.Average();
        var across = values.Select((value, life) => (life - middle) * (value - mean)).Sum();
        return across / values.Select((_, life) => (life - middle) * (life - middle)).Sum();
    }
}
