namespace Jianghu.Tools;

/// <summary>
/// A fight of the story that may not be lost, from its line-up and the loader that warns of it to the obituary that its loss
/// opens.
/// </summary>
internal sealed class BattleStakesShots : IShots
{
    public void Take(Album album)
    {
        var game = SampleHeroes.Seasoned(age: 55);
        new QuestDialogue().CreateZhuXianQuest(4);
        GameBattle.Quest_3v3([.. Enumerable.Repeat(M_Npc.Get(NpcKeys.MasterFighter), 3)], "主线4战斗2");
        game.Settle();
        album.Add("stakes-line-up", game);
        // The loader, which the pedlar's offer may come before: kept away for the picture, so that the load starts at once.
        var draws = Host.Current.Random;
        Host.Current.Random = new HighestDraws();
        game.Click(ChuZhanWindow.StartCaption);
        Host.Current.Random = draws;
        album.Add("stakes-loading", game);
        var driver = new FightDriver(game);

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

    /// <summary>Draws the highest of every range, so that the one chance in five of the pedlar does not come up.</summary>
    private sealed class HighestDraws : Random
    {
        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }
}
