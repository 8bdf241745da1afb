namespace Jianghu.Playtest;

/// <param name="Replay">The options of <c>./tool playtest</c> that bring it about again.</param>
public sealed record Failure(
    int Seed, int Age, string Message, string Replay, IReadOnlyList<string> LastInputs, string? Screenshot);

/// <summary>How one life went.</summary>
public sealed record LifeRecord(int Seed)
{
    public MenPai Sect { get; set; }

    public DiWei Rank { get; set; }

    public int Age { get; set; }

    public int ChaptersPassed { get; set; }

    /// <summary>The power with which each age was reached.</summary>
    public Dictionary<int, int> PowerAtAge { get; init; } = [];

    /// <summary>A line for each year, on how things stood when it began.</summary>
    public List<string> Diary { get; init; } = [];

    public HashSet<string> Conversations { get; init; } = [];

    public HashSet<string> Events { get; init; } = [];

    public HashSet<QuestType> QuestKinds { get; init; } = [];

    public int Inputs { get; set; }

    public int LargestSaveBytes { get; set; }

    public double Seconds { get; set; }

    public Failure? Failure { get; set; }
}
