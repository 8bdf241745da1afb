namespace Jianghu.Tools;

/// <summary>
/// The player's turn step by step: the reach before a drag, a plan that strikes nobody, who is lit, a heap.
/// </summary>
internal sealed class BattlePlanShots : IShots
{
    private static readonly Vector2 OpenGround = new(560, 0);

    public void Take(Album album)
    {
        TakeRest(album);
        TakeLit(album);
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

    // One foe ahead of the protagonist and one beside him: as the turn opens neither is lit, and once a move is chosen only
    // the one in the aim is, though the other is in reach.
    private static void TakeLit(Album album)
    {
        var (game, driver) = SampleFights.Open(rank: 0.3f, own: 1, foes: 2, BattleBackGround.野外);
        driver.WaitForTurn();
        var (me, foes) = (driver.Fight.zhujue.pos, driver.Fight.duishou);
        Stand(game, (foes[0], me + new Vector2(0, 130)), (foes[1], me + new Vector2(-130, 0)));
        album.Add("plan-opening-foes-near", game);
        driver.Choose(driver.Fight.zhujue.zhaoshi[0]);
        game.Wait(0.3f);
        album.Add("plan-foe-lit", game);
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
        Stand(game, places);
        driver.Choose(driver.Fight.zhujue.zhaoshi[0]);
        game.Wait(0.3f);
    }

    // Others walk to where the shot wants them, and the protagonist's turn opens again.
    private static void Stand(GameDriver game, params (BattleJueSe Fighter, Vector2 At)[] places)
    {
        var scene = game.The<BattleLayer>();
        foreach (var (fighter, at) in places)
        {
            fighter.pos = at;
            scene.jueSeMove(fighter, new(at, 0, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        }
        game.Wait(0.5f);
        scene.zhuJueAction();
    }
}
