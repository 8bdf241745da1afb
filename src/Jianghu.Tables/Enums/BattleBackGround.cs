namespace Jianghu.Tables;

/// <summary>The ground that an area's fights stand on.</summary>
public enum BattleBackGround
{
    野外 = 0,
    室内 = 1,
}
