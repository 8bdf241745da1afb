namespace Jianghu.Game.Tests;

/// <summary>The window's close, and what the game has saved by then.</summary>
public sealed class ClosingTests
{
    private const int Earned = 4321;

    private readonly GameDriver _game = new();

    /// <param name="after">What follows the gain: R the talk is left for the page, T another talk opens, F a fight.</param>
    [Theory]
    [InlineData("", true)]
    [InlineData("R", true)]
    [InlineData("RT", true)]
    [InlineData("RF", true)]
    [InlineData("T", false)]
    public void ClosingLosesNothingDoneBeforeThePlayerLastStoodAtRest(string after, bool kept)
    {
        var hero = _game.GrowUp(25);
        // Gained in a talk, as a handler gains it: the next save is what keeps it.
        if (after != "")
            Talk();
        hero.f_gold = Earned;
        foreach (var step in after)
        {
            if (step == 'R')
                _game.Click("再办一办");
            else if (step == 'T')
                Talk();
            else
                GameBattle.QieCuo(M_Npc.Get(NpcKeys.InstructorGuo));
            _game.Settle();
        }
        Assert.Equal(after is "" or "R", Rest.Holds);

        Assert.True(_game.Close());
        _game.Click(StartLayer.StartCaption);
        Assert.Equal(kept, M_ZhuJue.Current.f_gold == Earned);
    }

    [Fact]
    public void ASaveThatFailsAsTheWindowClosesKeepsItOpenOnceToSaySo()
    {
        var disk = new MemoryFiles();
        var files = new FaultyFiles(disk);
        var game = new GameDriver(files: files);
        game.GrowUp(25).f_gold = Earned;
        files.Room = 0;

        Assert.False(game.Close());
        Assert.True(game.Shows(SaveReport.WriteFailed));
        files.Room = long.MaxValue;
        Assert.True(game.Close());
        game.Click(StartLayer.StartCaption);
        Assert.Equal(Earned, M_ZhuJue.Current.f_gold);

        M_ZhuJue.Current.f_gold = 1;
        files.Room = 0;
        Assert.False(game.Close());
        Assert.True(game.Close());
    }

    /// <summary>
    /// An injury that the year's event deals enters its cure in the journal, which saves in the middle of the year's opening.
    /// The event itself is never saved; a window closed in it comes back to the injury and to the checks after the event.
    /// </summary>
    [Fact]
    public void AWindowClosedInTheYearsEventAfterASaveInItGoesOnWithTheChecksAfterIt()
    {
        var hero = _game.LiveEventfully(MenPai.武当派, power: 3000, chivalry: 0);
        hero.f_event_percent = 100;
        _game.TurnYear();
        Assert.True(GameEvent.IsRunning);
        var injuries = M_ShangBing.All.Count;
        ShangBing.AddShangBing();
        Assert.Equal(injuries + 1, M_ShangBing.All.Count);

        Assert.True(_game.Close());
        _game.Click(StartLayer.StartCaption);
        _game.Settle();

        Assert.Equal((false, TalkTitles.MenPaiRenWu), (GameEvent.IsRunning, _game.Talk.Title));
        Assert.Equal((hero.f_old, injuries + 1), (M_ZhuJue.Current.f_old, M_ShangBing.All.Count));
    }

    private void Talk()
    {
        GameDialogue.StartConversation(null, TalkTitles.ConfirmNextYear);
        _game.ReadOn();
    }
}
