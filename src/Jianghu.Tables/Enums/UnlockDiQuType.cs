namespace Jianghu.Tables;

/// <summary>What opens a locked area.</summary>
public enum UnlockDiQuType
{
    年龄 = 0,
}
