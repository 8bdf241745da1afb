namespace Jianghu.Game;

public sealed partial class GameOverWindow
{
    public void setIsNewGame(bool isNewGame) { }
}
