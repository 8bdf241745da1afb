namespace Jianghu.Tables;

/// <summary>A chain's level thresholds, one a digit, as its badge draws them.</summary>
public enum LianSuoType
{
    LT_1 = 0,
    LT_12 = 1,
    LT_2 = 2,
    LT_23 = 3,
    LT_24 = 4,
    LT_246 = 5,
    LT_35 = 6,
    LT_36 = 7,
    LT_369 = 8,
    LT_48 = 9,
}
