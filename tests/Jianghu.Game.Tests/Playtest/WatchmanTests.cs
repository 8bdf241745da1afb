/*
 * Checks that the Watchman, once attached to a game, throws a PlaytestException at the next input
 * after something has gone wrong, and keeps quiet where a state is only passing. The tests grow a
 * hero up, attach the watchman, plant a fault directly in the tables or the interface, and press
 * Tab to have it judged. The last test covers the comparison of a saved block with the live rows.
 */
namespace Jianghu.Game.Tests;

public sealed class WatchmanTests
{
    // By what the watchman should say of each.
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["raw: 你好，{name}"] = () => GameResult.Show("你好，{name}", ResultType.NORMAL),
        ["raw: <b>半截"] = () => GameResult.Show("<b>半截", ResultType.NORMAL),
        ["logged a warning"] = () => GameDialogue.StartConversation(null, "Missing"),
        ["膂力: bonus"] = () => M_ZhuJue.Current.AddBonus(ShuXingType.膂力, 1),
        ["belongs to no task"] = () => M_NpcGongLi.All[0].createNPC(),
        ["is known by"] = () => M_NpcGongLi.All[0].createNPC().Delete(isDeleteWugong: false),
        ["-1 action points"] = () => M_ZhuJue.Current.f_xingdongli = -1,
        ["without a sect"] = () => M_ZhuJue.Current.f_menpai = MenPai.江湖,
        ["stopped before the missions"] = () => M_ZhuJue.Current.f_old = Ages.Missions,
        ["outside the obituary"] = () => DB.AddJingMaiPoint(SavedLife.Record, 5),
        ["holds no gift for it"] = () => DB.SaveKV(DBKey.CDKEY, [M_GCdKey.All[0].f_name]),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void AFaultIsNoticedAtTheNextInput(string complaint)
    {
        var game = new GameDriver();
        game.GrowUp(Ages.Disciple);
        // Attached after the hero has grown up and before the fault, so that the fault is the only
        // thing to complain of.
        _ = new Watchman(game);

        Faults[complaint]();

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => game.Press(Key.Tab)).Message);
    }

    [Fact]
    public void ACodeThatPaysASecondLifeIsNoticed()
    {
        var game = new GameDriver();
        game.GrowUp(Ages.Disciple);
        var code = M_GCdKey.All[0].f_name;
        // The code is saved as used by the first life before the watchman starts; the life begun
        // afterwards then claims the same code.
        SavedLife.Record.f_cdkeys = [code];
        DB.Save();
        _ = new Watchman(game);

        SavedLife.Begin().f_cdkeys = [code];

        Assert.Contains("and then the life", Assert.Throws<PlaytestException>(() => game.Press(Key.Tab)).Message);
    }

    [Fact]
    public void TheYearIsNotJudgedWhileAnAdvertisementPlaysBeneathANotice()
    {
        var game = new GameDriver();
        game.GrowUp(Ages.Disciple);
        _ = new Watchman(game);

        Ads.SetCurrentAds(AdsType.事件负面);
        Ads.play();
        SaveReport.Board!.Tell(SaveReport.BackUpLost);
        // The same change is a fault in the table above. Here it must pass, because an
        // advertisement is still playing and the year has not come to rest.
        M_ZhuJue.Current.f_old = Ages.Missions;

        game.Press(Key.Tab);
        // Makes sure that the advertisement and the notice were both still there, since otherwise
        // the silence would prove nothing.
        Assert.True(Situation.IsWatchingAd && game.CanClick("知道了"));
    }

    /// <summary>Where the game saves the year owes nothing, though nothing can be pressed and something is yet to come.</summary>
    [Fact]
    public void AYearThatOwesItsChecksIsNoticedAtRestUnderACoverThatIsYetToLift()
    {
        var game = new GameDriver();
        game.GrowUp(Ages.Disciple);
        _ = new Watchman(game);

        var cover = new Box(Palette.Ink) { Modal = true }.Filling();
        game.Stage.Root.Add(cover);
        // The cover is modal but has its own end scheduled, so the game is blocked and still has
        // something to come when the key is pressed.
        cover.After(10, cover.Destroy);
        SavedLife.Record.f_checksleft = 1;

        Assert.Contains("owes 1", Assert.Throws<PlaytestException>(() => game.Press(Key.Tab)).Message);
    }

    [Fact]
    public void ABlockDiffersFromRowsThatHaveChangedSince()
    {
        TestWorld.Shipped(seed: 1);
        var block = GameTables.Database.Save();
        Assert.Empty(GameTables.Database.Differences(block));

        M_ZhuJue.Current.f_gold++;
        M_RenWu.NewEntity();

        // One difference is the hero's changed row, the other the task added since the save.
        Assert.Equal(2, GameTables.Database.Differences(block).Count());
    }
}
