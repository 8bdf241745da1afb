/*
 * Opens the region page by place or by region info; neither overload stores its argument.
 */
namespace Jianghu.Game;

public sealed partial class DiQuPage : Page
{
    public static void Init(DiDian diDian) { }

    public static void Init(DiQuInfo info) { }

    public static void Reset() { }
}
