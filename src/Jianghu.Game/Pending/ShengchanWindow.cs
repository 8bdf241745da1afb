namespace Jianghu.Game;

public sealed partial class ShengchanWindow() : Window("", 1200);
