namespace Jianghu.Game;

public sealed partial class XingNangPage : Page;
