/*
 * Plays one event through its choice, a lost fight and the undo, then opens a quiz in the same
 * game, photographing each stop on the way.
 */
namespace Jianghu.Tools;

/// <summary>A choice, an outcome with its offer of an undo, and a quiz.</summary>
internal sealed class EventShots : IShots
{
    public void Take(Album album)
    {
        var game = new GameDriver();
        game.LiveEventfully(MenPai.武当派, power: 6000, chivalry: 40).f_shenfa = 0;
        SampleHeroes.Train();

        GameEvent.TestEvent(Events.帮手);
        game.ReadOn();
        album.Add("event-choice", game);
        game.Click("二位都别争了");
        // Lost on purpose, since the next picture is of the undo offered after a defeat.
        new FightDriver(game).Finish(won: false);
        game.ReadOn();
        album.Add("event-undo-offer", game);
        game.Click("听他吆喝");
        game.WaitUntil(() => Ads.OK);
        album.Add("event-undone", game);
        game.Wait(5);

        GameEvent.TestEvent(Events.考茶艺);
        game.ReadOn();
        album.Add("event-quiz", game);
    }
}
