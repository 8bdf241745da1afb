namespace Jianghu.Game;

/// <summary>Whether a year has an event, and which. Quiet years raise the chance, and a recent kind is slow to return.</summary>
public static class EventDraw
{
    private const int ChanceSpent = 20;
    private const int ChanceSaved = 30;
    private const int RecentKinds = 3;
    private const float CutPerPlace = 0.3f;

    /// <summary>A pool smaller than this lowers the chance in proportion.</summary>
    private const int FullPool = 100;

    /// <summary>Draws, and writes the result into the protagonist's chance and list of recent events.</summary>
    public static Events? Draw(M_ZhuJue hero)
    {
        var pool = Enum.GetValues<Events>()
            .SelectMany(kind => Enumerable.Repeat(kind, Cut(kind, kind.GetPetcent(), hero.f_event_list)))
            .ToList();
        if (pool.Count == 0 || !Rng.Percent(Chance(hero.f_event_percent, pool.Count)))
        {
            hero.f_event_percent += ChanceSaved;
            return null;
        }

        var drawn = Rng.Pick(pool);
        hero.f_event_percent -= ChanceSpent;
        hero.f_event_list = [.. hero.f_event_list.Skip(hero.f_event_list.Count >= RecentKinds ? 1 : 0), drawn.ToString()];
        return drawn;
    }

    /// <summary>What is left of a weight. The more recently the kind was drawn, the deeper the cut.</summary>
    public static int Cut(Events kind, int weight, IReadOnlyList<string> recent)
    {
        for (var place = 1; place <= recent.Count; place++)
        {
            if (recent[place - 1] == kind.ToString())
                weight = Num.Floor((1 - (place * CutPerPlace)) * weight);
        }

        return Math.Max(0, weight);
    }

    public static int Chance(int percent, int poolSize) =>
        poolSize < FullPool ? Num.Floor(percent * poolSize / (float)FullPool) : percent;
}
