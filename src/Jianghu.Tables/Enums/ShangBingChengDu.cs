namespace Jianghu.Tables;

/// <summary>How grave an injury is.</summary>
public enum ShangBingChengDu
{
    轻伤 = 0,
    重伤 = 1,
    致命伤 = 2,
}
