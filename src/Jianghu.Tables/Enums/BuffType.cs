namespace Jianghu.Tables;

/// <summary>A status that a move puts on a fighter.</summary>
public enum BuffType
{
    猛攻 = 0,
    坚守 = 1,
    神速 = 2,
    神行 = 3,
    专注 = 4,
    聚气 = 5,
    内伤 = 6,
    脱臼 = 7,
    封穴 = 8,
    目盲 = 9,
    中毒 = 10,
    散攻 = 11,
    缚足 = 12,
    寒气 = 13,
    烈火 = 14,
    通脉 = 15,
    NO = 99,
}
