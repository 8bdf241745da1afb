namespace Jianghu.Tables;

/// <summary>The kind of an injury: internal or external.</summary>
public enum ShangBingType
{
    内伤 = 0,
    外伤 = 1,
}
