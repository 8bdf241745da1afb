namespace Jianghu.Game;

/// <summary>
/// Plays one turn for a teammate or foe: picks a target, tries a grid of places and takes the best. It has no memory.
/// </summary>
public static class BattleAi
{
    private const int GridStep = 20;
    private const float Limit = 400;
    private const float FleeBelowLife = 0.15f;

    public static BattleAction Choose(BattleJueSe fighter, ZhaoShi move, IReadOnlyList<BattleJueSe> opponents)
    {
        var preferred = PreferredTarget(fighter, fighter.moveRange + move.attackArea.Reach, opponents);
        // The first of the best places, taken as they are scored: a turn tries hundreds.
        var comparison = AIcomparison(fighter);
        AIPoint? best = null;
        foreach (var place in Places(fighter))
        {
            var scored = Score(place, move, preferred, opponents);
            if (best is not { } sofar || comparison(scored, sofar) < 0)
                best = scored;
        }
        return best is { } found
            ? getAIBattleAction(found.point, move, preferred, opponents)
            : new(fighter.pos, fighter.rotaion, fighter.zhaoshi[0], hasTarget: true);
    }

    private static Comparison<AIPoint> AIcomparison(BattleJueSe fighter)
    {
        if (fighter.hp < fighter.maxhp * FleeBelowLife)
            return AIPoint.taopaoComparision;
        return fighter.bingqi == BingQiType.暗器 ? AIPoint.anqiComparision : AIPoint.jibenComparision;
    }

    // Among those in range the weaker are the likelier pick.
    private static BattleJueSe PreferredTarget(BattleJueSe fighter, float range, IReadOnlyList<BattleJueSe> opponents)
    {
        BattleJueSe? preferred = null;
        foreach (var other in opponents.Where(other => Vector2.Distance(fighter.pos, other.pos) <= range))
        {
            if (preferred is null || Rng.Value <= (float)preferred.hp / (other.hp + preferred.hp))
                preferred = other;
        }
        return preferred ?? opponents[^1];
    }

    private static IEnumerable<Vector2> Places(BattleJueSe fighter)
    {
        var steps = (int)(fighter.moveRange / GridStep);
        for (var i = -steps; i < steps; i++)
        {
            for (var j = -steps; j < steps; j++)
            {
                var offset = new Vector2(i, j) * GridStep;
                var place = fighter.pos + offset;
                if (MathF.Abs(place.X) <= Limit && MathF.Abs(place.Y) <= Limit && offset.Length() <= fighter.moveRange)
                    yield return place;
            }
        }
    }

    private static AIPoint Score(Vector2 place, ZhaoShi move, BattleJueSe preferred, IReadOnlyList<BattleJueSe> opponents) => new(
        place,
        AverageDistance(place, opponents),
        move.isHit(place, preferred.pos),
        Vector2.Distance(place, preferred.pos),
        Board.getHitAngles(place, preferred));

    // Summed in doubles and then rounded to a float, to the last bit as an average of floats is taken in .NET.
    private static float AverageDistance(Vector2 place, IReadOnlyList<BattleJueSe> opponents)
    {
        var sum = 0.0;
        for (var i = 0; i < opponents.Count; i++)
            sum += Vector2.Distance(place, opponents[i].pos);
        return (float)(sum / opponents.Count);
    }

    private static BattleAction getAIBattleAction(
        Vector2 place, ZhaoShi move, BattleJueSe preferred, IReadOnlyList<BattleJueSe> opponents)
    {
        var aim = opponents
            .Select(other => new AITarget(
                other == preferred,
                Board.VectorAngle(place, other.pos),
                Board.getHitAngles(place, other),
                move.isHit(place, other.pos)))
            .MaxBy(target => (target.isHit, target.isMainTarget, target.HitAngles));
        return new(place, aim.yourAngles, move, aim.isHit);
    }
}
