namespace Jianghu.Game;

// Stands beside the window that it opens, so that the window stack knows nothing of the rooms above it.
public sealed partial class GameWindow
{
    public static ItemDetailWindow ShowItemDetailWindow() => Show(new ItemDetailWindow());

    public static void ShowItemDetailWindow(M_XingNang item) => ShowItemDetailWindow().init(item);
}
