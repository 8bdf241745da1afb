using System.Text.Encodings.Web;
using System.Text.Json;

namespace Jianghu.Tools;

/// <summary>What many lives come to. Its properties are the keys of the JSON report.</summary>
internal sealed class PlaytestReport(IReadOnlyList<LifeRecord> records)
{
    public static readonly int[] ChapterAges = [20, 30, 40, 55];

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public int Lives => records.Count;

    public List<Failure> Failures => [.. records.Select(life => life.Failure).OfType<Failure>()];

    /// <summary>Shares of the lives begun.</summary>
    public List<double> ChapterPassRate => PassRates(records);

    /// <summary>Over the lives that reached the age; 0 when none did.</summary>
    public Dictionary<int, int> MedianPowerAtAge => MedianPowers(records);

    public Dictionary<string, SectFigures> Sects => records.GroupBy(life => life.Sect).OrderBy(sect => sect.Key).ToDictionary(
        sect => $"{sect.Key}", sect => new SectFigures(sect.Count(), PassRates([.. sect]), MedianPowers([.. sect])));

    /// <summary>The sects whose lives passed the last chapter least and most often, which should not lie far apart.</summary>
    public Spread? LastChapterBySect
    {
        get
        {
            var order = Sects.Select(sect => (sect.Key, Rate: sect.Value.ChapterPassRate[^1])).OrderBy(sect => sect.Rate)
                .ToList();
            return order.Count == 0 ? null : new(order[0].Key, order[0].Rate, order[^1].Key, order[^1].Rate);
        }
    }

    /// <summary>How hard the lives were tried beyond play: the disk, earlier saves, restarts and failed writes.</summary>
    public TrialFigures Trials => new(
        records.Count(life => life.OnDisk),
        records.Count(life => life.EarlierSave != null),
        records.Sum(life => life.Restarts),
        records.Sum(life => life.ObituaryRestarts),
        records.Sum(life => life.ClosesAtRest),
        records.Sum(life => life.ClosesAwayFromRest),
        records.Sum(life => life.FailedWrites),
        records.Sum(life => life.GiftCodesUsed));

    public double MedianLifeSeconds => Math.Round(Timing.Percentile(records.Select(life => life.Seconds), 50), 2);

    /// <summary>A private title is only a piece of another conversation, and is left out.</summary>
    public List<string> ConversationsSeen => [.. Titles.Intersect(records.SelectMany(life => life.Conversations))];

    public List<string> ConversationsNeverMet => [.. Titles.Except(ConversationsSeen)];

    public List<string> EventsNeverMet => [.. Enum.GetNames<Events>().Except(records.SelectMany(life => life.Events))];

    /// <summary>门派_踢馆 is a name without a quest: the challenger at the gate is 门派_挑战.</summary>
    public List<string> QuestKindsNeverMet =>
    [
        .. Enum.GetValues<QuestType>().Except([QuestType.门派_踢馆, .. records.SelectMany(life => life.QuestKinds)])
            .Select(kind => $"{kind}"),
    ];

    private static IEnumerable<string> Titles =>
        Conversations.Library.Conversations.Where(talk => !talk.IsPrivate).Select(talk => talk.Title)
            .Order(StringComparer.Ordinal);

    /// <summary>That percentile of the powers with which the age was reached; 0 when it never was.</summary>
    public static int PowerAt(IEnumerable<LifeRecord> lives, int age, double percent = 50) => (int)Timing.Percentile(
        lives.Where(life => life.PowerAtAge.ContainsKey(age)).Select(life => (double)life.PowerAtAge[age]).DefaultIfEmpty(),
        percent);

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    private static List<double> PassRates(IReadOnlyList<LifeRecord> lives) =>
        [.. ChapterAges.Select((_, chapter) => Math.Round(lives.Average(life => life.ChaptersPassed > chapter ? 1 : 0), 3))];

    private static Dictionary<int, int> MedianPowers(IReadOnlyList<LifeRecord> lives) =>
        ChapterAges.ToDictionary(age => age, age => PowerAt(lives, age));

    internal sealed record Spread(string Lowest, double LowestRate, string Highest, double HighestRate);

    internal sealed record TrialFigures(
        int LivesOnDisk, int LivesFromEarlierSaves, int Restarts, int ObituaryRestarts, int ClosesAtRest,
        int ClosesAwayFromRest, int FailedWrites, int GiftCodesUsed);

    internal sealed record SectFigures(int Lives, List<double> ChapterPassRate, Dictionary<int, int> MedianPowerAtAge);
}
