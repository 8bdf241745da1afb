/*
 * Offers titles as constants, so that a misspelt name fails to compile instead of asking for a
 * script that does not exist. YeGuai and YeGuaiBack are two separate titles.
 */
namespace Jianghu.Game;

// The conversations of spots, fights, gifts and the tower.
public static partial class TalkTitles
{
    public const string CaiJiStart = "CaiJiStart";
    public const string DaZa = "DaZa";
    public const string LianGong = "LianGong";
    public const string YeGuai = "YeGuai";
    public const string YeGuaiBack = "YeGuaiBack";
    public const string QieCuo = "QieCuo";
    public const string XiJi = "XiJi";
    public const string SongLi = "SongLi";
    public const string HeJieAds = "HeJieAds";
    public const string XiaKeDao = "XiaKeDao";
}
