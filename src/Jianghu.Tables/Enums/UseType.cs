namespace Jianghu.Tables;

/// <summary>What using an item does.</summary>
public enum UseType
{
    无 = 0,
    武功 = 1,
    图纸 = 2,
    治愈永久内伤 = 3,
    治愈永久外伤 = 4,
    治愈新的内伤 = 5,
    治愈新的外伤 = 6,
    治愈疾病 = 7,
    延长寿命 = 8,
    回复行动力 = 9,
    提升属性 = 10,
    洗髓 = 11,
}
