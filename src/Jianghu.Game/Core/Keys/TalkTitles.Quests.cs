/*
 * Supplies conversation titles as compile-time constants, which can also serve as case labels. The
 * compiler copies their values into the code that uses them, so an assembly built against an old
 * value keeps it until it is rebuilt.
 */
namespace Jianghu.Game;

// The later chapters, the commissions, the wishes and the choice of a title.
public static partial class TalkTitles
{
    public const string ZhuXian2 = "ZhuXian2";
    public const string ZhuXian3 = "ZhuXian3";
    public const string ZhuXian4 = "ZhuXian4";
    public const string YunBiao = "YunBiao";
    public const string LiuShanMen = "LiuShanMen";
    public const string ShaShou = "ShaShou";
    public const string QingYuan_QiuWu = "QingYuan_QiuWu";
    public const string QingYuan_JiaoXun = "QingYuan_JiaoXun";
    public const string QingYuan_ChuanJiaBao = "QingYuan_ChuanJiaBao";
    public const string QingYuan_TiaoZhanShu = "QingYuan_TiaoZhanShu";
    public const string QingYuan_JueZhan = "QingYuan_JueZhan";
    public const string ChoseChengHao = "ChoseChengHao";
}
