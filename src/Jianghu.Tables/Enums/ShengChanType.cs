/*
 * Names the craft an M_Npc offers; 无, the default, means none.
 */
namespace Jianghu.Tables;

/// <summary>A craft.</summary>
public enum ShengChanType
{
    无 = 0,
    锻造 = 1,
    炼丹 = 2,
    裁缝 = 3,
}
