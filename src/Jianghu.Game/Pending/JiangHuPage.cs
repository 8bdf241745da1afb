namespace Jianghu.Game;

public sealed partial class JiangHuPage : Page;
