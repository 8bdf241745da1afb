namespace Jianghu.Tables;

/// <summary>One of the four attributes: strength, constitution, physique, agility.</summary>
public enum ShuXingType
{
    膂力 = 0,
    根骨 = 1,
    体魄 = 2,
    身法 = 3,
}
