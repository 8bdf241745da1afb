namespace Jianghu.Tools;

/// <summary>
/// Mans the tower's levels from the power table, along one geometric curve. An authored level is left as it is.
/// </summary>
public sealed class TowerStages : Generator
{
    public const int Levels = 100;
    private const double FirstPower = 6000;
    private const double LastPower = 140000;

    // The recommended power is the protagonist's, whose two companions are usually weaker.
    private const double OpponentShare = 0.7;
    private const int Shortlist = 12;
    private const int AttributeCap = 999;
    private const int LevelsAhead = 2;

    public override string Verb => "tower";

    public override string Description => "Derive the tower's hundred levels from the power table.";

    public override IReadOnlyList<Output> Outputs => [Output.Rows<M_XiaKeDao>()];

    public override void Run()
    {
        var open = Enumerable.Range(1, Levels).Except(M_XiaKeDao.All.Select(stage => stage.f_lv)).ToList();
        Each(open.Select(lv => M_XiaKeDao.Add(new() { f_name = $"第{lv}层", f_lv = lv })), Man);
    }

    private static void Man(M_XiaKeDao stage)
    {
        var power = FirstPower * Math.Pow(LastPower / FirstPower, (stage.f_lv - 1.0) / (Levels - 1));
        var nearest = M_NpcGongLi.All.Where(row => row.f_avg <= AttributeCap && IsNearOwnLevel(row))
            .OrderBy(row => Math.Abs(row.f_gongli - (power * OpponentShare)))
            .DistinctBy(row => row.f_juesename)
            .Take(Shortlist);
        if (Rng.Shuffled(nearest) is not [var first, var second, var third, ..])
            throw new InvalidOperationException("the power table holds fewer than three NPCs");
        stage.f_gongli = (int)Math.Round(power / 100) * 100;
        (stage.f_npc1, stage.f_npc2, stage.f_npc3) = (first.f_name, second.f_name, third.f_name);
    }

    // The player has met these people: a master must not guard the first floor, nor a novice the last.
    private static bool IsNearOwnLevel(M_NpcGongLi row) => row.f_lv - M_Npc.Get(row.f_juesename).f_lv is >= 0 and <= LevelsAhead;
}
