namespace Jianghu.Game;

public sealed partial class StartLayer : Node;
