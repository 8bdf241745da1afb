namespace Jianghu.Game.Tests;

public sealed class MainStoryTests : QuestPlay
{
    private static readonly int[] DueAges = [20, 30, 40, 55];

    private static M_RenWu? Story => TaskOf(MissionType.主线任务);

    [Theory]
    [InlineData(1, "WWW", "", "护心甲 750, 黑铁甲 1500")]
    [InlineData(1, "WWL", "", "护心甲 750, 护心甲 1000")]
    [InlineData(1, "WL", "", "")]
    [InlineData(2, "WWW", "暗器", "如意珠 75")]
    [InlineData(2, "WWL", "枪", "点钢枪 60")]
    [InlineData(2, "WL", "拳套", "黑铁拳套 45")]
    [InlineData(3, "WW", "救人", "")]
    [InlineData(3, "WL", "放人", "玄武甲 2100")]
    [InlineData(3, "WW", "埋葬", "")]
    [InlineData(4, "WWW", "", "")]
    public void AChapterGivesWhatWasEarnedAndHandsTheYearOn(int chapter, string fights, string choice, string gear)
    {
        Reach(chapter);
        var before = Bag.Of(Hero.Key);
        var titles = Play(fights, choice);

        var gained = Bag.Of(Hero.Key).Except(before).Where(row => row.f_type.isZhuangBei());
        Assert.Equal(gear, string.Join(", ", gained.Select(piece => $"{piece.f_daojuname} {piece.f_zhushuxing}")));
        Assert.Contains(TalkTitles.MenPaiRenWu, titles);
        AssertEnded(chapter);
    }

    [Theory]
    [InlineData(1, "L")]
    [InlineData(2, "L")]
    [InlineData(3, "L")]
    [InlineData(4, "L")]
    [InlineData(4, "WL")]
    [InlineData(4, "WWL")]
    public void LosingAFightThatMustBeWonEndsTheLife(int chapter, string fights)
    {
        Reach(chapter);
        Play(fights);
        Assert.IsType<GameOverWindow>(GameWindow.Current);
        Assert.False(DB.ExistsKV(DBKey.IsClear));
    }

    [Fact]
    public void AFightLostForGoodCannotBeFoughtAgainByQuitting()
    {
        Reach(2);
        Play("L");
        var points = DB.LoadKVToInt(DBKey.JingMaiPoint);
        for (var quits = 0; quits < 3; quits++)
        {
            Game.Restart();
            Game.Click(StartLayer.StartCaption);
            Assert.IsType<GameOverWindow>(GameWindow.Current);
            Assert.Equal(points, DB.LoadKVToInt(DBKey.JingMaiPoint));
        }
    }

    /// <summary>
    /// The first chapter's end saves with the second chapter open, and then hands the year on through the manager, who
    /// introduces a first companion. A stop between the two comes back to the introduction, and the year goes on after it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStopAsTheSecondChapterOpensStillBringsTheFirstCompanion(bool closes)
    {
        Reach(1);
        FightThrough("WWW");
        ReadOnWhile(_ => TaskOf(MissionType.主线任务)?.f_questtype != QuestType.主线_2);
        Assert.Equal(TalkTitles.ZhuXian1, Game.Talk.Title);

        if (closes)
            Assert.True(Game.Close());
        else
            Game.Restart();
        Game.Click(StartLayer.StartCaption);

        var titles = Game.TalkThrough("邀请同行", "一起下山");
        Assert.Equal(TalkTitles.DuiYouJieShao, titles.FirstOrDefault());
        Assert.Equal(TalkTitles.MenPaiRenWu, titles.Last());
    }

    [Theory]
    [InlineData(1, "+--")]
    [InlineData(2, "+--")]
    [InlineData(3, "+-")]
    [InlineData(4, "+++")]
    public void EveryFightThatMustBeWonSaysSoInTheLineUpAndOnTheBoard(int chapter, string mustBeWon)
    {
        Reach(chapter);
        var warned = "";
        foreach (var _ in mustBeWon)
        {
            Game.TalkThrough("今日没空");
            var inLineUp = GameWindow.Current is ChuZhanWindow ? Game.Shows(Stakes.Warning) : (bool?)null;
            var driver = new FightDriver(Game);
            driver.Enter();
            var before = Game.Shows(Stakes.Reminder);
            Assert.True(inLineUp is null || inLineUp == before);
            Assert.False(Game.Shows(Stakes.Warning), "The warning covers the board.");
            warned += before ? '+' : '-';
            driver.Finish(won: true);
        }
        Assert.Equal(mustBeWon, warned);
    }

    // The warning says that a loss not fought again ends the life: the offer of an expert is that other try, and only one.
    [Fact]
    public void ALostLastStandEndsTheLifeUnlessItIsFoughtAgain()
    {
        Reach(1);
        var expert = M_Npc.FindEntities(npc => npc.f_type == JueSeType.普通 && npc.f_gongli > 1000)[0];
        M_ZhuJue.Current.f_gongli = (int)(expert.f_gongli * 0.8f);
        var driver = ToTheNextFight();
        Assert.True(Game.Shows(Stakes.Reminder));
        driver.Fight.End(won: false);
        Assert.True(Game.Shows(Stakes.VerdictBeforeAnotherTry) && Game.CanClick(BattleResult.ExpertCaption));

        var lost = driver.Fight;
        Game.Click(BattleResult.ExpertCaption);
        Game.WaitUntil(() => FightDriver.InFight && driver.Fight != lost);
        Assert.True(driver.Fight.duiyou.Count > lost.duiyou.Count && Game.Shows(Stakes.Reminder));
        driver.Fight.End(won: false);
        Assert.True(Game.Shows(Stakes.Verdict) && !Game.CanClick(BattleResult.ExpertCaption));

        Game.Click(BattleResult.EndOfLifeCaption);
        Game.WaitUntil(() => GameWindow.Current is GameOverWindow);
    }

    // Each fight stands where its scene is, and so does its line-up, rather than at the hero's home or the foe's.
    [Theory]
    [InlineData(1, "ferry stage stage")]
    [InlineData(2, "granary granary granary")]
    [InlineData(3, "vault vault")]
    [InlineData(4, "pass-day pass-night pass-torches")]
    public void EveryFightOfAChapterStandsInItsScene(int chapter, string scenes)
    {
        Reach(chapter);
        var boards = new List<string>();
        foreach (var scene in scenes.Split(' '))
        {
            Game.TalkThrough("今日没空");
            if (GameWindow.Current is ChuZhanWindow lineUp)
                Assert.Equal("Scenery/" + scene, lineUp.PlacePainting);
            var driver = new FightDriver(Game);
            driver.Enter();
            boards.Add(Game.The<BattleBoard>().Paintings[^1]["Scenery/".Length..]);
            driver.Finish(won: true);
        }
        Assert.Equal(scenes, string.Join(' ', boards));
    }

    /// <summary>The page behind is never seen again; the popup that tells the loss is all that shows over the dark.</summary>
    [Fact]
    public void ALostLastStandGoesFromTheBoardIntoTheDarkAndTheObituary()
    {
        Reach(1);
        var fame = M_ZhuJue.Current.f_mingsheng = 50;
        var driver = ToTheNextFight();
        driver.Fight.End(won: false);
        Assert.True(Game.Shows(Stakes.Verdict));

        Game.Click(BattleResult.EndOfLifeCaption);
        var told = new HashSet<string>();
        for (var frames = 0; !Game.CanClick(GameOverWindow.CloseCaption); frames++)
        {
            Assert.True(frames < 1000, "The obituary never opened.");
            Game.Step();
            Assert.True(FightDriver.InFight || GameWindow.Current is GameOverWindow, "The page showed before the obituary.");
            if (frames % 20 == 0)
                AssertDark(frames);
            told.UnionWith(Game.Popup());
        }
        Assert.Contains("败给了" + M_Npc.Get(NpcKeys.Pursuer).FullName(), told);
        Assert.True(M_ZhuJue.Current.f_mingsheng < fame, "What the lost fight costs is still paid.");
        Assert.Empty(Game.Warnings);

        // Until the obituary has come, all is dark.
        void AssertDark(int frame)
        {
            if (GameWindow.Current is not GameOverWindow)
                return;
            using var image = Game.Render(width: 160);
            using var pixels = SKBitmap.FromImage(image);
            var light = pixels.Pixels.Count(pixel => pixel.Red + pixel.Green + pixel.Blue > 3 * 128);
            Assert.True(light < pixels.Pixels.Length / 20, $"At frame {frame} the page shows through: {Game.Describe()}");
        }
    }

    [Theory]
    [InlineData(1, "WWW")]
    [InlineData(2, "WWW")]
    [InlineData(3, "WW")]
    [InlineData(4, "WWW")]
    public void AChapterQuitAfterAnyFightBeginsAgainNextYear(int chapter, string fights)
    {
        Reach(chapter);
        Restarts = true;
        for (var fought = 1; fought <= fights.Length; fought++)
        {
            FightThrough(fights[..fought]);
            Pause();
            // The rest of the year's opening comes back with the save, and its chore is let go.
            Game.TalkThrough();
            Game.TurnYear();
            Game.Answer("不管了，过年");
        }
        Play(fights);
        AssertEnded(chapter);
    }

    [Theory]
    [InlineData(1, "WWW")]
    [InlineData(2, "WWW")]
    [InlineData(3, "WW")]
    [InlineData(4, "WWW")]
    public void AChapterWonIsKeptByAWindowClosedInTheTalksThatFollowItsEnd(int chapter, string fights)
    {
        Reach(chapter);
        FightThrough(fights);
        ReadOnWhile(title => title == $"ZhuXian{chapter}");
        Assert.True(GameDialogue.isShowing(), "The year should go on in a talk of its own.");

        // Closed in the middle of a talk, the game is not saved as it closes.
        Assert.True(Game.Close());
        Game.Click(StartLayer.StartCaption);
        Assert.Equal(DueAges[chapter - 1], Me.f_old);
        AssertEnded(chapter);
    }

    /// <summary>
    /// What a chapter's last fight and the scene after it bring shows as it is given, over the scene's painting, and is not
    /// told again on the page where the player comes to rest.
    /// </summary>
    [Fact]
    public void WhatAChapterGivesShowsOverItsPaintingAsItIsGiven()
    {
        Reach(1);
        for (var fight = 0; fight < 3; fight++)
        {
            var driver = ToTheNextFight();
            driver.Fight.End(won: true);
            Game.Wait(1);
            driver.Leave();
        }
        Game.Step();
        var won = $"战胜了{M_Npc.Get(NpcKeys.FinalRival).FullName()}";
        Assert.NotEqual("", Game.Talk.Scenery);
        Assert.Contains(won, Game.Popup());

        const string Given = "获得了 「黑铁甲」";
        Assert.Contains(Given, SeePaintingOut());
        Assert.True(GameDialogue.isShowing(), "The year should go on in a talk of its own.");
        Game.TalkThrough();
        Game.Step();
        Assert.DoesNotContain(Game.Popup(), line => line == Given || line.StartsWith(won, StringComparison.Ordinal));
    }

    /// <summary>
    /// The pedlar's offer of full inner power belongs to the fight about to begin, so it stands on that fight's ground: not on
    /// the home page between two scenes of the story, as it did before the second fight of the last chapter.
    /// </summary>
    [Fact]
    public void TheOfferBeforeAStoryFightStandsOnTheGroundOfThatFight()
    {
        Reach(4);
        ToTheNextFight().Finish(won: true);
        Game.TalkThrough("今日没空");
        Assert.IsType<ChuZhanWindow>(GameWindow.Current);

        var draws = Host.Current.Random;
        Host.Current.Random = new OfferDrawn(draws);
        Game.Click(ChuZhanWindow.StartCaption);
        Host.Current.Random = draws;
        Game.Settle();
        Assert.Equal((TalkTitles.AD, ""), (Game.Talk.Title, Game.Talk.Scenery));
        var ground = Game.The<BattleBoard>();
        Assert.Equal(["Scenery/pass-night"], ground.Paintings);
        Assert.Equal(SKRect.Create(Stage.Width, Stage.Height), ground.StageBounds);

        new FightDriver(Game).Enter();
        Assert.Equal(ground.Paintings, Game.The<BattleBoard>().Paintings);
    }

    /// <summary>
    /// The last chapter has saved its end, and the year goes on to a promotion, a penance and the missions, or to a head's
    /// council. Closed in any of their talks, the window opens again on the first check that the save still owes, and
    /// every one from there comes again, with what it gave.
    /// </summary>
    [Theory]
    [InlineData(TalkTitles.MenPaiShengJi, DiWei.入门弟子)]
    [InlineData(TalkTitles.MianBi, DiWei.入门弟子)]
    [InlineData(TalkTitles.MenPaiRenWu, DiWei.入门弟子)]
    [InlineData(TalkTitles.ZhangMenFangZhen, DiWei.掌门)]
    public void TheYearsChecksAfterAChapterComeBackToAWindowClosedInTheirTalks(string closedIn, DiWei rank)
    {
        Reach(4, hero => (hero.f_diwei, hero.f_gongxian, hero.f_xiayi) = (rank, 1000, -40));
        FightThrough("WWW");
        ReadOnWhile(title => title != closedIn);
        var standing = (Me.f_old, Me.f_diwei);

        Assert.True(Game.Close());
        Game.Click(StartLayer.StartCaption);
        Game.Settle();

        Assert.True(GameDialogue.isShowing(), "The year's checks should go on.");
        var titles = Game.TalkThrough("弟子领罚");
        Assert.Contains(closedIn, titles);
        Assert.Contains(rank == DiWei.掌门 ? TalkTitles.ZhangMenFangZhen : TalkTitles.MenPaiRenWu, titles);
        Assert.Equal(standing, (Me.f_old, Me.f_diwei));
        AssertEnded(4);
    }

    [Fact]
    public void TheChaptersFallDueAtTheAgesThatTheJournalPromises()
    {
        Begin(Ages.Start);
        Game.TalkThrough();
        var age = Ages.Start;
        for (var chapter = 1; chapter <= DueAges.Length; chapter++)
        {
            for (; Story!.f_qixian > 0; age++)
                Assert.False(GameQuest.nextYear());
            Assert.Equal(DueAges[chapter - 1], age);
            Assert.Contains($"{age}岁", Story.f_detail);
            if (chapter < DueAges.Length)
                new QuestDialogue().CreateZhuXianQuest(chapter + 1);
        }
    }

    /// <summary>Puts the chapter's talk off until the fight that it leads to, and enters that fight.</summary>
    private FightDriver ToTheNextFight()
    {
        Game.TalkThrough("今日没空");
        var driver = new FightDriver(Game);
        driver.Enter();
        return driver;
    }

    private void AssertEnded(int chapter)
    {
        var isLast = chapter == DueAges.Length;
        var open = M_RenWu.FindEntities(task => task.f_missiontype == MissionType.主线任务).Select(task => task.f_questtype);
        Assert.Equal(isLast ? [] : [QuestType.主线_1 + chapter], open);
        Assert.Equal(isLast, DB.ExistsKV(DBKey.IsClear));
        Assert.Empty(Game.Warnings);
    }

    /// <param name="standing">What the protagonist is made as the year turns, beside the chapter.</param>
    private void Reach(int chapter, Action<M_ZhuJue>? standing = null)
    {
        Begin(DueAges[chapter - 1] - 1);
        new QuestDialogue().CreateZhuXianQuest(chapter);
        Story!.f_qixian = 1;
        standing?.Invoke(Me);
        Game.TurnYear();
    }

    /// <summary>Reads on, by the first answer, while the talk on show is of that title.</summary>
    private void ReadOnWhile(Func<string, bool> isTitle)
    {
        while (GameDialogue.isShowing() && isTitle(Game.Talk.Title))
        {
            if (Game.Talk.Menu.Count > 0)
                Game.Choose(Game.Talk.Menu[0]);
            else
                Game.Click(TalkPanel.ContinueName);
        }
    }

    /// <param name="fights">How each goes: W won, L lost.</param>
    private void FightThrough(string fights)
    {
        foreach (var outcome in fights)
        {
            Game.TalkThrough("今日没空");
            Fight(outcome == 'W');
            if (GameDialogue.isShowing())
                Assert.NotEmpty(Game.Talk.Scenery);
        }
    }

    /// <summary>Reads on, by the first answer, while a painting shows; returns each line that the popup showed over it.</summary>
    private HashSet<string> SeePaintingOut()
    {
        var shown = new HashSet<string>();
        for (var read = 0; GameDialogue.isShowing() && Game.Talk.Scenery != ""; read++)
        {
            Assert.True(read < 100, "The chapter's scene never ends.");
            Game.Step();
            shown.UnionWith(Game.Popup());
            Game.Wait(1);
            if (Game.Talk.Menu.Count > 0)
                Game.Choose(Game.Talk.Menu[0]);
            else
                Game.Click(TalkPanel.ContinueName);
        }
        return shown;
    }

    private List<string> Play(string fights, string choice = "")
    {
        FightThrough(fights);
        return choice == "" ? Game.TalkThrough() : Game.TalkThrough(choice);
    }

    /// <summary>Draws the one chance in five that the pedlar comes, then draws as before.</summary>
    private sealed class OfferDrawn(Random then) : Random
    {
        private bool _isDrawn;

        public override int Next(int minValue, int maxValue)
        {
            if (_isDrawn)
                return then.Next(minValue, maxValue);
            _isDrawn = true;
            return minValue;
        }
    }
}
