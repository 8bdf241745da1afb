namespace Jianghu.Tools;

/// <summary>
/// A fight of the story that may not be lost, from the warning before it and its line-up to the obituary that its loss opens.
/// </summary>
internal sealed class BattleStakesShots : IShots
{
    public void Take(Album album)
    {
        var game = SampleHeroes.Seasoned(age: 55);
        new QuestDialogue().CreateZhuXianQuest(4);
        GameBattle.Quest_3v3([.. Enumerable.Repeat(M_Npc.Get(NpcKeys.MasterFighter), 3)], "主线4战斗2");
        game.Settle();
        album.Add("stakes-warning", game);
        var driver = new FightDriver(game);
        driver.TakeUp();
        game.Settle();
        album.Add("stakes-line-up", game);

        // The board's first frame: nothing covers it, and its gauges already move.
        driver.Enter();
        album.Add("stakes-opening", game);
        while (driver.WaitForTurn() && !game.CanClick(BattleLayer.SkipCaption))
            driver.Perform(driver.Plan());
        album.Add("stakes-skip", game);

        driver.Fight.End(won: false);
        game.Wait(0.6f);
        album.Add("stakes-lost", game);
        game.Click(BattleResult.EndOfLifeCaption);
        game.WaitUntil(() => GameWindow.Current is GameOverWindow);
        game.Wait(0.5f);
        album.Add("stakes-dark", game);
        game.WaitUntil(() => game.CanClick(GameOverWindow.CloseCaption));
        game.Wait(1);
        album.Add("stakes-obituary", game);
    }
}
