namespace Jianghu.Game;

/// <summary>The contribution that the yearly menu promises for each kind of mission, and that the mission then pays.</summary>
public static class MissionPay
{
    public const int Chores = 20;
    public const int Clear = 50;
    public const int Challenger = 80;
    public const int SectErrand = 120;
    public const int Traitor = 180;
    public const int SectCampaign = 300;
}
