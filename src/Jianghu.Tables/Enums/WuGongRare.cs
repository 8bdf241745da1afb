namespace Jianghu.Tables;

/// <summary>The rarity of an art; 基础 belongs to the built-in basic moves.</summary>
public enum WuGongRare
{
    基础 = 0,
    入门 = 1,
    进阶 = 2,
    上乘 = 3,
    绝门 = 4,
    绝世 = 5,
}
