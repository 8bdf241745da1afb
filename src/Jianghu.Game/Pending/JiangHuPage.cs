/*
 * Map page with calls to start, continue and fail an escort; none changes state.
 */
namespace Jianghu.Game;

public sealed partial class JiangHuPage : Page
{
    public static void Yunbiao(DiDian target) { }
    public static void YunbiaoContinue() { }
    public static void YunbiaoFail() { }
}
