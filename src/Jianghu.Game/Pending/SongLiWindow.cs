/*
 * Gift window constructed first, then given a recipe through init, which keeps nothing.
 */
namespace Jianghu.Game;

public sealed partial class SongLiWindow() : Window("", 1200)
{
    public void init(M_PeiFang peiFang) { }
}
