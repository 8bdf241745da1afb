/*
 * Page-level entry points for resetting and showing the protagonist; both return without effect.
 */
namespace Jianghu.Game;

public sealed partial class GamePage
{
    public static void Reset() { }
    public static void ShowZhuJue() { }
}
