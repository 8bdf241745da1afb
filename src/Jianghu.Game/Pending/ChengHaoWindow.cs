namespace Jianghu.Game;

public sealed partial class ChengHaoWindow() : Window("", 1200);
