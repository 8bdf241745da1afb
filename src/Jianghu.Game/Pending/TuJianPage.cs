namespace Jianghu.Game;

public sealed partial class TuJianPage : Page;
