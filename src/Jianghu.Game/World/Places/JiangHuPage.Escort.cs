namespace Jianghu.Game;

// An escort's journey (yunbiao), as the map shows it: the marker crosses the map as EscortJourney tells it to.
public sealed partial class JiangHuPage : IEscortMap
{
    private Node? _shield;

    /// <summary>The marker is moving, and the game takes no input.</summary>
    public static bool IsTravelling => instance?._shield != null;

    public static void Yunbiao(DiDian target) => EscortJourney.SetOut(target);

    public static void YunbiaoContinue() => EscortJourney.GoOn();

    public static void YunbiaoFail() => EscortJourney.Fail();

    void IEscortMap.ShowStopped() => _journey.Visible = true;

    void IEscortMap.Travel(Vector2 from, Vector2 to, float seconds, Action arrive)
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
}
