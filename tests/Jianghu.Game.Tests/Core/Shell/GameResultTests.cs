/*
 * Steps the game frame by frame to check the popup of GameResult: how it swells, holds and fades,
 * what replaces it, where it stands and that it is drawn above pages and windows. Begin opens an
 * empty popup, Append adds a line to the current one, and Show starts a new one with its first
 * line. The timings are counted in steps through EachStep, a popup being visible for 181 of them.
 * AlphaOf and ScaleOf work out what a line really looks like on the stage.
 */
namespace Jianghu.Game.Tests;

public sealed class GameResultTests
{
    private readonly GameDriver _game = new();

    [Fact]
    public void APopupSwellsFadesInItsOwnColoursAndIsGoneOnThe182ndStep()
    {
        GameResult.Show("膂力 +12", ResultType.GOOD);
        GameResult.Append("失去了 青锋剑", ResultType.BAD);
        GameResult.Append("天色已晚", ResultType.NORMAL);
        var (good, bad, normal) = (Line("膂力 +12"), Line("失去了 青锋剑"), Line("天色已晚"));
        Assert.Equal((new SKColor(35, 228, 41), new SKColor(255, 52, 65)), (good.Color, bad.Color));

        var scales = new List<float>();
        // The swell fits in the first 31 steps: the scale peaks at about 1.1 and is back at 1 on
        // the last of them.
        EachStep(31, () => scales.Add(ScaleOf(good)));
        Assert.Equal(1.1f, scales.Max(), 0.005f);
        Assert.Equal(1f, scales[^1], 0.001f);

        EachStep(50, () => Assert.Equal(1f, AlphaOf(good), 0.001f));
        // Steps 32 to 81 held full alpha, so this reaches step 131, halfway through a fade of a
        // hundred steps, where alpha is 0.5. Fifty more reach step 181, with almost nothing left
        // to see.
        Steps(50);
        Assert.Equal([0.5f, 0.5f], new[] { AlphaOf(good), AlphaOf(bad) }.Select(alpha => MathF.Round(alpha, 2)));
        // The fade works through alpha alone and leaves the line's colour as it was.
        Assert.Equal(new SKColor(35, 228, 41), good.Color);

        Steps(50);
        Assert.True(_game.Shows("天色已晚") && AlphaOf(normal) < 0.02f);
        _game.Step();
        Assert.False(_game.Shows("天色已晚"));
    }

    [Fact]
    public void ABeginWipesTheLastPopupAndALateLineWaitsUnseenForTheNext()
    {
        GameResult.Show("旧话", ResultType.NORMAL);
        GameResult.Begin();
        GameResult.Append("新话", ResultType.GOOD);
        Assert.Equal((false, true), (_game.Shows("旧话"), _game.Shows("新话")));

        Steps(150);
        // At step 150 the popup is well into its fade, so a new Begin has to bring alpha back to 1
        // for the line that follows.
        GameResult.Begin();
        GameResult.Append("又一句", ResultType.GOOD);
        Assert.Equal(1f, AlphaOf(Line("又一句")), 0.001f);

        _game.Wait(4);
        // The popup has run out by now. Append does not bring it back, and the next Show drops the
        // late line instead of telling it.
        GameResult.Append("迟来的话", ResultType.BAD);
        Assert.False(_game.Shows("迟来的话"));
        GameResult.Show("下一回", ResultType.NORMAL);
        Assert.Equal((false, true), (_game.Shows("迟来的话"), _game.Shows("下一回")));
    }

    /// <summary>
    /// A popup is on show from its Begin, before any line: the handing down of manuals at a rank that has none opens an empty
    /// one, and it lives out its 181 steps as any other.
    /// </summary>
    [Fact]
    public void ABegunPopupShowsItsPanelBeforeAnyLine()
    {
        _game.EnterLife(age: 40);
        M_ZhuJue.Current.f_diwei = DiWei.掌门;
        Action[] begins = [GameResult.Begin, new SectDialogue().ShowChuanShou];
        foreach (var begin in begins)
        {
            begin();
            Assert.True(Panel.Visible);
            Assert.Empty(_game.Popup());
            Steps(181);
            // Step 181 still shows the panel and the one after it does not, even though no line
            // was ever added.
            Assert.True(Panel.Visible);
            _game.Step();
            Assert.False(Panel.Visible);
        }
    }

    /// <summary>
    /// A painting neither holds a popup back nor cuts one off: each shows as it is begun, at the foot of the talk, below the
    /// painting's subject, and what it replaced is never told later.
    /// </summary>
    [Fact]
    public void APopupShowsOverAPaintingAsItIsBegunAndNothingIsToldLater()
    {
        _game.EnterLife(age: 25);
        GameResult.Show("刚开口", ResultType.GOOD);
        GameDialogue.StartConversation(null, TalkTitles.GameOver);
        _game.Step();
        // A scenery that is not empty proves that the painting is up, without which the checks
        // below would say nothing about it.
        Assert.NotEqual("", _game.Talk.Scenery);
        Assert.Equal(["刚开口"], _game.Popup());

        GameResult.Show("画中事", ResultType.NORMAL);
        _game.Wait(1);
        Assert.Equal(["画中事"], _game.Popup());
        Assert.True(GameResult.instance!.Children[0].StageBounds.MidY > Stage.Height / 2);

        _game.Wait(3);
        GameDialogue.Stop();
        _game.Step();
        Assert.Empty(_game.Popup());
        // Lines still holds the last popup's text after the popup itself has gone from view.
        Assert.Equal(["画中事"], GameResult.Lines);
    }

    [Fact]
    public void InAConversationEvenALongPopupKeepsClearOfTheMenu()
    {
        _game.EnterLife(age: 25);
        GameDialogue.TalkStart(M_Npc.Get(NpcKeys.TutorialTeammate(MenPai.武当派)));
        _game.Settle();
        const string Long = "你与陆青崖的关系变得更为亲密了，他又塞给你一本旧拳谱和三两碎银子";
        GameResult.Show(Long, ResultType.GOOD);
        _game.Wait(0.2f);
        var shown = GameResult.instance!.Children[0].StageBounds;
        Assert.InRange(shown.Left, 0, shown.Right);
        // The right edge must not pass the left edge of the talk menu, however long the line is.
        Assert.InRange(shown.Right, shown.Left, TalkPanel.MenuLeft);
    }

    /// <summary>Read from the pixels, beside the first line, where the home page's 身体 card lies under the rising popup.</summary>
    [Fact]
    public void ThePopupIsDrawnOverEveryPageAndWindow()
    {
        _game.GrowUp(26);
        Action[] screens =
        [
            GamePage.ShowZhuJue, GamePage.ShowXingNang, GamePage.ShowWuGong, () => GamePage.ShowHuoDong(HuoDongType.活动),
            () => GamePage.ShowDiQu(MenPai.武当派.Home()), GamePage.ShowDaDiTu, GamePage.ShowDuiYou, GamePage.ShowMuBiao,
            GamePage.ShowTuJian, () => GameWindow.ShowChengHaoWindow(),
        ];
        foreach (var show in screens)
        {
            show();
            _game.Settle();
            GameResult.Show("你与陆青崖的关系变得更为亲密了", ResultType.GOOD);
            GameResult.Append("失去了 青锋剑", ResultType.BAD);
            GameResult.Append("天色已晚", ResultType.NORMAL);
            _game.Wait(1);
            var panel = GameResult.instance!.Children[0].StageBounds;
            // A point 36 in from the panel's right edge and 60 below its top, in stage units,
            // clear of the text so that the panel's own ground is read.
            var probe = new Vector2(panel.Right - 36, panel.Top + 60);
            // On the home page the point must really lie over a card, or a dark pixel there would
            // not prove that the popup covers it.
            if (show == GamePage.ShowZhuJue)
            {
                var cards = _game.The<ZhuJue>().Descendants().OfType<Card>();
                Assert.Contains(cards, card => card.StageBounds.Contains(probe.X, probe.Y));
            }
            using var image = _game.Render();
            using var pixels = SKBitmap.FromImage(image);
            // Stage units become pixels by one factor, image width over stage width, used for both
            // axes because the picture is scaled evenly.
            var colour = pixels.GetPixel((int)(probe.X * image.Width / Stage.Width), (int)(probe.Y * image.Width / Stage.Width));
            // The three channels together must stay under 200 of a possible 765, which means the
            // dark panel and not a lighter page beneath it.
            Assert.True(colour.Red + colour.Green + colour.Blue < 200, $"{GamePage.Current?.GetType().Name}: {colour}");
        }
    }

    private static Node Panel => GameResult.instance!.Children[0];

    /// <summary>
    /// The fade and the swell may be set on a node above the label, so the values of the ancestors
    /// are multiplied together.
    /// </summary>
    private static float AlphaOf(Node node) => node.Ancestors().Aggregate(1f, (alpha, above) => alpha * above.Alpha);

    private static float ScaleOf(Node node) => node.Ancestors().Aggregate(1f, (scale, above) => scale * above.Scale);

    /// <summary>
    /// Fails when the text stands on no label or on more than one, so each popup line in a test
    /// needs words of its own.
    /// </summary>
    private Label Line(string text) => _game.All<Label>().Single(label => label.PlainText == text);

    private void Steps(int count) => EachStep(count, () => { });

    /// <summary>
    /// The check runs after each step, so the first one sees the state that step 1 left.
    /// </summary>
    private void EachStep(int count, Action check)
    {
        for (var i = 0; i < count; i++)
        {
            _game.Step();
            check();
        }
    }
}
