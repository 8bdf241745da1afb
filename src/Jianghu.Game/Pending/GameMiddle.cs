namespace Jianghu.Game;

public sealed partial class GameMiddle : Node
{
    public static bool isShowingJiYao() => false;
}
