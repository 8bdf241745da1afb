namespace Jianghu.Tools;

/// <summary>The player's turn step by step: the reach before a drag, a plan that strikes nobody, a heap of pieces.</summary>
internal sealed class BattlePlanShots : IShots
{
    private static readonly Vector2 OpenGround = new(560, 0);

    public void Take(Album album)
    {
        TakeRest(album);
        TakeHeap(album);
    }

    private static void TakeRest(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.3f, own: 1, foes: 2, BattleBackGround.野外);
        driver.WaitForTurn();
        album.Add("plan-opening", game);

        var (input, me) = (game.Stage.Input, driver.Fight.zhujue.pos);
        var away = me + new Vector2(-160, -40);
        input.Move(BoardPlane.OnStage(me));
        input.Down(BoardPlane.OnStage(me));
        input.Move(BoardPlane.OnStage(Vector2.Lerp(me, away, 0.5f)));
        game.Step();
        input.Move(BoardPlane.OnStage(away));
        game.Step();
        album.AddAsItIs("plan-placing", game);
        input.Up(BoardPlane.OnStage(away));
        game.Settle();
        album.Add("plan-out-of-reach", game);

        input.Move(BoardPlane.OnStage(OpenGround));
        input.Down(BoardPlane.OnStage(OpenGround));
        input.Move(BoardPlane.OnStage(away + new Vector2(-100, -300)));
        game.Step();
        album.AddAsItIs("plan-aim-nobody", game);
        input.Up(BoardPlane.OnStage(away + new Vector2(-100, -300)));
        game.WaitUntil(() => game.Texts().Contains(BattleEffect.RestWord), atMostSeconds: 3);
        game.Wait(0.3f);
        album.Add("plan-rested", game);
    }

    // A foe has walked onto the protagonist's piece: both show, and the lit one is on top to be clicked.
    private static void TakeHeap(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.3f, own: 2, foes: 2, BattleBackGround.室内);
        driver.WaitForTurn();
        var (scene, fight) = (game.The<BattleLayer>(), driver.Fight);
        foreach (var (index, fighter) in fight.Everyone.Skip(1).Index())
        {
            fighter.pos = fight.zhujue.pos + new Vector2(index * 20, 30 - (index * 15));
            scene.jueSeMove(fighter, new(fighter.pos, 0, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        }
        game.Wait(0.5f);
        scene.zhuJueAction();
        driver.Choose(fight.zhujue.zhaoshi[0]);
        game.Wait(0.3f);
        album.Add("plan-heap", game);
    }
}
