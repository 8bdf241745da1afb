/*
 * Numbers the styles with 无 at 0, so unset style fields mean none; LianSuo_MP needs an explicit
 * initializer.
 */
namespace Jianghu.Tables;

/// <summary>An art's style chain.</summary>
public enum LianSuo_FG
{
    无 = 0,
    刚猛 = 1,
    阴柔 = 2,
    灵动 = 3,
    千变 = 4,
    御气 = 5,
    致命 = 6,
    反击 = 7,
    纯阳 = 8,
    玄阴 = 9,
    擒拿 = 10,
    剧毒 = 11,
    寒冰 = 12,
    烈焰 = 13,
    破招 = 14,
    化劲 = 15,
    调息 = 16,
    护体 = 17,
    突袭 = 18,
    基础 = 19,
}
