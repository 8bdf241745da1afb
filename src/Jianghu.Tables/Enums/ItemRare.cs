namespace Jianghu.Tables;

/// <summary>The grade of an item.</summary>
public enum ItemRare
{
    一阶 = 0,
    二阶 = 1,
    三阶 = 2,
    四阶 = 3,
    五阶 = 4,
}
