namespace Jianghu.Game;

public sealed partial class ChuZhanWindow() : Window("", 1200);
