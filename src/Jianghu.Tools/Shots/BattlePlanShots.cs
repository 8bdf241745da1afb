namespace Jianghu.Tools;

/// <summary>
/// The player's turn step by step: the reach before a drag, a plan that strikes nobody, a click that turns the aim, a heap.
/// </summary>
internal sealed class BattlePlanShots : IShots
{
    private static readonly Vector2 OpenGround = new(560, 0);

    public void Take(Album album)
    {
        TakeRest(album);
        TakeTurnTo(album);
        TakeHeap(album);
    }

    private static void TakeRest(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.3f, own: 1, foes: 2, BattleBackGround.野外);
        driver.WaitForTurn();
        album.Add("plan-opening", game);

        var (input, me) = (game.Stage.Input, driver.MyPiece);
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

    // A foe beside the protagonist is in reach but out of the aim: a click on it turns the aim its way, and strikes nobody yet.
    private static void TakeTurnTo(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.3f, own: 1, foes: 2, BattleBackGround.野外);
        driver.WaitForTurn();
        var foe = driver.Fight.duishou[0];
        StandAndChoose(game, driver, (foe, driver.Fight.zhujue.pos + new Vector2(-130, 0)));
        album.Add("plan-foe-beside", game);
        game.Click(game.The<BattleContent>().getQiZi(foe));
        game.Wait(0.3f);
        album.Add("plan-turned-to", game);
    }

    // A foe has walked onto the protagonist's piece: both show, his own on top and the lit foe next, to be clicked.
    private static void TakeHeap(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.3f, own: 2, foes: 2, BattleBackGround.室内);
        driver.WaitForTurn();
        var me = driver.Fight.zhujue.pos;
        var heap = driver.Fight.Everyone.Skip(1).Select((other, i) => (other, me + new Vector2(i * 20, 30 - (i * 15))));
        StandAndChoose(game, driver, [.. heap]);
        album.Add("plan-heap", game);
    }

    // Others walk to where the shot wants them, and the protagonist's turn opens again with the basic move chosen.
    internal static void StandAndChoose(GameDriver game, FightDriver driver, params (BattleJueSe Fighter, Vector2 At)[] places)
    {
        var scene = game.The<BattleLayer>();
        foreach (var (fighter, at) in places)
        {
            fighter.pos = at;
            scene.jueSeMove(fighter, new(at, 0, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        }
        game.Wait(0.5f);
        scene.zhuJueAction();
        driver.Choose(driver.Fight.zhujue.zhaoshi[0]);
        game.Wait(0.3f);
    }
}
