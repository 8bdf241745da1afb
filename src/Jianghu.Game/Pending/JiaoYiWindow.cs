namespace Jianghu.Game;

public sealed partial class JiaoYiWindow() : Window("", 1200);
