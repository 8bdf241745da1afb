/*
 * Checks how LoadScene brings in a fight: it takes no second call while loading, ends the loading
 * one frame before the scene changes, and offers inner power only now and then. The constructor
 * enters a life and lets SampleFights prepare the fight, which the tests reach through the static
 * battle parameters. Tests of the loading itself pass hasAds as false, so that a chance offer
 * cannot hold it up.
 */
namespace Jianghu.Game.Tests;

public sealed class LoadSceneTests
{
    private const int Tries = 400;
    private readonly GameDriver _game = new();

    public LoadSceneTests()
    {
        _game.EnterLife(age: 25);
        SampleFights.SetUp(0.5f, own: 1, foes: 1);
    }

    private static ScenesParam.BattleParams Fight => ScenesParam.battleParams!;

    [Fact]
    public void AFightButtonPressedAgainWhileLoadingNeitherOffersNorLoadsTwice()
    {
        var loads = 0;
        _game.Stage.SceneLoaded += () => loads++;
        LoadScene.Load(Scene.BattleScene, hasAds: false);
        for (; LoadScene.isLoading; _game.Step())
        {
            // Called again before every step of the loading; neither a dialogue nor a second load
            // may come of it.
            LoadScene.Load(Scene.BattleScene);
            Assert.False(GameDialogue.isShowing());
        }
        _game.WaitUntil(() => _game.Stage.Scene is BattleLayer);
        // Settling after the battle has appeared gives a second load the time to show up in the
        // count.
        _game.Settle();
        Assert.Equal(1, loads);
    }

    [Fact]
    public void TheFightComesInOnTheFrameAfterItsSceneIsReadyWhichEndsTheLoading()
    {
        LoadScene.Load(Scene.BattleScene, hasAds: false);
        var loader = LoadScene.instance!;
        Assert.Equal((true, 0f), (LoadScene.isLoading, loader.progressValue));

        // The first step finishes the loading with the main scene still in place; only the second
        // puts the battle on the stage.
        _game.Step();
        Assert.Equal((false, 1f), (LoadScene.isLoading, loader.progressValue));
        Assert.IsType<MainScene>(_game.Stage.Scene);

        _game.Step();
        Assert.IsType<BattleLayer>(_game.Stage.Scene);
    }

    [Fact]
    public void OneFightInFiveIsOfferedInnerPowerUnlessItMustNotWaitNeedsNoneOrTheViewsAreSpent()
    {
        // The offers are drawn by chance: 400 tries should give about 80, and 56 to 104 are
        // accepted.
        Assert.InRange(Offers(), Tries / 5 * 0.7, Tries / 5 * 1.3);
        Assert.Equal(0, Offers(Scene.MainScene));

        Action<ScenesParam.BattleParams>[] holds = [fight => fight.isTutor = true, fight => fight.isMaxZhenQi = true,
            fight => fight.isReBattle = true];
        foreach (var hold in holds)
        {
            (Fight.isTutor, Fight.isMaxZhenQi, Fight.isReBattle) = (false, false, false);
            // The three flags are cleared first, so each is shown to stop the offers on its own.
            hold(Fight);
            Assert.Equal(0, Offers());
        }

        (Fight.isTutor, Fight.isMaxZhenQi, Fight.isReBattle) = (false, false, false);
        var views = M_Ads.All.First(row => row.f_type == AdsType.真气);
        views.f_value = views.f_max;
        Assert.Equal(0, Offers());
    }

    private static int Offers(Scene scene = Scene.BattleScene) => Enumerable.Range(0, Tries).Count(_ => LoadScene.ShowAds(scene));
}
