namespace Jianghu.Tools;

/// <summary>A fight in every region out of doors, and in the hall of every sect, against the people who live there.</summary>
internal sealed class BoardShots : IShots
{
    public void Take(Album album)
    {
        foreach (var region in Enum.GetValues<DiDian>())
            Take(album, $"board-{region}", region, BattleBackGround.野外);
        foreach (var sect in Sects.Joinable)
            Take(album, $"board-hall-{sect}", sect.Home(), BattleBackGround.室内);
        TakeCopies(album);
    }

    // A band of one template, with a copy of it on the protagonist's side: each wears a face of its own.
    private static void TakeCopies(Album album)
    {
        var game = new GameDriver(seed: 1);
        game.EnterLife(age: 20);
        var bandit = M_Npc.Get("劫香山贼");
        GameBattle.Quest_2vN(bandit, [bandit, bandit, bandit, bandit, bandit], "");
        var driver = new FightDriver(game);
        driver.Enter();
        driver.WaitForTurn();
        foreach (var (index, fighter) in driver.Fight.Everyone.Index())
            game.The<BattleLayer>().jueSeMove(fighter,
                new(new Vector2(-360 + (index * 120), 100 - (index % 2 * 140)), 0, fighter.zhaoshi[0], hasTarget: false), 0.1f);
        game.Wait(0.5f);
        album.Add("board-copies", game);
    }

    private static void Take(Album album, string name, DiDian region, BattleBackGround ground)
    {
        var game = new GameDriver(seed: 1);
        game.EnterLife(age: 20);
        var locals = SampleFights.Fighters().Where(npc => M_Area.GetEntity(npc.f_area)?.f_didian == region).Take(3).ToList();
        var own = SampleFights.Fighters()[^8..^6];
        var foes = locals.Count > 0 ? locals : SampleFights.Fighters()[^3..];
        SampleFights.SetUp(own, foes, ground, BattlePlace.In(region, ground));
        ScenesParam.battleParams!.isMaxZhenQi = true;
        Scenes.Load(Scene.BattleScene);
        game.Settle();
        new FightDriver(game).WaitForTurn();
        album.Add(name, game);
    }
}
