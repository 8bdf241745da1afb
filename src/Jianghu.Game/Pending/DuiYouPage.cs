namespace Jianghu.Game;

public sealed partial class DuiYouPage : Page;
