namespace Jianghu.Tables;

/// <summary>An NPC's aptitude.</summary>
public enum NPC_Rare
{
    平庸 = 0,
    良好 = 1,
    出众 = 2,
    卓越 = 3,
    超凡 = 4,
    特殊 = 5,
}
