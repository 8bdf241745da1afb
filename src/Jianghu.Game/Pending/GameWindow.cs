/*
 * Creates a new window object on each call, so two calls never share one.
 */
namespace Jianghu.Game;

public sealed partial class GameWindow
{
    public static GameOverWindow ShowGameOverWindow() => new();
    public static NPCDetailWindow ShowNPCDetailWindow() => new();
}
