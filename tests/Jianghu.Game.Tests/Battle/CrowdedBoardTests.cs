namespace Jianghu.Game.Tests;

/// <summary>Three against five: everything on the board and its panels must still be read.</summary>
public sealed partial class CrowdedBoardTests
{
    private readonly GameDriver _game = new();
    private readonly FightDriver _driver;

    public CrowdedBoardTests()
    {
        _game.EnterLife(age: 20);
        _driver = new(_game);
    }

    private Fight Fight => _driver.Fight;

    private BattleLayer Layer => _game.The<BattleLayer>();

    private QiZi Piece(BattleJueSe fighter) => _game.The<BattleContent>().getQiZi(fighter);

    // Each head where its gauge has it, empty and overdrawn gauges at the ends. They are drawn by size, then from the left,
    // then from the highest id: the acting head on top, then those further along, and of heads on one spot the lower id.
    [Fact]
    public void EachHeadStandsAtItsGaugeAndTheActingOneLiesOnTop()
    {
        Open();
        float[] gauges = [0, -40, 0, 250, 600, 250, 100, BattleJueSe.ReadyGauge];
        foreach (var (fighter, gauge) in Fight.Everyone.Zip(gauges))
        {
            fighter.jindu = gauge;
            Layer.updateRound(fighter);
        }
        Layer.jueSeAction(Fight.Everyone[2]);
        _game.Step(0);

        var heads = Heads();
        Assert.Equal([-250, -250, -250, 0, 250, 0, -150, 250], heads.OrderBy(head => head.ID).Select(Along));
        Assert.Single(heads.Select(head => head.Position.Y).Distinct());
        Assert.Equal([1, 0, 6, 5, 3, 7, 4, 2], heads.Select(head => head.ID));
        Assert.Equal(heads[^1].Diameter * 0.35f / 0.5f, heads[0].Diameter, tolerance: 0.01f);
    }

    // A fight may open under a warning, and nobody's gauge moves until it has gone.
    [Fact]
    public void BeforeAnyGaugeHasMovedEveryHeadWaitsAtTheStartTheMainCombatantsOnTop()
    {
        SampleFights.SetUp(rank: 0.5f, own: 3, foes: 5);
        Scenes.Load(Scene.BattleScene);
        _game.Step(0);

        Assert.All(Fight.Everyone, fighter => Assert.Equal(0, fighter.jindu));
        var heads = Heads();
        Assert.All(heads, head => Assert.Equal(-250, Along(head)));
        Assert.Equal(Enumerable.Range(0, Fight.Everyone.Count).Reverse(), heads.Select(head => head.ID));
    }

    /// <summary>The heads on the line, in the order in which they are drawn.</summary>
    private List<Head> Heads() => _game.The<Timeline>().Descendants(visibleOnly: true).OfType<Head>().ToList();

    /// <summary>Where a head stands along the line, in units of gauge from its middle.</summary>
    private static float Along(Head head) => head.Position.X / Timeline.Stretch;

    [Fact]
    public void EachStepLeavesTheHeadsWhereArrangingEveryGaugeInTurnWould()
    {
        Open();
        var line = _game.The<Timeline>();
        var heads = line.Descendants().OfType<Head>().ToList();
        var compared = 0;
        for (var frame = 0; frame < 4000 && Fight.Phase != BattlePhase.GameOver; frame++)
        {
            // The hero, the weakest of eight, is healed on each turn so that the gauges run long enough to pass one another.
            if (Fight.AwaitsPlayer)
            {
                Fight.zhujue.hp = Fight.zhujue.maxhp;
                _driver.Perform(_driver.Plan());
            }
            _game.Step();
            if (Fight.Phase != BattlePhase.Rounding)
                continue;
            var stepped = heads.ConvertAll(head => (head.Position, line.Descendants().IndexOf(head)));
            Layer.updateRound(Fight.Everyone.First(fighter => !fighter.isDead));
            Assert.Equal(heads.ConvertAll(head => (head.Position, line.Descendants().IndexOf(head))), stepped);

            // Whoever is further along lies over those behind.
            var drawn = line.Descendants(visibleOnly: true).OfType<Head>().Select(head => head.Position.X).ToList();
            Assert.Equal(drawn.Order(), drawn);
            compared++;
        }
        Assert.True(compared > 150, $"The gauges ran for only {compared} steps.");
    }

    // The tag stands out along the aim, where a foe just beside the area, or his plate, could be under it.
    [Fact]
    public void TheRestTagCoversNoOtherPieceNorPlate()
    {
        Open();
        var me = Fight.zhujue;
        var others = Fight.Everyone.Where(fighter => fighter != me).ToList();
        foreach (var (index, other) in others.Index())
            Stand(other, new(-400 + (index * 130), 400));
        _driver.Choose(me.zhaoshi[0]);
        var (input, ground) = (_game.Stage.Input, BoardPlane.OnStage(new(560, 0)));
        input.Move(ground);
        input.Down(ground);

        var covered = 0;
        foreach (var aim in (Vector2[])[new(0, -300), new(-300, 0), new(300, 0), new(0, 300)])
        {
            input.Move(BoardPlane.OnStage(me.pos + aim));
            _game.Step();
            var tag = RestTag()!;
            foreach (var side in (float[])[-1, 1])
            {
                // Beside where the tag stood, just off the line of the aim.
                var spot = BoardPlane.OnBoard(tag.StageBounds.Centre())
                    + (new Vector2(-aim.Y, aim.X) / aim.Length() * side * (tag.StageBounds.Width / 2));
                Stand(others[0], spot);
                input.Move(BoardPlane.OnStage(me.pos + aim) + new Vector2(side, 0));
                _game.Step();
                if (RestTag() is not { } moved)
                    continue;
                covered++;
                var piece = Piece(others[0]);
                Assert.False(moved.StageBounds.IntersectsWith(piece.StageBounds.Inset(4)),
                    $"Aimed at {aim}, the tag covers a foe.");
                Assert.False(moved.StageBounds.IntersectsWith(piece.hp_node.StageBounds.Inset(4)),
                    $"Aimed at {aim}, the tag covers a foe's plate.");
            }
        }
        Assert.True(covered >= 4, "Too few foes stood where the tag would have been.");
        input.Move(BoardPlane.OnStage(CancelZone.Centre));
        input.Up(BoardPlane.OnStage(CancelZone.Centre));

        Label? RestTag() => _game.All<Label>().SingleOrDefault(label => label.PlainText == BattleContent.RestTagCaption);
    }

    private void Stand(BattleJueSe fighter, Vector2 at)
    {
        fighter.pos = at;
        Layer.jueSeMove(fighter, new(at, 0, fighter.zhaoshi[0], hasTarget: false), seconds: 0.01f);
        _game.Wait(0.5f);
    }

    /// <summary>Three against five, the protagonist's side first.</summary>
    private void Open(Action<JueSe>? furnish = null)
    {
        SampleFights.SetUp(rank: 0.5f, own: 3, foes: 5);
        furnish?.Invoke(ScenesParam.battleParams!.zhuJue);
        ScenesParam.battleParams!.isMaxZhenQi = true;
        Scenes.Load(Scene.BattleScene);
        _game.Settle();
        _driver.WaitForTurn();
    }
}
