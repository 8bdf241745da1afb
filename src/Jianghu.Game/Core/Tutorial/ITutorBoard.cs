namespace Jianghu.Game;

// The board is a widget of the Battle room that the tutorial's page drives, so what the two agree on is the tutorial's own.
public sealed partial class GameTutor
{
    /// <summary>
    /// The fight's board, as the battle tutorial shows it. The board stands in the Battle room, so the game says who shows
    /// it as it starts (<see cref="Board"/>).
    /// </summary>
    public interface ITutorBoard
    {
        /// <summary>Where on the board an aim is let go to be taken back.</summary>
        Vector2 CancelPlace { get; }

        /// <summary>Lays the teacher's hand over the page, to act out the drag on the board as the player's own would.</summary>
        void ActOut(Node page, TutorDrag drag, Action? finished);
    }
}
