/*
 * Numbers the meridians from 0, so an unset M_JingMai.f_jingmai reads 任脉.
 */
namespace Jianghu.Tables;

/// <summary>A meridian.</summary>
public enum JingMai
{
    任脉 = 0,
    督脉 = 1,
    冲脉 = 2,
    带脉 = 3,
}
