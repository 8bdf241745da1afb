namespace Jianghu.Tables;

/// <summary>Which attributes an NPC's growth favours.</summary>
public enum NPC_ChengZhangType
{
    平均 = 0,
    膂力 = 1,
    根骨 = 2,
    体魄 = 3,
    身法 = 4,
    膂力身法 = 5,
    根骨膂力 = 6,
    体魄根骨 = 7,
    身法体魄 = 8,
    真平均 = 9,
}
