namespace Jianghu.Game;

// The player's turn: drag the piece to a place, drag anywhere to aim, let go to confirm.
public sealed partial class BattleContent
{
    private enum PlanStep { None, Open, Placing, Armed, Aiming }

    private PlanStep _step;
    private ZhaoShi? _zhZhaoShi;
    private int _hitNum;
    private bool _isDragCancel;

    private bool canDragAttackArea => _step is PlanStep.Armed or PlanStep.Aiming;

    private string Prompt => _step switch
    {
        PlanStep.Open => "拖动自己的棋子走位，或直接点选招式",
        PlanStep.Placing => "松手落位",
        PlanStep.Armed when _hitNum > 0 => "点亮起的对手出招，或在场上拖动瞄准",
        PlanStep.Armed => "在场上按住拖动瞄准，松手即出招",
        PlanStep.Aiming when _isDragCancel => "松手取消，重新瞄准",
        PlanStep.Aiming when _hitNum > 0 => $"松手出招，可及{_hitNum}人",
        PlanStep.Aiming => "够不着对手，此时松手便是调息",
        _ => "",
    };

    /// <summary>Opens the turn, dropping any plan made so far.</summary>
    public void zhujueAction()
    {
        EndInput();
        moveArea.Width = moveArea.Height = 2 * _fight.zhujue.moveRange;
        moveArea.Position = MainPiece.Position;
        MainPiece.SetAsLastSibling();
        Enter(PlanStep.Open);
    }

    public void EndInput()
    {
        attackArea.Visible = _zhuJueFade.Visible = false;
        MainPiece.ShowsArrow = true;
        countZhuJueAttackArea([]);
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
        Aim(MainPiece.Facing);
        Enter(PlanStep.Armed);
    }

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

    private void Tap(QiZi foe)
    {
        if (!foe.shine)
            return;
        onGroundBeganDrag();
        onGroundDrag(BoardPlane.OnBoard(Stage!.Input.Pointer));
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
        if (_step == PlanStep.Placing)
            _zhuJueFade.Spot = Board.Drop(_fight.zhujue, point);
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

    private void ShowGhost() =>
        (_zhuJueFade.Spot, _zhuJueFade.Facing, _zhuJueFade.Visible) = (MainPiece.Spot, MainPiece.Facing, true);

    private void Aim(float facing)
    {
        (_zhuJueFade.Facing, attackArea.Rotation) = (facing, -facing);
        countZhuJueAttackArea(_fight.Covered(_fight.zhujue, _zhZhaoShi!, _zhuJueFade.Spot, facing));
    }

    private void countZhuJueAttackArea(List<BattleJueSe> covered)
    {
        _hitNum = covered.Count;
        foreach (var piece in _qiZis)
            piece.shine = covered.Contains(piece.JueSe);
    }

    private void Enter(PlanStep step)
    {
        _step = step;
        moveArea.Visible = step is PlanStep.Open or PlanStep.Placing;
        (cancel_drag.Visible, cancel_drag.IsLit) = (step == PlanStep.Aiming, _isDragCancel);
        (_prompt.Text, _prompt.Visible) = (Prompt, step != PlanStep.None);
    }
}
