namespace Jianghu.Tables;

/// <summary>What a task pays in.</summary>
public enum RewardType
{
    金币 = 0,
    贡献值 = 1,
    物品 = 2,
}
