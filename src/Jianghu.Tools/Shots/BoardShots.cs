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
    }

    private static void Take(Album album, string name, DiDian region, BattleBackGround ground)
    {
        var game = new GameDriver(seed: 1);
        game.EnterLife(age: 20);
        var locals = SampleFights.Fighters().Where(npc => M_Area.GetEntity(npc.f_area)?.f_didian == region).Take(3).ToList();
        var own = SampleFights.Fighters()[^8..^6];
        SampleFights.SetUp(own, locals.Count > 0 ? locals : SampleFights.Fighters()[^3..], ground, BattlePlace.In(region, ground));
        ScenesParam.battleParams!.isMaxZhenQi = true;
        Scenes.Load(Scene.BattleScene);
        game.Settle();
        new FightDriver(game).WaitForTurn();
        album.Add(name, game);
    }
}
