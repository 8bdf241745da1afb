/*
 * Window built with fixed Window arguments; setIsNewGame accepts its flag without keeping it.
 */
namespace Jianghu.Game;

public sealed partial class GameOverWindow() : Window("", 1200)
{
    public void setIsNewGame(bool isNewGame) { }
}
