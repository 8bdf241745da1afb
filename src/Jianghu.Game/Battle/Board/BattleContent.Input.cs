namespace Jianghu.Game;

// The player's turn: drag the piece to a place or pick a move, then drag anywhere to aim and let go to confirm, or tap a lit
// foe. Until aiming begins nobody is lit and a tap or a drag on the ground or a foe does nothing: the reach drawn as the
// turn opens only shows how far the move that a drop chooses goes.
public sealed partial class BattleContent
{
    private enum PlanStep { None, Open, Placing, Armed, Aiming }

    /// <summary>In degrees: the step by which the aim is turned to find whether a foe can be reached from a place.</summary>
    private const int ReachProbe = 5;

    private PlanStep _step;
    private ZhaoShi? _zhZhaoShi;
    private int _hitNum;
    private bool _isDragCancel;

    // Some facing of the move as aimed takes a foe in from the ghost's place.
    private bool _isInReach;

    // Those whom the move as aimed reaches, kept from one turn of the aim to the next.
    private readonly List<BattleJueSe> _covered = [];

    // What a drop of the piece will choose, whose reach is drawn from the opening of the turn.
    private ZhaoShi? _firstMove;

    private bool canDragAttackArea => _step is PlanStep.Armed or PlanStep.Aiming;

    private string Prompt => _step switch
    {
        PlanStep.Open => "拖动自己的棋子走位，或直接点选招式",
        PlanStep.Placing => "松手落位，虚线圈内的对手转身可及",
        PlanStep.Armed when _hitNum > 0 => "点亮起的对手出招，或在场上拖动瞄准",
        PlanStep.Armed when !_isInReach => "从这里谁也够不着：出招便是调息，可点撤销重新走位",
        PlanStep.Armed => "在场上拖动瞄准，虚线圈里的对手转身可及",
        PlanStep.Aiming when _isDragCancel => "松手取消，重新瞄准",
        PlanStep.Aiming when _hitNum > 0 => $"松手出招，可及{_hitNum}人",
        PlanStep.Aiming => "够不着对手，此时松手便是调息",
        _ => "",
    };

    /// <summary>Letting go now, or striking from here at all, would reach nobody: the turn would be a rest.</summary>
    private bool WouldRest => _step switch
    {
        PlanStep.Armed => !_isInReach,
        PlanStep.Aiming => _hitNum == 0 && !_isDragCancel,
        _ => false,
    };

    /// <summary>Opens the turn, dropping any plan made so far.</summary>
    /// <param name="firstMove">What a drop of the piece will choose: its reach is drawn before anything is dragged.</param>
    public void zhujueAction(ZhaoShi firstMove)
    {
        EndInput();
        moveArea.Width = moveArea.Height = 2 * _fight.zhujue.moveRange;
        moveArea.Position = BoardPlane.Flip(MainPiece.Spot);
        qiziAction(_fight.zhujue);
        _firstMove = firstMove;
        Enter(PlanStep.Open);
        ShowFirstMove(MainPiece.Spot);
    }

    public void EndInput()
    {
        _isInReach = false;
        attackArea.Visible = _zhuJueFade.Visible = _reach.Visible = false;
        MainPiece.ShowsArrow = true;
        _covered.Clear();
        countZhuJueAttackArea();
        Enter(PlanStep.None);
    }

    /// <summary>Starts aiming the move from the ghost's place, in the main piece's facing.</summary>
    public void setAttackArea(ZhaoShi move)
    {
        if (_step == PlanStep.None)
            return;
        if (!_zhuJueFade.Visible)
        {
            ShowGhost();
            MainPiece.ShowsArrow = false;
        }
        (_zhZhaoShi, _isDragCancel) = (move, false);
        attackArea.setAttackArea(move, _zhuJueFade.Spot, MainPiece.Facing);
        _reach.Show(move, _zhuJueFade.Spot);
        _isInReach = CanReach(move, _zhuJueFade.Spot);
        Aim(MainPiece.Facing);
        Enter(PlanStep.Armed);
    }

    // The main piece is dragged to a place while it may be; any other drag aims, once aiming has begun.
    private void BeginDrag(Vector2 point)
    {
        if (MainPiece.Covers(point))
            zhuJueBeginDrag();
        onGroundBeganDrag();
    }

    private void Drag(Vector2 point)
    {
        zhuJueDrag(point);
        onGroundDrag(point);
        showHideCancelDragLight(CancelZone.Covers(point));
    }

    private void EndDrag()
    {
        onGroundEndDrag();
        zhuJueEndDrag();
    }

    // Only a lit foe takes a tap, and only while the player aims: it turns the aim to the point tapped and strikes.
    private void Tap(QiZi foe)
    {
        if (!canDragAttackArea || !foe.shine)
            return;
        var facing = _zhuJueFade.Facing;
        onGroundBeganDrag();
        onGroundDrag(BoardPlane.OnBoard(Stage!.Input.Pointer));

        // A foe close by, or under the ghost, may fall out of the area turned to the very point clicked: it was lit as aimed.
        if (!foe.shine)
            Aim(facing);
        onGroundEndDrag();
    }

    private void zhuJueBeginDrag()
    {
        if (_step != PlanStep.Open)
            return;
        ShowGhost();
        Enter(PlanStep.Placing);
    }

    private void zhuJueDrag(Vector2 point)
    {
        if (_step != PlanStep.Placing)
            return;
        _zhuJueFade.Spot = Board.Drop(_fight.zhujue, point);
        _zhuJueFade.SpreadAt(Vector2.Zero);
        ShowFirstMove(_zhuJueFade.Spot);
    }

    // How far the move that a drop chooses reaches from where the piece is, or is being dragged to. It is drawn faintly and
    // lights nobody: the move is not chosen until the piece is dropped or a move is picked.
    private void ShowFirstMove(Vector2 place)
    {
        if (_firstMove is not { } move)
            return;
        attackArea.Preview(move, place, MainPiece.Facing);
        _reach.Show(move, place);
    }

    private void zhuJueEndDrag()
    {
        if (_step == PlanStep.Placing)
            _dropped();
    }

    private void onGroundBeganDrag()
    {
        if (canDragAttackArea)
            Enter(PlanStep.Aiming);
    }

    private void onGroundDrag(Vector2 point)
    {
        if (_step == PlanStep.Aiming)
            Aim(Board.VectorAngle(_zhuJueFade.Spot, point));
    }

    private void showHideCancelDragLight(bool isOver)
    {
        _isDragCancel = isOver && _step == PlanStep.Aiming;
        Enter(_step);
    }

    private void onGroundEndDrag()
    {
        if (_step != PlanStep.Aiming)
            return;
        if (_isDragCancel)
        {
            setAttackArea(_zhZhaoShi!);
            return;
        }
        var action = new BattleAction(_zhuJueFade.Spot, _zhuJueFade.Facing, _zhZhaoShi!, hasTarget: _hitNum > 0);
        EndInput();
        _confirmed(action);
    }

    // Until it is dragged away, the ghost lies over its piece where that is drawn, aside from its spot in a heap, rather
    // than veil the middle of the heap.
    private void ShowGhost()
    {
        (_zhuJueFade.Spot, _zhuJueFade.Facing, _zhuJueFade.Visible) = (MainPiece.Spot, MainPiece.Facing, true);
        _zhuJueFade.SpreadAt(MainPiece.Shown - MainPiece.Spot);
    }

    private void Aim(float facing)
    {
        (_zhuJueFade.Facing, attackArea.Rotation) = (facing, -facing);
        _fight.Covered(_fight.zhujue, _zhZhaoShi!, _zhuJueFade.Spot, facing, _covered);
        countZhuJueAttackArea();
    }

    /// <summary>Whether some facing of the move takes a foe in from the place.</summary>
    private bool CanReach(ZhaoShi move, Vector2 place)
    {
        var foes = _fight.OpponentsOf(_fight.zhujue);
        for (var i = 0; i < foes.Count; i++)
        {
            if (foes[i] is { isDead: false } foe && Turned(foe.pos))
                return true;
        }
        return false;

        // Straight at the foe first, then turning away from it a step at a time on either side.
        bool Turned(Vector2 foe)
        {
            var straight = Board.VectorAngle(place, foe);
            for (var away = 0; away <= 180; away += ReachProbe)
            {
                if (move.Outline.Touches(place, straight - away, foe) || move.Outline.Touches(place, straight + away, foe))
                    return true;
            }
            return false;
        }
    }

    private void countZhuJueAttackArea()
    {
        _hitNum = _covered.Count;
        attackArea.ShowsNobody = _hitNum == 0;
        var relit = false;
        foreach (var piece in _qiZis)
        {
            var isLit = _covered.Contains(piece.JueSe);

            // A lit foe takes a tap wherever it is drawn, on its plate too; nobody else takes one.
            piece.Clicked = piece.hp_node.Clicked = isLit ? _taps[piece] : null;
            relit |= isLit != piece.shine;
            piece.shine = isLit;
        }

        // A lit foe rises over whatever stood on it, but for the piece whose turn it is.
        if (relit)
            Restack();
    }

    private void Enter(PlanStep step)
    {
        _step = step;
        moveArea.Visible = step is PlanStep.Open or PlanStep.Placing;
        (cancel_drag.Visible, cancel_drag.IsLit) = (step == PlanStep.Aiming, _isDragCancel);
        var (prompt, warns) = (Prompt, WouldRest);
        (_prompt.Text, _prompt.Visible) = (prompt, step != PlanStep.None && !warns);
        (_warning.Text, _warning.Visible) = (prompt, warns);
        _restTag.Visible = warns;
        _restTag.Position = BoardPlane.Flip(ClearOfPieces(RestTagPlace, _restTag.Measure(new(float.PositiveInfinity))));
    }

    /// <summary>The nearest place to the wanted one where the tag covers no piece, not the ghost, and no plate.</summary>
    private Vector2 ClearOfPieces(Vector2 wanted, Vector2 size)
    {
        var room = new Elbowroom(TagLimits);
        foreach (var piece in _qiZis.Where(piece => !piece.HasFallen))
            room.Reserve(piece.Shown, new(QiZi.Diameter));
        room.Reserve(_zhuJueFade.Shown, new(QiZi.Diameter));
        foreach (var (centre, plate) in Plates())
            room.Reserve(centre, plate);
        return room.Claim(wanted, size);
    }

    // Out along the aim, in the middle of the area that it says nobody stands in, but never over the ghost.
    private Vector2 RestTagPlace
    {
        get
        {
            if (_zhZhaoShi?.attackArea is not { } area)
                return _zhuJueFade.Spot;
            var along = Board.Direction(_zhuJueFade.Facing);
            var half = (_restTag.Measure(new(float.PositiveInfinity)) / 2) + new Vector2(QiZi.ArrowReach);
            var clear = MathF.Min(half.X / MathF.Abs(along.X), half.Y / MathF.Abs(along.Y));
            return _zhuJueFade.Spot + (along * MathF.Max(clear, (area.DeadZone + area.Reach) / 2));
        }
    }
}
