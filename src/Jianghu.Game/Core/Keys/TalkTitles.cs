namespace Jianghu.Game;

/// <summary>The conversations that code starts. The content check finds any that has no script.</summary>
public static partial class TalkTitles
{
    public const string Start = "Start";
    public const string StartU20 = "StartU20";
    public const string GameOver = "GameOver";
    public const string NewGame = "NewGame";
    public const string AD = "AD";
    public const string XiaKeDaoYaoQing = "XiaKeDaoYaoQing";

    public const string XingNangTutorFinish = "XingNangTutorFinish";
    public const string DuiYouJieShao = "DuiYouJieShao";
    public const string DuiYouTutorTalk = "DuiYouTutorTalk";
    public const string ZhuanQianTutor = "ZhuanQianTutor";
}
