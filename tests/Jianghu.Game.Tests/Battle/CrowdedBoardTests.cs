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
        SampleFights.SetUp(rank: 0.5f, own: 3, foes: 5);
        Scenes.Load(Scene.BattleScene);
        _game.Settle();
        _driver.WaitForTurn();
    }

    private Fight Fight => _driver.Fight;

    private BattleLayer Layer => _game.The<BattleLayer>();

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(BattleJueSe.ReadyGauge, 0f)]
    [InlineData(BattleJueSe.ReadyGauge - 20, 3f)]
    [InlineData(BattleJueSe.ReadyGauge / 2, 1f)]
    public void TheOrderOfTurnsKeepsEveryHeadReadable(float gauge, float apart)
    {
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
}
