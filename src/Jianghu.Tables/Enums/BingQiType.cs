namespace Jianghu.Tables;

/// <summary>The weapon class of an art or a fighter.</summary>
public enum BingQiType
{
    拳 = 0,
    刀 = 1,
    剑 = 2,
    枪 = 3,
    棍 = 4,
    暗器 = 5,
    内功 = 6,
}
