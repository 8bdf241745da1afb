/*
 * Activity page initialised with a HuoDongType, which Init accepts without storing.
 */
namespace Jianghu.Game;

public sealed partial class HuoDongPage : Page
{
    public static void Init(HuoDongType type) { }
}

public enum HuoDongType { 活动, 练功, 生产, 委托, 采集, 买卖, 挖矿, 采药, 打猎 }
