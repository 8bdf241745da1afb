namespace Jianghu.Game;

public sealed partial class LianSuoWindow() : Window("", 1200);
