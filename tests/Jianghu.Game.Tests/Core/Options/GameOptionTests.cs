/*
 * Drives the options window through a simulated game: redeeming gift codes, toggling switches,
 * starting over, and filtering web addresses. Open enters a life at a given age and shows the
 * window; Redeem builds on it, adding a code row and typing into the field as a player would. The
 * tests then read the result lines, the bag and the tables, which are static state shared with the
 * running game. Two of them swap in a driver over FaultyFiles to make storage fail during a
 * redemption.
 */
namespace Jianghu.Game.Tests;

public sealed class GameOptionTests
{
    private const string Code = "试一试";

    /// <summary>
    /// Not readonly, because the storage tests replace it with a driver on their own files.
    /// </summary>
    private GameDriver _game = new();

    /// <summary>
    /// At 13 the age refusal comes first, although the code is unknown too; at 14 the trailing
    /// space alone makes the code wrong.
    /// </summary>
    [Theory]
    [InlineData(13, "无此码", "14岁后才能使用兑换码")]
    [InlineData(14, Code + " ", "兑换码不正确")]
    public void ARefusedCodeStaysInTheField(int age, string typed, string refusal)
    {
        Redeem(age, typed);
        Assert.Equal([refusal], GameResult.Lines);
        Assert.Equal(typed, _game.The<InkField>().Text);
    }

    [Fact]
    public void ACodePaysOnceAnInstallation()
    {
        Redeem(14, Code);
        Assert.Equal(["获得了1贯500文", "获得了「洗髓丹」×2"], GameResult.Lines);
        // Reads the save back, so the pills counted below are those that redeeming itself had
        // stored.
        DB.Load();
        Assert.Equal(2, Bag.Count(Hero.Key, ItemKeys.ForgettingPill));

        DB.Clear();
        _game.Restart();
        Redeem(14, Code);
        Assert.Equal(["兑换码已使用"], GameResult.Lines);
        Assert.Equal(0, Bag.Count(Hero.Key, ItemKeys.ForgettingPill));
    }

    [Fact]
    public void ARedemptionCutShortAtAnyStepIsWholeOrUndone()
    {
        // Allows 0, 1, 2... storage steps, until a redemption finishes with some to spare.
        for (var (steps, cutShort) = (0, true); cutShort; steps++)
        {
            var files = new FaultyFiles(new MemoryFiles());
            _game = new GameDriver(files: files);
            _game.EnterLife(Ages.Disciple);
            DB.Save();
            files.StepsLeft = steps;
            Redeem(Ages.Disciple, Code);
            cutShort = files.StepsLeft == 0;
            files.StepsLeft = int.MaxValue;

            _game.Restart();
            Redeem(Ages.Disciple, Code);
            // Two pills either way: a whole redemption refuses the second try, an undone one lets
            // it pay. Four would be a double payment.
            Assert.Equal(2, Bag.Count(Hero.Key, ItemKeys.ForgettingPill));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACodeRedeemedOnAFullDiskIsUsedInTheNextLife(bool fullUntilTheEnd)
    {
        var files = new FaultyFiles(new MemoryFiles());
        _game = new GameDriver(files: files);
        _game.EnterLife(Ages.Disciple);
        DB.Save();
        // Room equals the bytes already held, so any write that would raise the total fails.
        files.Room = files.Disk.Names.Sum(name => files.Disk.Read(name).Length);
        Redeem(Ages.Disciple, Code);
        Assert.Equal(["获得了1贯500文", "获得了「洗髓丹」×2"], GameResult.Lines);
        if (!fullUntilTheEnd)
            files.Room = long.MaxValue;
        DB.Save();

        GameWindow.ShowGameOverWindow(isNewGame: true);
        _game.Wait(8);
        _game.Click(GameOverWindow.CloseCaption);
        files.Room = long.MaxValue;
        Redeem(Ages.Disciple, Code);

        Assert.Equal(["兑换码已使用"], GameResult.Lines);
        Assert.Equal(0, Bag.Count(Hero.Key, ItemKeys.ForgettingPill));
    }

    [Fact]
    public void SwitchesAreKeptAndDeveloperControlsAreNotShown()
    {
        Open(20);
        _game.Click("音乐：开");
        _game.Restart();
        Open(20);
        Assert.True(_game.Shows("音乐：关") && _game.Shows("音效：开"));
        Assert.False(_game.Shows("战斗测试") || _game.Shows("隐私政策"));
    }

    [Fact]
    public void StartingAgainGivesTheLifeUpOnlyOnceThePlayerSaysSo()
    {
        Open(20);
        _game.Click("重新开始");
        _game.Answer("再走一程看看");
        Assert.Equal((false, 20), (GameWindow.isShowing(), M_ZhuJue.Current.f_old));

        // Answering closed the window, so it is opened again.
        GameOption.instance!.ShowOption();
        _game.Click("重新开始");
        _game.Answer("就此搁笔，重新来过");
        _game.Wait(8);
        _game.Click(GameOverWindow.CloseCaption);
        Assert.True(Ages.IsNewLife);
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesAreOpened(string setting, bool isOpened) =>
        Assert.Equal(isOpened, GameOption.WebAddress(setting) != null);

    private void Open(int age)
    {
        _game.EnterLife(age);
        GameOption.instance!.ShowOption();
    }

    private void Redeem(int age, string typed)
    {
        Open(age);
        // The 1500 coins appear as 1贯500文.
        M_GCdKey.Add(new() { f_name = Code, f_gold = 1500, f_itemname2 = ItemKeys.ForgettingPill, f_itemqty2 = 2 });
        _game.Click(_game.The<InkField>());
        _game.Type(typed);
        _game.Press(Key.Enter);
    }
}
