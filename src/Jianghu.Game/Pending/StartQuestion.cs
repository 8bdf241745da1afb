/*
 * Takes answers by name and a closing call; neither changes any state.
 */
namespace Jianghu.Game;

public static partial class StartQuestion
{
    public static void Select(string name) { }
    public static void End() { }
}
