namespace Jianghu.Tools;

/// <summary>Three against five, the protagonist with every move that he can carry: at the start and in a crowded turn.</summary>
internal sealed class CrowdedFightShots : IShots
{
    private const int Turns = 1;

    public void Take(Album album)
    {
        var game = new GameDriver(seed: 3);
        game.EnterLife(age: 20);
        // The protagonist's side is the stronger, so that it lasts the turns.
        var people = SampleFights.Fighters();
        SampleFights.SetUp(people[^3..], people.GetRange(people.Count * 3 / 5, 5));
        SampleFights.CarryTheMost(ScenesParam.battleParams!.zhuJue);
        ScenesParam.battleParams.isMaxZhenQi = true;
        Scenes.Load(Scene.BattleScene);
        game.Settle();
        var driver = new FightDriver(game);
        driver.WaitForTurn();
        album.Add("crowded-start", game);

        for (var turn = 0; turn < Turns; turn++)
        {
            driver.Perform(driver.Plan());
            if (!driver.WaitForTurn())
                throw new InvalidOperationException("The crowded fight ended before its turns were played.");
        }
        album.Add("crowded-turn", game);
        driver.Perform(driver.Plan());
        game.WaitUntil(() => game.All<Label>().Exists(label => label is { Outline: not null, Bold: true, FontSize: > 50 }));
        game.Wait(0.7f);
        album.AddAsItIs("crowded-struck", game);
    }
}
