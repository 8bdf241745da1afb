namespace Jianghu.Game.Tests;

/// <summary>The skill bar shows five slots at a time and pages through the rest one slot a click.</summary>
public sealed class SkillBarTests
{
    private readonly GameDriver _game = new();
    private readonly FightDriver _driver;

    public SkillBarTests()
    {
        _game.EnterLife(age: 20);
        _driver = new(_game);
    }

    private Fight Fight => _driver.Fight;

    private BattleSkills Bar => _game.The<BattleSkills>();

    // Two moves, five, eight, and as many as the protagonist may carry.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(null)]
    public void FiveSlotsAreInSightAndThePagingTabsShowUntilAnEndIsReached(int? arts)
    {
        Open(fighter => SampleFights.Carry(fighter, arts ?? M_ZhuJue.Current.f_maxwugongqty));
        var slots = Slots();
        Assert.Equal(Math.Max(Fight.zhujue.zhaoshi.Count, BattleSkills.Slots), slots.Count);
        var places = slots.ConvertAll(button => button.StageBounds.MidX);
        var last = slots.Count - BattleSkills.Slots;

        for (var first = 0; ; first++)
        {
            Assert.Equal(first, Bar.firstIndex);
            var inSight = slots.Index().Where(slot => InSight(slot.Item)).Select(slot => slot.Index);
            Assert.Equal(Enumerable.Range(first, BattleSkills.Slots), inSight);
            // The row has slid a slot a page, and the slots have kept their places in it.
            Assert.All(slots.Index(), slot =>
                Assert.Equal(places[slot.Index] - (BattleSkills.Pitch * first), slot.Item.StageBounds.MidX, 0.5f));
            var (previous, next) = (_game.CanClick(BattleSkills.PreviousName), _game.CanClick(BattleSkills.NextName));
            Assert.Equal((first > 0, first < last), (previous, next));
            if (first == last)
                break;
            _driver.Page(+1);
        }
        for (var first = last; first > 0; first--)
            _driver.Page(-1);
        Assert.Equal(places, slots.ConvertAll(button => button.StageBounds.MidX));
        Assert.False(_game.CanClick(BattleSkills.PreviousName));
    }

    [Fact]
    public void AMovePagedIntoSightIsChosenByAClickAndStrikesWithIt()
    {
        // Arts of his own weapon, so that more can be used than are in sight.
        Open(fighter => fighter.wuGongs = [.. M_GWuGong.All.Where(art => art.f_type == fighter.wuQi.bingQi).Take(8)
            .Select(art => new WuGong(KnownArts.Add(fighter.touXiang, art, KnownArts.MaxLevel)))]);
        var slots = Slots();
        var (slot, button) = slots.Index().Last(slot => slot.Item.Enabled);
        var move = button.zhaoShi!;
        Assert.True(slot >= BattleSkills.Slots && move.cost > 0, $"{move.name}, in slot {slot}, costs {move.cost}.");
        Assert.False(_game.CanClick(button));

        var me = Fight.zhujue;
        var foe = _game.The<BattleContent>().getQiZi(Fight.duishou[0]);
        foe.Spot = foe.JueSe.pos = me.pos + new Vector2(0, 130);
        var plan = BattleAi.Choose(me, move, Fight.LivingOpponentsOf(me));
        Assert.True(plan.hasTarget, $"{move.name} reaches nobody from where the fight puts him.");
        _driver.DragPiece(plan.destination);
        _driver.Choose(move);
        Assert.Equal(slot - BattleSkills.Slots + 1, Bar.firstIndex);
        Assert.Equal(slot, Bar.selectIndex);
        Assert.Equal([button], slots.FindAll(other => other.IsOn));

        var zhenqi = me.zhenqi;
        _driver.Aim(plan.destination + (Board.Direction(plan.attackRotation) * 100));
        _game.WaitUntil(() => me.zhenqi != zhenqi, atMostSeconds: 3);
        Assert.Equal(zhenqi - move.cost, me.zhenqi);
    }

    // A player once passed over the arrow: a press beside its tab, out from the moves or above or below it, still pages, and
    // so does one in the gap between the tab and the moves (a negative way out).
    [Theory]
    [InlineData(30, 0)]
    [InlineData(0, -30)]
    [InlineData(0, 30)]
    [InlineData(-6, 0)]
    public void APressBesideTheNextTabStillPages(float outward, float down)
    {
        Open(SampleFights.CarryTheMost);
        var tab = _game.All<PageTurner>().Single(turner => turner.Name == BattleSkills.NextName).StageBounds;
        var x = outward >= 0 ? tab.Right + outward : tab.Left + outward;
        var y = down switch { < 0 => tab.Top + down, > 0 => tab.Bottom + down, _ => tab.MidY };

        _game.ClickAt(new(x, y));
        _game.Wait(BattleSkills.SlideSeconds);
        Assert.Equal(1, Bar.firstIndex);
    }

    /// <summary>The buttons in the order of their slots.</summary>
    private List<ZhaoShiButton> Slots() => [.. _game.All<ZhaoShiButton>().OrderBy(button => button.Position.X)];

    // Hidden behind the edge of the bar, a button catches no pointer; in sight, it does even while disabled.
    private bool InSight(ZhaoShiButton button) =>
        _game.Stage.HitTest(button.StageBounds.Centre())?.Ancestors().Contains(button) == true;

    /// <summary>One against one, the protagonist with the arts that <paramref name="furnish"/> gives him.</summary>
    private void Open(Action<JueSe> furnish)
    {
        SampleFights.SetUp(rank: 0.5f, own: 1, foes: 1);
        furnish(ScenesParam.battleParams!.zhuJue);
        ScenesParam.battleParams!.isMaxZhenQi = true;
        Scenes.Load(Scene.BattleScene);
        _game.Settle();
        _driver.WaitForTurn();
    }
}
