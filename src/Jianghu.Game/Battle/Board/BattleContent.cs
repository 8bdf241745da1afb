namespace Jianghu.Game;

/// <summary>The board with its pieces. It turns the player's drags into one <see cref="BattleAction"/> a turn.</summary>
public sealed partial class BattleContent : Node
{
    private readonly Fight _fight;
    private readonly Action _dropped;
    private readonly Action<BattleAction> _confirmed;
    private readonly List<QiZi> _qiZis;

    // The ghost of the main piece: where it will stand and face if the plan is confirmed.
    private readonly QiZi _zhuJueFade;

    public BattleContent(Fight fight, Action dropped, Action<BattleAction> confirmed, Action<BattleJueSe> inspected)
    {
        (_fight, _dropped, _confirmed) = (fight, dropped, confirmed);
        _qiZis = [.. fight.Everyone.Select(fighter => new QiZi(fighter) { LongPressed = () => inspected(fighter) })];
        _zhuJueFade = new QiZi(fight.zhujue) { Alpha = 0.6f, IgnoresPointer = true }.Hidden();
        foreach (var piece in _qiZis.Where(piece => piece.JueSe.IsFoe))
            piece.Clicked = () => Tap(piece);
        DragStarted = point => BeginDrag(BoardPlane.OnBoard(point));
        Dragged = point => Drag(BoardPlane.OnBoard(point));
        DragEnded = _ => EndDrag();
        Layout();
    }

    public static BattleContent? instance { get; private set; }

    private QiZi MainPiece => _qiZis[0];

    // The tutorial's pointer acts through the same steps as the player's own.
    public static void TutorPosBeginDrag() => instance?.zhuJueBeginDrag();

    public static void TutorPosDrag(Vector2 onBoard) => instance?.zhuJueDrag(onBoard);

    public static void TutorPosEndDrag() => instance?.zhuJueEndDrag();

    public static void TutorAttackAreaBeginDrag() => instance?.onGroundBeganDrag();

    public static void TutorAttackAreaDrag(Vector2 onBoard) => instance?.onGroundDrag(onBoard);

    public static void TutorAttackAreaEndDrag() => instance?.onGroundEndDrag();

    public static void TutorCancelIn() => instance?.MarkCancel(true);

    public static void TutorCancelExit() => instance?.MarkCancel(false);

    public QiZi getQiZi(BattleJueSe fighter) => _qiZis[fighter.ID];

    public void showAttackingArea(BattleJueSe fighter, ZhaoShi move)
    {
        attackArea.setAttackArea(move, fighter.pos, fighter.rotaion);
        attackArea.Flush();
    }

    public void hideAttackingArea() => attackArea.Visible = false;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
