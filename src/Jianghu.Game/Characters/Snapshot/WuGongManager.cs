namespace Jianghu.Game;

/// <summary>The numbers of each weapon class's basic move, which needs no art.</summary>
public static class WuGongManager
{
    /// <summary>Hit chance in percent.</summary>
    public static float getCommonMingZhong(BingQiType type) => BasicMove(type).HitChance;

    public static int getCommonDelay(BingQiType type) => BasicMove(type).Delay;

    public static float getJiChuWeiLi(BingQiType type) => BasicMove(type).Power;

    private static (float HitChance, int Delay, float Power) BasicMove(BingQiType type) => type switch
    {
        BingQiType.拳 => (95, 330, 11.12f),
        BingQiType.刀 => (80, 445, 49.75f),
        BingQiType.剑 => (90, 360, 18.08f),
        BingQiType.枪 => (85, 500, 56.42f),
        BingQiType.棍 => (90, 400, 27.07f),
        BingQiType.暗器 => (80, 750, 83.06f),
        _ => (100, 500, 18),
    };
}
