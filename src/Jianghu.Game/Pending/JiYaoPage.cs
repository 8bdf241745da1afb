namespace Jianghu.Game;

public sealed partial class JiYaoPage : Page;
