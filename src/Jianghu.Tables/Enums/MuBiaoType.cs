/*
 * Selects what an M_MuBiao goal's f_value measures towards f_qty; each value keys one chain.
 */
namespace Jianghu.Tables;

/// <summary>What a goal counts.</summary>
public enum MuBiaoType
{
    功力 = 0,
    地位 = 1,
    累计武功 = 2,
    本派武功 = 3,
    累计队友 = 4,
    队友资质 = 5,
    亲密度 = 6,
    获得武器 = 7,
    获得防具 = 8,
    六扇门 = 9,
    长风镖局 = 10,
    追魂阁 = 11,
    采集 = 12,
    生产武器 = 13,
    生产防具 = 14,
    生产丹药 = 15,
}
