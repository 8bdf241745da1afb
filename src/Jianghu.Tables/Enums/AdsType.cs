namespace Jianghu.Tables;

/// <summary>What a rewarded advertisement gives.</summary>
public enum AdsType
{
    银两 = 0,
    行动力 = 1,
    真气 = 2,
    高手 = 3,
    丹药 = 4,
    洗髓丹 = 5,
    事件负面 = 6,
    和解 = 7,
    面壁 = 8,
}
