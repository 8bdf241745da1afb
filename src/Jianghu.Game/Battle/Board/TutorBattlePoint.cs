/*
 * Moves a finger picture along the drag's path and reports each point to BattleContent, as a drag
 * of a piece or of an aimed area. OnStart begins the drag and tweens MoveAlong; after a pause,
 * Release ends it.
 */
namespace Jianghu.Game;

/// <summary>The teacher's hand, which acts out one drag and drives the board exactly as the player's own would.</summary>
public sealed class TutorBattlePoint(TutorDrag drag, Action? finished) : Picture(PictureKeys.Finger)
{
    private const float SecondsPerLeg = 1.1f;
    private const float PauseBeforeRelease = 0.6f;

    private bool MovesPiece => drag.Type == BattleTutorPointType.位置;

    protected override void OnStart()
    {
        IgnoresPointer = true;
        if (MovesPiece)
            BattleContent.TutorPosBeginDrag();
        else
            BattleContent.TutorAttackAreaBeginDrag();
        MoveAlong(0);
        this.Tween(SecondsPerLeg * (drag.Path.Length - 1), MoveAlong, Ease.InOut)
            .Then(() => this.After(PauseBeforeRelease, Release));
    }

    private void MoveAlong(float share)
    {
        var progress = share * (drag.Path.Length - 1);
        // Capped at the last leg, because at share 1 a path of three points has progress 2: leg 1
        // with a lerp share of 1, not a point past the end. The path needs at least two points.
        var leg = Math.Min((int)progress, drag.Path.Length - 2);
        var point = Vector2.Lerp(drag.Path[leg], drag.Path[leg + 1], progress - leg);
        Position = BoardPlane.OnStage(point);
        if (MovesPiece)
        {
            BattleContent.TutorPosDrag(point);
            return;
        }
        BattleContent.TutorAttackAreaDrag(point);
        if (CancelZone.Covers(point))
            BattleContent.TutorCancelIn();
        else
            BattleContent.TutorCancelExit();
    }

    private void Release()
    {
        Destroy();
        finished?.Invoke();
        if (MovesPiece)
            BattleContent.TutorPosEndDrag();
        else
            BattleContent.TutorAttackAreaEndDrag();
    }
}
