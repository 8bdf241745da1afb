/*
 * Takes the tutorial's drag callbacks for position and attack area, and the enter and exit of its
 * cancel zone; every body is empty, so calling them in any order changes nothing.
 */
namespace Jianghu.Game;

public sealed partial class BattleContent
{
    public static void TutorPosBeginDrag() { }
    public static void TutorPosDrag(Vector2 point) { }
    public static void TutorPosEndDrag() { }
    public static void TutorAttackAreaBeginDrag() { }
    public static void TutorAttackAreaDrag(Vector2 point) { }
    public static void TutorAttackAreaEndDrag() { }
    public static void TutorCancelIn() { }
    public static void TutorCancelExit() { }
}
