namespace Jianghu.Game;

public sealed partial class WuGongPage
{
    public static void YiWangConfirm(bool isYiWang) { }
}
