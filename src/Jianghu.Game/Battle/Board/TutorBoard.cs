namespace Jianghu.Game;

/// <summary>The board as the battle tutorial shows it, through the teacher's hand.</summary>
public sealed class TutorBoard : GameTutor.ITutorBoard
{
    public Vector2 CancelPlace => CancelZone.Centre;

    public void ActOut(Node page, TutorDrag drag, Action? finished) => page.Add(new TutorBattlePoint(drag, finished));
}
