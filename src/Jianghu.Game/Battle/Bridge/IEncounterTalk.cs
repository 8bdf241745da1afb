namespace Jianghu.Game;

/// <summary>
/// The talk that follows a fight that the player picked in a conversation: sparring, an ambush, a monster. The
/// conversations, a room above, hold it (<see cref="GameBattle.EncounterTalk"/>).
/// </summary>
public interface IEncounterTalk
{
    void QieCuoBack(bool isWin, M_Npc npc);

    void XiJiBack(bool isWin, M_Npc npc);

    void YeGuaiBack(bool isWin, M_Npc npc);
}
