/*
 * Runs a life to its natural or chosen end and checks that the obituary and the points passed on
 * survive whatever happens to the save. The first two tests repeat the end from scratch, moving a
 * cut or a held write one file step further on each pass, until a pass finishes without meeting
 * it. FaultyFiles wraps memory files and makes the fault; GameDriver plays and restarts over the
 * same files. InTheLastYear sets up the common start, and its callers set their fault only once it
 * has returned, so the steps counted begin with the telling of the end.
 */
namespace Jianghu.Game.Tests;

/// <summary>A life ends once: quitting at its obituary, or while it is being saved, neither undoes nor repeats it.</summary>
public sealed class LifeEndTests
{
    /// <summary>
    /// Not zero, so a grant that overwrote the old points, or was added twice, would give a
    /// different sum from one added once.
    /// </summary>
    private const int EarlierPoints = 100;

    [Fact]
    public void AnEndIsKeptAndCountedOnceWhereverThePowerIsCut()
    {
        // Steps run 0, 1, 2 and so on, each with a fresh game. A pass that ends with no step left
        // may have been cut, so another follows; the first with a step to spare ends the loop.
        for (var (steps, cutShort) = (0, true); cutShort; steps++)
        {
            var (files, game, _) = InTheLastYear();
            files.StepsLeft = steps;
            Assert.Equal([TalkTitles.GameOver], game.TalkThrough());
            cutShort = files.StepsLeft == 0;
            // The limit is lifted before the restart, so that the resumed game can write again.
            files.StepsLeft = int.MaxValue;

            game.Restart();
            game.Click(StartLayer.StartCaption);
            // A cut that came before the end was stored falls back to the save at 40. The year is
            // then turned again and must lead to the same end.
            if (!Situation.IsObituary)
            {
                Assert.Equal(40, M_ZhuJue.Current.f_old);
                game.TurnYear();
                game.TalkThrough();
            }
            var earned = LifeSummary.ZhenYuan(M_ZhuJue.Current.f_gongli);
            // Restarting without closing the obituary must bring it back and leave the sum as it
            // is; a grant repeated at start would show on the second round.
            for (var quits = 0; quits < 3; quits++)
            {
                Assert.True(Situation.IsObituary, $"Cut after {steps} steps, restarted {quits} times.");
                Assert.Equal((41, EarlierPoints + earned), (M_ZhuJue.Current.f_old, DB.LoadKVToInt(DBKey.JingMaiPoint)));
                game.Restart();
                game.Click(StartLayer.StartCaption);
            }

            game.Wait(8);
            game.Click(GameOverWindow.CloseCaption);
            game.Restart();
            game.Click(StartLayer.StartCaption);
            Assert.Equal((true, EarlierPoints + earned), (Ages.IsNewLife, DB.LoadKVToInt(DBKey.JingMaiPoint)));
        }
    }

    // And should the store then be lost too, before the program starts again, the save that follows the grant carries it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWriteHeldAsTheObituaryOpensLeavesTheLifeEndedAndCountedOnce(bool storeLost)
    {
        for (var (steps, held) = (0, true); held; steps++)
        {
            var (files, game, hero) = InTheLastYear();
            var earned = LifeSummary.ZhenYuan(hero.f_gongli);
            files.StepsBeforeHeld = steps;
            Assert.Equal([TalkTitles.GameOver], game.TalkThrough());
            // The count turns null when the hold strikes, so a number still standing here means
            // the end took fewer steps than that, and the loop is done.
            held = files.StepsBeforeHeld == null;
            files.StepsBeforeHeld = null;
            if (storeLost)
                files.Disk.Names.Where(name => name.StartsWith("store", StringComparison.Ordinal)).ToList()
                    .ForEach(files.Disk.Delete);

            game.Restart();
            game.Click(StartLayer.StartCaption);
            game.Wait(8);
            var where = $"The step after {steps} was held.";
            Assert.True(Situation.IsObituary, where);
            Assert.True(game.Shows("享年41岁"), where);
            Assert.True(game.Shows($"化作 {earned} 点真元"), where);
            Assert.Equal(EarlierPoints + earned, DB.LoadKVToInt(DBKey.JingMaiPoint));

            game.Click(GameOverWindow.CloseCaption);
            game.Restart();
            game.Click(StartLayer.StartCaption);
            Assert.Equal((true, EarlierPoints + earned), (Ages.IsNewLife, DB.LoadKVToInt(DBKey.JingMaiPoint)));
        }
    }

    [Fact]
    public void OnAFullDiskTheNextLifeBeginsAndTheLastDoesNotComeBack()
    {
        var files = new FaultyFiles(new MemoryFiles());
        var game = new GameDriver(files: files);
        var hero = game.GrowUp(age: 40);
        hero.f_maxold = 41;
        // Room is set to the combined length of the files as they stand, which leaves the end of
        // this life no space to grow into.
        files.Room = files.Disk.Names.Sum(name => files.Disk.Read(name).Length);

        game.TurnYear();
        Assert.Equal([TalkTitles.GameOver], game.TalkThrough());
        game.Wait(8);
        game.Click(GameOverWindow.CloseCaption);
        game.Click(StartLayer.StartCaption);

        Assert.True(Ages.IsNewLife, $"The life that ended came back at {M_ZhuJue.Current.f_old}.");
        Assert.NotNull(ChuangJianPage.instance);
    }

    [Fact]
    public void ALifeGivenUpYoungIsNotBegunAgainAfterARestart()
    {
        var game = new GameDriver();
        game.CreateHero();
        // The life is given up, but its obituary is not closed before the restart, so the start
        // must return to it with the one point already counted.
        GameWindow.ShowGameOverWindow(isNewGame: true);
        game.Settle();

        game.Restart();
        game.Click(StartLayer.StartCaption);

        Assert.True(Situation.IsObituary);
        Assert.Equal(1, DB.LoadKVToInt(DBKey.JingMaiPoint));
    }

    /// <summary>A protagonist with points from earlier lives, just turned 41, the end of the span, which is being told.</summary>
    private static (FaultyFiles Files, GameDriver Game, M_ZhuJue Hero) InTheLastYear()
    {
        var files = new FaultyFiles(new MemoryFiles());
        var game = new GameDriver(files: files);
        var hero = game.GrowUp(age: 40);
        DB.SaveKV(DBKey.JingMaiPoint, EarlierPoints);
        // Set before the year turns, so that the save made as year 40 ends carries it. Otherwise a
        // life resumed from that save would not end at 41.
        hero.f_maxold = 41;
        game.TurnYear();
        return (files, game, hero);
    }
}
