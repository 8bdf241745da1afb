namespace Jianghu.Game;

/// <summary>A combatant's part in a fight: the one the player moves, a teammate or a foe.</summary>
public enum BattleJueSeType { ZhuJue, DuiYou, DuiShou }
