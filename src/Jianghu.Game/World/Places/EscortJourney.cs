namespace Jianghu.Game;

/// <summary>
/// An escort's (yunbiao's) journey: the goods go from 姑苏 towards the recipient's region, are held up at a point drawn
/// between half and nine tenths of the way, and go on from there once the robbers are dealt with. The world map shows it
/// (<see cref="IEscortMap"/>).
/// </summary>
public static class EscortJourney
{
    private const float UnitsPerSecond = 480;
    private const float EarliestRobbery = 0.5f;
    private const float LatestRobbery = 0.9f;

    private static YunBiaoInfo? _yunBiaoInfo;

    static EscortJourney() => ProcessState.OnReset(() => _yunBiaoInfo = null);

    /// <summary>The map that shows the journey, while it is on the screen.</summary>
    public static IEscortMap? Map { private get; set; }

    private static IEscortMap Shown => Map ?? throw new InvalidOperationException("An escort travels only on the world map.");

    /// <summary>Sets out for the region; the robbers come out at the hold-up.</summary>
    public static void SetOut(DiDian target)
    {
        var start = PositionOf(DiDian.姑苏);
        var end = target == DiDian.姑苏 ? Vector2.Zero : PositionOf(target);
        var seconds = Vector2.Distance(start, end) / UnitsPerSecond;
        var share = Rng.Range(EarliestRobbery, LatestRobbery);
        _yunBiaoInfo = new YunBiaoInfo(Vector2.Lerp(start, end, share), end, seconds * (1 - share), target);
        Shown.Travel(start, _yunBiaoInfo.midpos, seconds * share, () => OpenQuests.ReceiveMsg(new QuestMsg("运镖遇劫")));
    }

    /// <summary>Goes on from the hold-up to the region, and opens it on arrival.</summary>
    public static void GoOn()
    {
        var rest = _yunBiaoInfo ?? throw new InvalidOperationException("No escort is under way.");
        Shown.Travel(rest.midpos, rest.targetpos, rest.time, () => GamePage.ShowDiQu(rest.target));
    }

    /// <summary>The goods are lost: the journey stays where it was stopped.</summary>
    public static void Fail() => Shown.ShowStopped();

    /// <summary>Where a region's pin stands on the map, from the map's centre.</summary>
    public static Vector2 PositionOf(DiDian region) =>
        (PlaceLayout.WorldMap.Find(region.ToString())?.At - (new Vector2(Stage.Width, Stage.Height) / 2)) ?? Vector2.Zero;

    /// <summary>What is left of a journey after the hold-up. It outlives the fight.</summary>
    private sealed record YunBiaoInfo(Vector2 midpos, Vector2 targetpos, float time, DiDian target);
}

/// <summary>How the world map shows an escort's journey.</summary>
public interface IEscortMap
{
    /// <summary>Moves the goods from one point of the map to another, and calls back on arrival.</summary>
    void Travel(Vector2 from, Vector2 to, float seconds, Action arrive);

    /// <summary>Shows the journey where it was stopped.</summary>
    void ShowStopped();
}
