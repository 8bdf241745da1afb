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

    /// <summary>Whether the life was lived on the real disk layer rather than in memory.</summary>
    public bool OnDisk { get; set; }

    /// <summary>The save of an earlier version that the life went on from; null for a new game.</summary>
    public string? EarlierSave { get; set; }

    /// <summary>Times that the program was started again, by the player or by a mishap.</summary>
    public int Restarts { get; set; }

    /// <summary>Of those, the ones at an obituary.</summary>
    public int ObituaryRestarts { get; set; }

    /// <summary>Of those, the ones after the window was closed at rest.</summary>
    public int ClosesAtRest { get; set; }

    /// <summary>Of those, the ones after the window was closed away from rest: in a talk, a fight, an advertisement.</summary>
    public int ClosesAwayFromRest { get; set; }

    /// <summary>Writes and renames that the data folder was made to fail.</summary>
    public int FailedWrites { get; set; }

    /// <summary>Gift codes that the store lists as used when the life ends.</summary>
    public int GiftCodesUsed { get; set; }

    public int LargestSaveBytes { get; set; }

    public double Seconds { get; set; }

    public Failure? Failure { get; set; }
}
