namespace Jianghu.Game;

/// <summary>A killing (xingci) for the coffin shop of 大理.</summary>
[Plays(QuestType.行刺)]
public sealed class QW_XingCi() : Manhunt(Agency.Assassins, "行刺")
{
    protected override string Errand => "前往刺杀位于";

    protected override string Deed => "击杀目标";

    protected override int Chivalry => -10;

    protected override DS_Event Statistic => DS_Event.miling;
}
