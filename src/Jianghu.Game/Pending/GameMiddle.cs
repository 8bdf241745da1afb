/*
 * Node whose next-year toggle does nothing and whose isShowingJiYao always answers false.
 */
namespace Jianghu.Game;

public sealed partial class GameMiddle : Node
{
    public static void ShowHideNextYear(bool isShow) { }
    public static bool isShowingJiYao() => false;
}
