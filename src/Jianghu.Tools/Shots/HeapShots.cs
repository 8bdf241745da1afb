namespace Jianghu.Tools;

/// <summary>
/// Three against three, four and then five of them on one spot on the protagonist's turn, the basic move chosen: every face
/// shows, his own piece on top and the lit foes over the rest.
/// </summary>
internal sealed class HeapShots : IShots
{
    public void Take(Album album)
    {
        foreach (var (name, own, foes) in new[] { ("heap-four", 2, 2), ("heap-five", 3, 2) })
        {
            // Bare fists, whose basic move strikes on the very spot as well.
            var (game, driver) = SampleFights.Open(
                rank: 0.55f, own: 3, foes: 3, BattleBackGround.野外, furnish: me => me.wuQi = new("", BingQiType.拳, 0));
            driver.WaitForTurn();
            var fight = driver.Fight;
            var spot = fight.zhujue.pos;
            var heap = fight.OwnSide.Skip(1).Take(own - 1).Concat(fight.duishou.Take(foes));
            BattlePlanShots.StandAndChoose(game, driver, [.. heap.Select(fighter => (fighter, spot))]);
            album.Add(name, game);
        }
    }
}
