namespace Jianghu.Game;

/// <summary>An arrest (zhuabu) for the constables of 洛阳.</summary>
[Plays(QuestType.抓捕)]
public sealed class QW_ZhuaBu() : Manhunt(Agency.Constables, "抓捕")
{
    protected override string Errand => "前往抓捕藏匿于";

    protected override string Deed => "抓捕目标";

    protected override int Chivalry => 10;

    protected override DS_Event Statistic => DS_Event.xuanshang;
}
