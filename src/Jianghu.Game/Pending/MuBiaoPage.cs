/*
 * Goal page whose updateChengHao can be called at any time without effect.
 */
namespace Jianghu.Game;

public sealed partial class MuBiaoPage : Page
{
    public static void updateChengHao() { }
}
