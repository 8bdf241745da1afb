namespace Jianghu.Tables;

/// <summary>The kind of a portrait part.</summary>
public enum TouXiangType
{
    发型 = 0,
    刘海 = 1,
    发饰 = 2,
    眉毛 = 3,
    胡子 = 4,
    特征 = 5,
}
