namespace Jianghu.Tables;

/// <summary>What an NPC asks of the protagonist before joining the party.</summary>
public enum YaoQingType
{
    地位 = 0,
    功力 = 1,
    名声 = 2,
    侠义大于 = 3,
    侠义小于 = 4,
    膂力 = 5,
    根骨 = 6,
    体魄 = 7,
    身法 = 8,
    队友数量 = 9,
    男队友数量 = 10,
    女队友数量 = 11,
    挖矿 = 12,
    采药 = 13,
    打猎 = 14,
    锻造 = 15,
    炼丹 = 16,
    裁缝 = 17,
    金钱 = 18,
    等级 = 19,
    某人队友 = 20,
}
