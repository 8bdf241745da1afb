namespace Jianghu.Game;

public sealed partial class WuGongDetailWindow() : Window("", 1200);
