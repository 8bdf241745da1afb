namespace Jianghu.Game;

public sealed partial class ItemDetailWindow() : Window("", 1200);
