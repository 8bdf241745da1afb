namespace Jianghu.Tables;

/// <summary>What a goal pays in.</summary>
public enum MuBiaoRewardType
{
    银两 = 0,
    称号 = 1,
    材料 = 2,
}
