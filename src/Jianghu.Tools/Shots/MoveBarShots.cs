namespace Jianghu.Tools;

/// <summary>The skill bar of one who carries every move that he may: at its first page, the middle and the last.</summary>
internal sealed class MoveBarShots : IShots
{
    public void Take(Album album)
    {
        var (game, driver) = SampleFights.Open(
            rank: 0.5f, own: 1, foes: 2, BattleBackGround.野外, seed: 2, furnish: SampleFights.CarryTheMost);
        driver.WaitForTurn();
        album.Add("move-bar-first", game);

        var bar = game.The<BattleSkills>();
        var last = game.All<ZhaoShiButton>().Count - BattleSkills.Slots;
        while (bar.firstIndex < last / 2)
            driver.Page(+1);
        album.Add("move-bar-middle", game);
        game.Stage.Input.Move(game.All<PageTurner>().Single(tab => tab.Name == BattleSkills.NextName).StageBounds.Centre());
        album.AddAsItIs("move-bar-next-hovered", game);

        while (bar.firstIndex < last)
            driver.Page(+1);
        album.Add("move-bar-last", game);
    }
}
