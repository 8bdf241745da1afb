namespace Jianghu.Tables;

/// <summary>How this year's incident moved one of the sect's bonuses.</summary>
public enum MenPaiTuFa
{
    正常 = 0,
    上升 = 1,
    下降 = 2,
}
