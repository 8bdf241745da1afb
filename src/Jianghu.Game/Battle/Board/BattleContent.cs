namespace Jianghu.Game;

/// <summary>The board with its pieces. It turns the player's drags into one <see cref="BattleAction"/> a turn.</summary>
public sealed partial class BattleContent : Node
{
    private const float TremorSeconds = 0.3f;
    private const float TremorUnits = 12;
    private const float TremorSwings = 3.5f;

    private readonly Fight _fight;
    private readonly Action _dropped;
    private readonly Action<BattleAction> _confirmed;
    private readonly List<QiZi> _qiZis;
    private readonly PlateLayer hps_node;

    // The ghost of the main piece: where it will stand and face if the plan is confirmed.
    private readonly QiZi _zhuJueFade;
    private readonly Dictionary<QiZi, Action> _taps = [];

    // Who is drawn on top: those that a strike reaches while it plays, then whoever acts (see Stack).
    private QiZi? _acting;
    private List<QiZi> _struck = [];

    public BattleContent(Fight fight, Action dropped, Action<BattleAction> confirmed, Action<BattleJueSe> inspected)
    {
        (_fight, _dropped, _confirmed) = (fight, dropped, confirmed);
        _qiZis = [.. fight.Everyone.Select(fighter => new QiZi(fighter))];
        hps_node = new(_qiZis);
        _zhuJueFade = new QiZi(fight.zhujue) { Alpha = 0.6f }.Hidden();
        foreach (var piece in _qiZis)
        {
            // The plate answers too, where no piece lies over it: in a heap it may show more of its owner than the face.
            piece.LongPressed = piece.hp_node.LongPressed = () => inspected(piece.JueSe);
            _taps[piece] = () => Tap(piece);
        }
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

    public static void TutorCancelIn() => instance?.showHideCancelDragLight(true);

    public static void TutorCancelExit() => instance?.showHideCancelDragLight(false);

    public QiZi getQiZi(BattleJueSe fighter) => _qiZis[fighter.ID];

    /// <summary>Where every other standing piece is drawn.</summary>
    public List<Vector2> FacesBut(BattleJueSe fighter) =>
        [.. _qiZis.Where(piece => piece.JueSe != fighter && !piece.HasFallen).Select(piece => piece.Shown)];

    /// <summary>Where the plates of the standing pieces are going on the board, and how big they are.</summary>
    public IEnumerable<(Vector2 Centre, Vector2 Size)> Plates() =>
        _qiZis.Where(piece => !piece.HasFallen).Select(piece => (piece.PlateGoal, piece.hp_node.Footprint));

    public void jueSeRotate(BattleJueSe fighter) => getQiZi(fighter).Facing = fighter.rotaion;

    /// <summary>Draws the piece of whoever acts over all the others but those struck while a strike plays.</summary>
    public void qiziAction(BattleJueSe fighter)
    {
        (_acting, _struck) = (getQiZi(fighter), []);
        _hasMainRisen |= fighter == _fight.zhujue;
        Restack();
    }

    /// <summary>The action is over: the pieces lie as between actions, the player's own over the rest.</summary>
    public void ActionOver()
    {
        (_acting, _struck) = (null, []);
        Restack();
    }

    /// <summary>
    /// Draws those whom the striker, turned on them, is about to strike over it and every other piece, until the strike is
    /// over: its arrow points at them.
    /// </summary>
    public void TakesAim(BattleJueSe fighter, ZhaoShi move)
    {
        _struck = [.. _fight.Covered(fighter, move, fighter.pos, fighter.rotaion).Select(getQiZi)];
        Restack();
    }

    /// <summary>Draws the piece struck over all the others, until the strike is over.</summary>
    public void qiziStruck(BattleJueSe fighter)
    {
        var piece = getQiZi(fighter);
        _struck = [.. _struck.Where(other => other != piece), piece];
        Restack();
    }

    public void jueSeMove(BattleJueSe fighter, BattleAction action, float seconds)
    {
        getQiZi(fighter).Walk(action.destination, seconds);
        hps_node.Arrange();
    }

    /// <summary>Shows the piece's life and buffs as they are now, or its fall.</summary>
    public void beHurtUpdate(BattleJueSe fighter)
    {
        var piece = getQiZi(fighter);
        var buffsChanged = piece.hp_node.updateStatus();
        if (fighter.isDead)
            piece.dead();
        if (buffsChanged || fighter.isDead)
            hps_node.Arrange();
    }

    /// <summary>Shakes everything on the board along the line of a heavy blow.</summary>
    public void Tremble(float heading)
    {
        var reach = BoardPlane.Flip(Board.Direction(heading)) * TremorUnits;
        this.StopTweens();
        this.Tween(TremorSeconds, t => Position = reach * (1 - t) * MathF.Sin(t * TremorSwings * MathF.Tau), Ease.Linear);
    }

    public void showAttackingArea(BattleJueSe fighter, ZhaoShi move)
    {
        // A counter is struck from where the defender stands, without a turn of its own that would raise it.
        qiziAction(fighter);
        TakesAim(fighter, move);
        getQiZi(fighter).Lunge();
        attackArea.setAttackArea(move, fighter.pos, fighter.rotaion);
        attackArea.Flush();
    }

    public void hideAttackingArea()
    {
        attackArea.Visible = false;
        _struck = [];
        Restack();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
