namespace Jianghu.Game.Tests;

/// <summary>Three against five: everything on the board and its panels must still be read.</summary>
public sealed class CrowdedBoardTests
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

    /// <summary>How far from the centre of its piece a plate or a number may be and still be taken for its own.</summary>
    private static float Beside => 1.6f * QiZi.Diameter;

    // A little more than a plate between neighbours.
    private const float Apart = 1.5f * QiZi.Diameter;

    private QiZi Piece(BattleJueSe fighter) => _game.The<BattleContent>().getQiZi(fighter);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(BattleJueSe.ReadyGauge, 0f)]
    [InlineData(BattleJueSe.ReadyGauge - 20, 3f)]
    [InlineData(BattleJueSe.ReadyGauge / 2, 1f)]
    public void TheOrderOfTurnsKeepsEveryHeadReadable(float gauge, float apart)
    {
        Open();
        foreach (var (index, fighter) in Fight.Everyone.Index())
        {
            fighter.jindu = gauge + (index * apart);
            Layer.updateRound(fighter);
        }
        Layer.jueSeAction(Fight.zhujue);
        _game.Settle();

        var heads = _game.The<Timeline>().Descendants(visibleOnly: true).OfType<Head>()
            .OrderBy(head => head.Position.X).ToList();
        Assert.Equal(Fight.Everyone.Count, heads.Count);
        foreach (var (left, right) in heads.Zip(heads.Skip(1)))
        {
            var touching = (left.Diameter + right.Diameter) / 2;
            Assert.True(right.Position.X - left.Position.X >= touching * (1 - Timeline.Overlap) - 0.01f,
                $"The heads of {left.ID} and {right.ID} lie on one another.");
        }

        // Whose turn it is: the acting head is on the red line, and the next to act stands next to it.
        Assert.Equal(Fight.zhujue.ID, heads[^1].ID);
        var next = Fight.Everyone.Where(fighter => fighter != Fight.zhujue)
            .OrderByDescending(fighter => fighter.jindu).ThenBy(fighter => fighter.ID).First();
        Assert.Equal(next.ID, heads[^2].ID);
        Assert.All(heads, head => Assert.True(_game.The<Timeline>().StageBounds.Contains(head.StageBounds)));
    }

    [Fact]
    public void EveryMoveIsInSightWhenTheHeroCarriesTheMost()
    {
        Open(SampleFights.CarryTheMost);

        var buttons = _game.All<ZhaoShiButton>().Where(button => button.zhaoShi is not null).ToList();
        Assert.Equal(1 + M_ZhuJue.Current.f_maxwugongqty, buttons.Count);
        var bar = _game.The<BattleSkills>().StageBounds;
        var areas = buttons.ConvertAll(button => button.StageBounds);
        Assert.All(areas, area => Assert.True(bar.Contains(area), $"A move at {area} lies outside the bar {bar}."));
        Assert.All(areas, area => Assert.Single(areas, area.Inset(2).IntersectsWith));
        Assert.All(areas, area => Assert.InRange(area.Width, 100, 160));
        foreach (var button in buttons.Where(button => button.Enabled))
            Assert.True(_game.CanClick(button), $"{button.zhaoShi!.name} cannot be clicked.");
        _game.Click(buttons.Last(button => button.Enabled));
    }

    // Close together in a corner, each laden with buffs: the plates and numbers have little room. (A heap on one spot, where
    // a plate can only be read at the end of its thread, is the scene tests'.)
    [Theory]
    [InlineData(-380, 380)]
    [InlineData(0, 0)]
    public void EveryPlateAndNumberStaysBesideItsOwnPieceAndOffTheOthers(float x, float y)
    {
        Open();
        foreach (var (index, fighter) in Fight.Everyone.Index())
        {
            fighter.pos = new Vector2(x, y) + (new Vector2(index % 3, -index / 3) * Apart);
            Array.ForEach([BuffType.猛攻, BuffType.坚守, BuffType.寒气], kind => Duel.Give(fighter, kind, 1));
            Layer.updateJueSeStatus(fighter);
            Layer.jueSeMove(fighter, new(fighter.pos, 0, fighter.zhaoshi[0], hasTarget: false), seconds: 0.1f);
        }
        _game.Wait(2);

        var pieces = Fight.Everyone.ToDictionary(fighter => fighter, Piece);
        foreach (var (fighter, piece) in pieces)
        {
            var plate = piece.hp_node.StageBounds;
            Assert.True(Vector2.Distance(plate.Centre(), piece.StageBounds.Centre()) <= Beside,
                $"The plate of {fighter.ID} lies far from its piece.");
            Assert.All(pieces.Values.Where(other => other != piece), other => Assert.False(
                plate.Inset(2).IntersectsWith(other.StageBounds.Inset(2)), $"The plate of {fighter.ID} covers {other.JueSe.ID}."));
        }

        // One blow that reaches three of the foes.
        foreach (var fighter in Fight.duishou.Take(3))
        {
            var piece = pieces[fighter];
            Layer.buffOnRouding(fighter, new(DamageType.Normal, 1234));
            var number = _game.The<FloatingNumbers>().Children[^1];
            Assert.True(Vector2.Distance(number.StageBounds.Centre(), piece.StageBounds.Centre()) <= Beside,
                $"The number of {fighter.ID} starts far from its piece: {number.StageBounds} {piece.StageBounds}");
        }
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
