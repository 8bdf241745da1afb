/*
 * Picks one line of text from how a fight ended: whether it was fought out, then who won, then how
 * much life was left. Switch arms are tried from the top, so their order matters.
 */
namespace Jianghu.Game;

/// <summary>The line under the seal of a finished fight, which tells how near a thing it was.</summary>
public static class Verdict
{
    public static string Of(Fight fight)
    {
        var wasFoughtOut = fight.zhujue.isDead || fight.duishou.All(foe => foe.isDead);
        if (!wasFoughtOut)
            return fight.Won ? "再打下去也是一样。对方先看明白了。" : "再打下去也是一样。这回是你先看明白了。";
        return fight.Won ? OfWin(fight) : OfLoss(fight);
    }

    /// <summary>
    /// With a share of 0.4 and a fallen ally, the ally's line comes before the one for under 0.5.
    /// </summary>
    private static string OfWin(Fight fight) => fight.zhujue.LifeShare switch
    {
        < 0.15f => "赢是赢了。先别动，等眼前不发黑再走。",
        _ when fight.duiyou.Any(ally => ally.isDead) => "这一阵拿下了。先去把地上的自己人扶起来。",
        < 0.5f => "各挨了几下，站到最后的是你。",
        < 0.9f => "尘埃落定，这一阵是拿下了。",
        _ => "收势，掸了掸衣角。汗还没出来。",
    };

    /// <summary>
    /// Averages over the fallen foes too: shares of 0 and 0.2 give 0.1, the first line.
    /// </summary>
    private static string OfLoss(Fight fight) => fight.duishou.Average(foe => foe.LifeShare) switch
    {
        < 0.15f => "只差一招。这一招，够你想上好几夜。",
        _ when fight.duiyou.Any(ally => !ally.isDead) => "同伴还站着，你先躺下了。这一阵只好作罢。",
        < 0.7f => "技不如人。记着这一阵，来日再讨。",
        _ => "怎么倒下的，没看清。回去再练几年。",
    };
}
