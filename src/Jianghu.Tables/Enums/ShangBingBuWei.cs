namespace Jianghu.Tables;

/// <summary>The injured part; each harms the attribute at the same place in <see cref="ShuXingType"/>.</summary>
public enum ShangBingBuWei
{
    手臂 = 0,
    腰腹 = 1,
    胸背 = 2,
    腿脚 = 3,
}
