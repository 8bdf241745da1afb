namespace Jianghu.Game;

/// <summary>The order of the skill bar: the basic move, what can be used now, what fits the weapon, then the rest.</summary>
public static class MoveOrder
{
    public static List<ZhaoShi> For(BattleJueSe fighter) =>
    [
        .. fighter.zhaoshi
            .OrderByDescending(move => move.IsBasic)
            .ThenByDescending(move => move.Fits(fighter.bingqi))
            .ThenByDescending(fighter.canUse)
            .ThenByDescending(move => move.rare)
            .ThenByDescending(move => move.cost),
    ];
}
