/*
 * Plays fights through the interface, from the launch and line-up to the board, the result and the
 * way back to the world. Most tests call OpenTurn, which launches a duel with the first sample
 * fighter and waits for the player's turn, then give input through FightDriver or straight through
 * the stage and read both the rules' Fight and the drawn pieces. A fighter's pos belongs to the
 * rules and its piece is moved separately, so tests that rearrange the board change both and may
 * reopen the turn with zhuJueAction. Fight may be read only after the driver has entered a battle.
 */
namespace Jianghu.Game.Tests;

public sealed class BattleSceneTests
{
    private readonly GameDriver _game = new();
    private readonly FightDriver _driver;
    private readonly M_ZhuJue _hero;
    private readonly List<M_Npc> _people;

    public BattleSceneTests()
    {
        _hero = _game.EnterLife(age: 20);
        _driver = new(_game);
        _people = SampleFights.Fighters();
    }

    /// <summary>
    /// Asked of the driver at each use, so that after a re-fight it gives the new fight and not the
    /// lost one.
    /// </summary>
    private Fight Fight => _driver.Fight;

    /// <summary>
    /// The protagonist's two attributes decide the result: 5000 wins and 30 loses. Either way the
    /// foe's f_qinmidu ends at -100, while f_isescape is set only by the win.
    /// </summary>
    [Theory]
    [InlineData(5000, true)]
    [InlineData(30, false)]
    public void AFightIsWonOrLostByDragsAndComesBackToTheWorld(int attributes, bool won)
    {
        _hero.f_lvli = _hero.f_tipo = attributes;
        var foe = _people[0];
        GameBattle.XiJi(foe);

        Assert.Equal(won, _driver.Play());
        Assert.NotNull(_game.The<MainScene>());
        Assert.Equal((won, -100), (foe.f_isescape, foe.f_qinmidu));
        Assert.Null(ScenesParam.battleInfo);
    }

    [Fact]
    public void AnAimCanBeCancelledAndAPlanUndone()
    {
        OpenTurn();
        var start = Fight.zhujue.pos;
        _driver.DragPiece(start + new Vector2(60, 0));
        // Releasing the aim in the cancel zone drops the strike but keeps the turn, and the walk
        // already planned can still be undone.
        _driver.Aim(CancelZone.Centre);
        Assert.True(Fight.AwaitsPlayer);

        _game.Click(BattleLayer.UndoCaption);
        Assert.True(Fight.AwaitsPlayer && _game.Shows("拖动自己的棋子走位"), "The undo did not open the turn again.");

        // The second plan starts from the original place. Had the undo left the first walk
        // standing, the final position would be 60 to the right.
        _driver.DragPiece(start + new Vector2(0, 60));
        // The target has the same height as the moved piece, so the aim points straight left,
        // which is half a turn. Its sign may be either, hence Math.Abs below.
        _driver.Aim(start + new Vector2(-200, 60));
        // Once the aim is released the plan is carried out, and can no longer be taken back.
        Assert.False(_game.CanClick(BattleLayer.UndoCaption));
        _game.Wait(0.4f);
        Assert.Equal((start + new Vector2(0, 60), 180f), (Fight.zhujue.pos, Math.Abs(Fight.zhujue.rotaion)));
    }

    // As the turn opens the board draws how far the move that a drop chooses reaches, but nobody is lit and nothing but the
    // player's own piece and the bar takes a plan: a tap or a drag on a foe or on the ground does nothing, and a long press on
    // a foe still shows who he is.
    [Theory]
    [InlineData("tap the foe")]
    [InlineData("drag from the foe")]
    [InlineData("drag on the ground")]
    [InlineData("tap the ground")]
    public void AsTheTurnOpensNobodyIsLitAndOnlyThePieceOrTheBarBeginsAPlan(string input)
    {
        OpenTurn();
        var foe = StandInReach(new(0, 130));
        var start = Fight.zhujue.pos;
        Assert.False(foe.shine, "A foe is lit before any aim.");

        // The first point is bare board far to the right, clear of both pieces; the second is the
        // middle of the foe's face on the stage.
        var (ground, face) = (BoardPlane.OnStage(new(560, 0)), foe.StageBounds.Centre());
        switch (input)
        {
            case "tap the foe":
                _game.ClickAt(face);
                break;
            case "drag from the foe":
                _game.Drag(face, face + new Vector2(40, 40), BoardPlane.OnStage(foe.JueSe.pos));
                break;
            case "drag on the ground":
                _driver.Aim(foe.JueSe.pos);
                break;
            default:
                _game.ClickAt(ground);
                break;
        }
        // Gives a wrongly accepted plan time to show itself before the state is compared.
        _game.Wait(0.5f);
        Assert.True(Fight.AwaitsPlayer, $"The board took a plan from a {input}.");
        Assert.Equal((start, false, true), (Fight.zhujue.pos, foe.shine, _game.Shows("拖动自己的棋子走位")));
        Assert.DoesNotContain(_game.All<ZhaoShiButton>(), button => button.IsOn);

        // The right click opens the same hint as a long press.
        _game.RightClick(foe);
        Assert.Equal(foe.JueSe.jueSe.name, _game.The<JueSeHint>().Title.Text);
    }

    // Once a move is chosen, a tap on a lit foe turns the aim to it and strikes; a foe in reach but out of the aim, or out of
    // reach, takes no tap, and the aim stays as it was.
    [Theory]
    [InlineData(0, 130, true)]
    [InlineData(-130, 0, false)]
    [InlineData(0, -100, false)]
    [InlineData(0, 700, false)]
    public void WhileAimingOnlyALitFoeTakesTheTapThatStrikes(float x, float y, bool lit)
    {
        OpenTurn();
        var foe = StandInReach(new(x, y));
        var basic = Fight.zhujue.zhaoshi[0];
        _driver.Choose(basic);
        Assert.Equal(lit, foe.shine);
        // Choosing a move adds a second piece for the protagonist, which shows the aim. It is
        // found as the one that is his but is not the piece registered for him.
        var ghost = _game.All<QiZi>().Single(piece => piece.JueSe == Fight.zhujue && piece != Piece(Fight.zhujue));
        var facing = ghost.Facing;

        _game.ClickAt(foe.StageBounds.Centre());
        Assert.Equal(!lit, Fight.AwaitsPlayer);
        // A refused tap must leave no trace: the ghost faces as before and the foe stays unlit.
        if (!lit)
        {
            Assert.Equal((facing, false), (ghost.Facing, foe.shine));
            return;
        }
        Assert.Equal([basic], _game.All<ZhaoShiButton>().Where(button => button.IsOn).Select(button => button.zhaoShi));
        // The blow lands some frames after the tap, so the loss of hp is waited for.
        _game.WaitUntil(() => foe.JueSe.hp < foe.JueSe.maxhp, atMostSeconds: 1);
    }

    [Fact]
    public void ALitFoeUnderYourOwnPieceTakesTheClick()
    {
        OpenTurn();
        var (scene, foe) = (_game.The<BattleLayer>(), Fight.duishou[0]);
        // Sets the place in the rules; jueSeMove below brings the drawn piece there.
        foe.pos = Fight.zhujue.pos;
        scene.jueSeMove(foe, new(foe.pos, 0, foe.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        _game.Wait(0.5f);

        // The foe walked onto my piece; as my turn opens, mine is drawn on top.
        scene.zhuJueAction();
        _driver.Choose(Fight.zhujue.zhaoshi[0]);

        var (mine, theirs) = (_game.The<BattleContent>().getQiZi(Fight.zhujue), _game.The<BattleContent>().getQiZi(foe));
        // Both are measured before the click, because the strike that it starts may move the
        // pieces.
        var (distance, strike) = (Vector2.Distance(mine.Shown, theirs.Shown), theirs.StageBounds.Centre());
        _game.ClickAt(strike, "the foe under my piece");
        Assert.False(Fight.AwaitsPlayer, "The click on the lit foe was not taken.");
        // Though both stand on one spot by the rules, they are drawn at least PieceSpread.Apart
        // from each other, with 1 allowed for rounding.
        Assert.True(distance >= PieceSpread.Apart - 1, "One piece hides the other.");
    }

    [Fact]
    public void AMoveShowsItsReachBeforeAnyDrag()
    {
        OpenTurn();
        var (area, ring) = (_game.The<AttackArea>(), _game.The<ReachRing>());
        var basic = Fight.zhujue.zhaoshi[0];
        // The outline is in board coordinates, so each point is flipped to the stage's before it
        // is compared.
        Assert.Equal(basic.Outline.Points.Select(BoardPlane.Flip), area.Points);
        // The ring's radius is the move's reach plus the radius of a piece, and its width is twice
        // that.
        Assert.Equal(2 * (basic.attackArea.Reach + Board.PieceRadius), ring.Width!.Value, tolerance: 1);

        _driver.Choose(basic);
        Assert.True(area.IsShown && ring.IsShown && Fight.AwaitsPlayer);
    }

    /// <summary>
    /// At 400 the foe is out of reach and the turn becomes a rest; at 120 he is struck. The
    /// announcement has to agree with the result at each stage: on choosing the move, while aiming,
    /// and after the release.
    /// </summary>
    [Theory]
    [InlineData(400, true)]
    [InlineData(120, false)]
    public void AnAimThatReachesNobodyIsAnnouncedBeforeAndAfterTheRelease(float distance, bool rests)
    {
        OpenTurn();
        var foe = Fight.duishou[0];
        foe.pos = Fight.zhujue.pos + new Vector2(0, distance);
        _game.The<BattleLayer>().jueSeMove(foe, new(foe.pos, 0, foe.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        _driver.Choose(Fight.zhujue.zhaoshi[0]);
        Assert.Equal(rests, _game.Shows(BattleContent.RestTagCaption));

        // The drag is made step by step, so that the captions can be read while the pointer is
        // still down.
        var (input, from, to) = (_game.Stage.Input, BoardPlane.OnStage(new(560, 0)), BoardPlane.OnStage(foe.pos));
        input.Move(from);
        input.Down(from);
        input.Move(to);
        _game.Step();
        Assert.Equal(rests, _game.Shows(BattleContent.RestTagCaption));
        Assert.Equal(rests, _game.Shows("此时松手便是调息"));

        input.Up(to);
        // Waits until the player's action is over, as the rest word is looked for only from then
        // on.
        _game.WaitUntil(() => !Fight.AwaitsPlayer && Fight.Phase != BattlePhase.ZhuJueAction, atMostSeconds: 3);
        var restWasShown = false;
        // The word floats up and vanishes, so it is looked for in each of 150 frames and one
        // sighting is enough.
        for (var frame = 0; frame < 150; frame++, _game.Step())
            restWasShown |= _game.All<Label>().Exists(RisesFromMe);
        Assert.Equal(rests, restWasShown);
        Assert.True(!rests || foe.hp == foe.maxhp);

        // Other fighters may rest too; only a word within two diameters of the protagonist's piece
        // counts as his.
        bool RisesFromMe(Label label) => label.PlainText == BattleEffect.RestWord
            && Vector2.Distance(label.StageBounds.Centre(), BoardPlane.OnStage(Fight.zhujue.pos)) < QiZi.Diameter * 2;
    }

    [Fact]
    public void TheRestTagFollowsTheAimAndLeavesThePieceClear()
    {
        OpenTurn();
        var foe = Fight.duishou[0];
        // At 400 the foe is beyond the move's reach, so the tag stays up in all four directions,
        // even when the aim is towards him.
        foe.pos = Fight.zhujue.pos + new Vector2(0, 400);
        _game.The<BattleLayer>().jueSeMove(foe, new(foe.pos, 0, foe.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        _driver.Choose(Fight.zhujue.zhaoshi[0]);

        var (input, me) = (_game.Stage.Input, BoardPlane.OnStage(Fight.zhujue.pos));
        input.Move(BoardPlane.OnStage(new(560, 0)));
        input.Down(BoardPlane.OnStage(new(560, 0)));
        foreach (var aim in (Vector2[])[new(0, -300), new(-300, 0), new(300, 0), new(0, 300)])
        {
            input.Move(me + BoardPlane.Flip(aim));
            _game.Step();
            var tag = _game.All<Label>().Single(label => label.PlainText == BattleContent.RestTagCaption && label.IsShown);
            var (centre, radius) = (tag.StageBounds.Centre(), QiZi.Diameter / 2);
            var piece = SKRect.Create(me.X - radius, me.Y - radius, QiZi.Diameter, QiZi.Diameter);
            // A positive dot product means that the tag lies on the side of the piece to which the
            // aim points.
            Assert.True(Vector2.Dot(centre - me, BoardPlane.Flip(aim)) > 0, $"Aimed at {aim}, the tag stands the other way.");
            Assert.False(tag.StageBounds.IntersectsWith(piece), $"Aimed at {aim}, the tag covers the piece.");
        }
        // Ends the drag in the cancel zone, so that no plan is carried out.
        input.Move(BoardPlane.OnStage(CancelZone.Centre));
        input.Up(BoardPlane.OnStage(CancelZone.Centre));
    }

    [Fact]
    public void AHeldPieceOpensItsHintAndIsNotDraggedBehindIt()
    {
        OpenTurn();
        // Three layers give the hint something definite to show: 猛攻（3） and 30%.
        Duel.Give(Fight.zhujue, BuffType.猛攻, 3);
        var (input, piece) = (_game.Stage.Input, BoardPlane.OnStage(Fight.zhujue.pos));
        input.Down(piece);
        // The hold has to last long enough to open the hint before the pointer moves. The move of
        // 80 that follows would otherwise drag the piece, and the undo button would appear.
        _game.Wait(1.1f);
        input.Move(piece + new Vector2(80, 0));
        input.Up(piece + new Vector2(80, 0));

        Assert.True(_game.Shows("猛攻（3）") && _game.Shows("伤害提升30%。"));
        Assert.False(_game.Shows(BattleLayer.UndoCaption));
    }

    [Fact]
    public void ALostFightOffersOneReFightWithAnExpert()
    {
        _hero.f_gongli = _people[40].f_gongli;
        OpenTurn();
        Fight.End(won: false);
        _game.Click(BattleResult.ExpertCaption);
        // The offer starts a new fight with one ally. Waiting for him makes sure that the next
        // loss ends the new fight and not the old one.
        _game.WaitUntil(() => Fight.duiyou.Count == 1);

        Fight.End(won: false);
        Assert.False(_game.Shows(BattleResult.ExpertCaption));
    }

    /// <summary>
    /// The two rows differ only in the return message, and that alone decides whether the warning
    /// is shown.
    /// </summary>
    [Theory]
    [InlineData("主线4战斗2", true)]
    [InlineData("行刺战斗", false)]
    public void OnlyAFightThatMayNotBeLostIsWarnedOfAndItsSkipButtonSaysSo(string returnMsg, bool endsLife)
    {
        new QuestDialogue().CreateZhuXianQuest(4);
        _hero.f_tipo = _hero.f_shenfa = 999;
        WithoutThePedlar(() => GameBattle.Quest_1v1(_people[60], returnMsg));
        // The loader has to be running already, which is why the pedlar is kept away: his offer
        // would come before it.
        Assert.Equal((true, endsLife), (LoadScene.isLoading, _game.Shows(Stakes.Title)));
        _driver.Enter();
        // The skip button is not there from the start, so turns are played until it can be
        // clicked, five at most.
        for (var turn = 0; _driver.WaitForTurn() && !_game.CanClick(BattleLayer.SkipCaption); turn++)
        {
            Assert.True(turn < 5, "The skip button never came.");
            _driver.Perform(_driver.Plan());
        }

        var skip = GameDriver.CaptionsOf(_game.FindControl(BattleLayer.SkipCaption)!).Single();
        Assert.Equal(endsLife, skip.Contains(Stakes.SkipWarning, StringComparison.Ordinal));
    }

    // In chapter 4's last fight a foe struck while the warning still covered the board, whose gauges it held for seconds. The
    // warning stands in the line-up and on the loader, which holds nothing up, and the board runs from its first step with
    // nothing over it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightThatMayNotBeLostIsWarnedOfOnItsWayAndItsBoardRunsFromItsFirstStep(bool lineUp)
    {
        new QuestDialogue().CreateZhuXianQuest(4);
        if (lineUp)
        {
            // A fight of three against three passes through the line-up, where the warning must
            // already stand; the duel below goes straight to the loader.
            GameBattle.Quest_3v3(_people[60], "主线4战斗2");
            Assert.True(_game.Shows(Stakes.Warning), "The line-up does not say that the fight may not be lost.");
        }
        else
        {
            WithoutThePedlar(() => GameBattle.Quest_1v1(_people[60], "主线4战斗2"));
            Assert.True(LoadScene.isLoading && _game.Shows(Stakes.Title) && _game.Shows(Stakes.Warning));
        }

        _driver.Enter();
        // Read right after entering, with no further step, so a gauge still at zero was held up.
        Assert.All(Fight.Everyone, fighter => Assert.True(fighter.jindu > 0, $"{fighter.jueSe.name}'s gauge stood still."));
        Assert.False(_game.Shows(Stakes.Title) || _game.Shows(Stakes.Warning), "Something covers the board.");
        Assert.True(_game.Shows(Stakes.Reminder));
    }

    [Fact]
    public void AnEndedFightLeavesNoMoveChosenOnTheBar()
    {
        OpenTurn();
        _driver.Choose(Fight.zhujue.zhaoshi[0]);
        // Ends the fight while a move is chosen, the state in which a button could stay lit.
        Fight.tiaoGuo();

        Assert.DoesNotContain(_game.All<ZhaoShiButton>(), button => button.IsOn || button.Enabled);
    }

    [Fact]
    public void TheLineUpHoldsTwoCompanionsAndCannotBeLeft()
    {
        // Clears the party first, so that the three below are its only members.
        M_Npc.ForEachEntity(npc => npc.f_isteammate = false);
        var (weak, middling, strong) = (_people[10], _people[30], _people[50]);
        // f_lastchuzhan marks who fought last time. The line-up opens with those two already
        // picked, and so it is full.
        weak.f_isteammate = middling.f_isteammate = strong.f_isteammate = weak.f_lastchuzhan = middling.f_lastchuzhan = true;
        GameBattle.XiJi(_people[0]);
        _game.Press(Key.Escape);
        Assert.False(_game.CanClick(Window.CloseCaption));

        _game.Click(strong.FullName());
        Assert.Contains("出战人数已满", GameResult.Lines);
        // Clicking a picked companion drops him, which frees the place for the strong one.
        _game.Click(middling.FullName());
        _game.Click(strong.FullName());
        _driver.Enter();

        Assert.Equal([weak.FullName(), strong.FullName()], Fight.duiyou.Select(ally => ally.jueSe.name));
        // Starting the fight records the new choice for the next line-up.
        Assert.Equal((true, false, true), (weak.f_lastchuzhan, middling.f_lastchuzhan, strong.f_lastchuzhan));
    }

    [Fact]
    public void ALargePartyDoesNotPushTheOnlyWayOnOffTheScreen()
    {
        // The range gives fourteen companions, from index 1 to 14; the foe at index 0 stays out of
        // the party.
        _people[1..15].ForEach(npc => npc.f_isteammate = true);
        GameBattle.XiJi(_people[0]);
        _game.Settle();

        Assert.True(_game.CanClick(ChuZhanWindow.StartCaption));
    }

    [Fact]
    public void TheTeachersHandPlaysATurnAndTheTutorialReturnsToTheWorld()
    {
        GameBattle.Event_Tutor(M_Npc.Get(NpcKeys.BattleTeacher), _people[0], "");
        _driver.Enter();
        // Kept in a local because the battle is over when canShowSkip is read below.
        var fight = Fight;
        // Each pass waits 4 seconds, and the 120 passes bound a tutorial that never ends. A step
        // whose cue is Read goes on only when Next is called.
        for (var second = 0; second < 120 && FightDriver.InFight; second++)
        {
            _game.Wait(4);
            if (GameTutor.Current?.Cue == TutorCue.Read)
                GameTutor.Next();
        }

        Assert.False(FightDriver.InFight);
        Assert.True(fight.canShowSkip, "The teacher never struck.");
    }

    /// <summary>
    /// The captions are clicked in the order given, and the last one launches the fight.
    /// </summary>
    [Theory]
    [InlineData(DevScene.Duel, "左0", "右5", "开打")]
    [InlineData(DevScene.Test, "头像", "记一串", "高手 5对5")]
    public void ADeveloperSceneLeadsToAFight(DevScene scene, params string[] clicks)
    {
        SceneCommand.Open(scene);
        _game.Settle();
        foreach (var click in clicks)
            _game.Click(click);

        _driver.Finish(won: true);
        Assert.False(FightDriver.IsLaunched);
    }

    [Fact]
    public void EveryEffectHasADrawing()
    {
        // The last value of each enum is left out, as it has no drawing. Sorted keys have to match
        // the rest exactly, so a missing or surplus drawing fails.
        Assert.Equal(Enum.GetValues<FXType>().SkipLast(1), HitEffects.All.Keys.Order());
        // Two tables share the slash effects. The joined list matches only if they do not overlap
        // and those of GreatEffect come after all of SlashEffects.
        Assert.Equal(Enum.GetValues<SlashFXType>().SkipLast(1),
            [.. SlashEffects.All.Keys.Order(), .. GreatEffect.All.Keys.Order()]);
    }

    // The pedlar's offer of full inner power comes before a load one time in five; kept away, the load starts at once.
    private static void WithoutThePedlar(Action launch)
    {
        // Only the launch runs with the fixed draws. The former source comes back even if the
        // launch throws, so the fight itself draws as usual.
        var draws = Host.Current.Random;
        Host.Current.Random = new PedlarStaysAway();
        try
        {
            launch();
        }
        finally
        {
            Host.Current.Random = draws;
        }
    }

    private QiZi Piece(BattleJueSe fighter) => _game.The<BattleContent>().getQiZi(fighter);

    /// <summary>Puts the first foe where he stands from the protagonist, and opens the turn anew.</summary>
    private QiZi StandInReach(Vector2 fromMe)
    {
        var foe = Piece(Fight.duishou[0]);
        // Moves the fighter in the rules and his drawn piece together; reopening the turn then
        // works out the reach from the new places.
        foe.Spot = foe.JueSe.pos = Fight.zhujue.pos + fromMe;
        _game.The<BattleLayer>().zhuJueAction();
        return foe;
    }

    private void OpenTurn()
    {
        // The high values go in before the launch, so that the fight is built with them.
        _hero.f_tipo = _hero.f_shenfa = 999;
        GameBattle.Event_1v1(_people[0], "");
        _driver.Enter();
        _driver.WaitForTurn();
    }

    /// <summary>Draws the highest of every range: the one chance in five of the pedlar never comes up.</summary>
    private sealed class PedlarStaysAway : Random
    {
        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }
}
