namespace Jianghu.Game;

// An escort (yunbiao) crosses the map from 姑苏, is held up part of the way, and goes on if the robbers are dealt with.
public sealed partial class JiangHuPage
{
    private const float UnitsPerSecond = 480;
    private const float EarliestRobbery = 0.5f;
    private const float LatestRobbery = 0.9f;

    private static YunBiaoInfo? _yunBiaoInfo;

    private Node? _shield;

    static JiangHuPage() => ProcessState.OnReset(() => _yunBiaoInfo = null);

    /// <summary>The marker is moving, and the game takes no input.</summary>
    public static bool IsTravelling => instance?._shield != null;

    private static JiangHuPage Shown =>
        instance ?? throw new InvalidOperationException("An escort travels only on the world map.");

    public static void Yunbiao(DiDian target)
    {
        var start = PositionOf(DiDian.姑苏);
        var end = target == DiDian.姑苏 ? Vector2.Zero : PositionOf(target);
        var seconds = Vector2.Distance(start, end) / UnitsPerSecond;
        var share = Rng.Range(EarliestRobbery, LatestRobbery);
        _yunBiaoInfo = new YunBiaoInfo(Vector2.Lerp(start, end, share), end, seconds * (1 - share), target);
        Shown.Travel(start, _yunBiaoInfo.midpos, seconds * share, () => OpenQuests.ReceiveMsg(new QuestMsg("运镖遇劫")));
    }

    public static void YunbiaoContinue()
    {
        var rest = _yunBiaoInfo ?? throw new InvalidOperationException("No escort is under way.");
        Shown.Travel(rest.midpos, rest.targetpos, rest.time, () => GamePage.ShowDiQu(rest.target));
    }

    public static void YunbiaoFail() => Shown._journey.Visible = true;

    private static Vector2 PositionOf(DiDian region) =>
        (PlaceLayout.WorldMap.Find(region.ToString())?.At - (new Vector2(Stage.Width, Stage.Height) / 2)) ?? Vector2.Zero;

    private void Travel(Vector2 from, Vector2 to, float seconds, Action arrive)
    {
        // Leaving the page would lose the arrival and strand the commission, so nothing can be pressed meanwhile.
        _shield ??= Scenes.Stage.Overlays.Add(new Node { Modal = true }.Filling());
        _journey.Visible = true;
        zhujuehead.Position = from;
        zhujuehead.MoveTo(to, seconds, Ease.Linear).Then(() =>
        {
            _shield?.Destroy();
            _shield = null;
            arrive();
        });
    }

    /// <summary>What is left of a journey after the hold-up. It outlives the fight.</summary>
    private sealed record YunBiaoInfo(Vector2 midpos, Vector2 targetpos, float time, DiDian target);
}
