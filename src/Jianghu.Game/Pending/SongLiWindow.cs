namespace Jianghu.Game;

public sealed partial class SongLiWindow() : Window("", 1200);
