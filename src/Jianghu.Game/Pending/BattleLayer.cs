namespace Jianghu.Game;

public sealed partial class BattleLayer : Node;
