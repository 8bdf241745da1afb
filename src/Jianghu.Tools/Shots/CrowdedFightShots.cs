namespace Jianghu.Tools;

/// <summary>
/// Three against five, the protagonist with every move that he can carry: at the start and in a crowded turn; pieces on
/// one another in the middle of a foe's strike; and a blow's number under the laden plates of the pieces above.
/// </summary>
internal sealed class CrowdedFightShots : IShots
{
    private const int Turns = 1;

    // A companion on the protagonist and three foes close round them, another companion under a foe, and one foe alone.
    private static readonly Vector2[] HeapedPlaces =
    [
        new(0, -100), new(15, -105), new(-260, -160), new(-80, -40), new(90, -50), new(10, -200), new(-250, -150), new(260, 220),
    ];

    // A foe struck, one straight above him and two above to either side, all laden with buffs; the rest out of the way.
    private static readonly Vector2[] UnderPlaces =
    [
        new(-400, -420), new(-290, -420), new(-180, -420), new(0, 0), new(0, 200), new(130, 150), new(-130, 150), new(300, -420),
    ];

    // A foe beside the protagonist acts next; two others, and the protagonist with his companion, share a place on the line.
    private static readonly float[] HeapedGauges = [300, 300, 0, 495, 420, 420, 0, 120];

    public void Take(Album album)
    {
        TakeTurns(album);
        TakeHeap(album);
        TakeNumberUnderPlates(album);
    }

    private static void TakeNumberUnderPlates(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.5f, own: 3, foes: 5, BattleBackGround.野外, seed: 3);
        driver.WaitForTurn();
        var scene = game.The<BattleLayer>();
        foreach (var (index, fighter) in driver.Fight.Everyone.Index())
        {
            fighter.pos = UnderPlaces[index];
            foreach (var kind in Enum.GetValues<BuffType>().Skip(index).Take(3))
                fighter.addBuff(Buff.createBuff(Buff.Of(kind, BuffTarget.Self, 1)));
            scene.jueSeMove(fighter, new(fighter.pos, fighter.rotaion, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
            scene.updateJueSeStatus(fighter);
        }
        game.Wait(1);
        scene.buffOnRouding(driver.Fight.duishou[0], new(DamageType.Normal, 6237));
        game.Wait(0.6f);
        album.AddAsItIs("crowded-number", game);
    }

    private static void TakeHeap(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.5f, own: 3, foes: 5, BattleBackGround.野外, seed: 3);
        var scene = game.The<BattleLayer>();
        foreach (var (index, fighter) in driver.Fight.Everyone.Index())
        {
            (fighter.pos, fighter.jindu) = (HeapedPlaces[index], HeapedGauges[index]);
            scene.jueSeMove(fighter, new(fighter.pos, fighter.rotaion, fighter.zhaoshi[0], hasTarget: false), seconds: 0);
            scene.updateRound(fighter);
        }
        game.WaitUntil(() => game.The<FloatingNumbers>().Children.Any(number => number.Scale > 0.9f));
        game.Wait(0.3f);
        album.AddAsItIs("crowded-heap", game);
    }

    private static void TakeTurns(Album album)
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
