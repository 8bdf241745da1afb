/*
 * Top bar node; callers invoke UpdateTop after changing what it shows, as SetOut does.
 */
namespace Jianghu.Game;

public sealed partial class Top : Node
{
    public static void UpdateTop() { }
}
