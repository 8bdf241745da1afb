/*
 * Takes the outcome of sparring, raid, wild-monster and secret-realm battles through callbacks
 * that return at once and change nothing.
 */
namespace Jianghu.Game;

public sealed partial class GameDialogue
{
    public static void QieCuoBack(bool isWin, M_Npc npc) { }
    public static void XiJiBack(bool isWin, M_Npc npc) { }
    public static void YeGuaiBack(bool isWin, M_Npc npc) { }
}

public sealed partial class GameMiJing
{
    public static void BattleBack(EventMsg msg) { }
}
