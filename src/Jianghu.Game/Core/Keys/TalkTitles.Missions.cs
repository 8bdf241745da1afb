/*
 * Ties code to conversation scripts by plain strings. The value is what counts at run time:
 * renaming a constant alone changes nothing for the player, while changing its value needs a
 * script with the new title.
 */
namespace Jianghu.Game;

// The conversations of the sect's missions, and of the trial for its headship.
public static partial class TalkTitles
{
    public const string MenPai_ShengChan = "MenPai_ShengChan";
    public const string TiGuanTiaoZhan = "TiGuanTiaoZhan";
    public const string QingLiMenHu = "QingLiMenHu";
    public const string ZhiDaoDiZi = "ZhiDaoDiZi";
    public const string TongXiuGongJin = "TongXiuGongJin";
    public const string ChengZhiEBa = "ChengZhiEBa";
    public const string JieFuJiPin = "JieFuJiPin";
    public const string XunHuiJingShu = "XunHuiJingShu";
    public const string DuiKangMoJiao = "DuiKangMoJiao";
    public const string ZhuShaYinZei = "ZhuShaYinZei";
    public const string ZhangMenRenWu = "ZhangMenRenWu";
}
