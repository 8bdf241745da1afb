namespace Jianghu.Game;

/// <summary>Decides a skipped fight by the power that each side has left.</summary>
public static class SkipEstimate
{
    private const float WorstLuck = 0.9f;
    private const float BestLuck = 1.1f;

    // Steeper than the table of a single strike: over a whole fight a tier tells twice, in giving and in taking.
    private static readonly float[] TierEdge = [0, 0.18f, 0.46f, 0.75f, 1];

    public static bool Wins(Fight fight) => Strength(fight.OwnSide, fight.zhujue) >= Strength(fight.duishou, fight.zhujue);

    private static float Strength(IEnumerable<BattleJueSe> side, BattleJueSe main) =>
        side.Sum(fighter => fighter.LifeShare * fighter.jueSe.gongLi * (1 + GetDengJiPercent(fighter.TiersAbove(main))))
        * Rng.Range(WorstLuck, BestLuck);

    private static float GetDengJiPercent(int chazhi) => Math.Sign(chazhi) * TierEdge.ElementAtOrDefault(Math.Abs(chazhi));
}
