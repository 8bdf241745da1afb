/*
 * Tests how a year's random event is drawn: the weight cut for recent kinds, the chance cut for a
 * small pool, and the draw that saves up or spends the hero's chance. The first two are plain sums
 * on EventDraw; the rest play a year through a GameDriver, which xUnit's new instance per case
 * keeps fresh.
 */
namespace Jianghu.Game.Tests;

public sealed class EventDrawTests
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// The later the place, the deeper the cut: 10 falls to 7, 3 or 0 with the kind first, second
    /// or third. Two places add up, and a list without the kind leaves 40 whole.
    /// </summary>
    [Theory]
    [InlineData(10, "切磋", 7)]
    [InlineData(10, "擂台 切磋", 3)]
    [InlineData(10, "擂台 擂台 切磋", 0)]
    [InlineData(40, "切磋 擂台 切磋", 2)]
    [InlineData(40, "擂台", 40)]
    public void ARecentKindIsCutByItsPlacesInTheList(int weight, string recent, int left) =>
        Assert.Equal(left, EventDraw.Cut(Events.切磋, weight, recent.Split(' ')));

    /// <summary>
    /// The pool acts as a percentage, capped at 100 and rounded down: 25 of 37 is 9.25, so 9, while
    /// a pool of 150 leaves 50 at 50.
    /// </summary>
    [Theory]
    [InlineData(50, 60, 30)]
    [InlineData(50, 150, 50)]
    [InlineData(25, 37, 9)]
    public void ASmallPoolLowersTheChance(int percent, int pool, int chance) =>
        Assert.Equal(chance, EventDraw.Chance(percent, pool));

    [Fact]
    public void AQuietYearSavesUpChanceAndAnEventSpendsIt()
    {
        var me = _game.LiveEventfully(MenPai.武当派, power: 3000, chivalry: 0);
        (me.f_event_percent, me.f_event_list) = (-10, ["切磋", "擂台", "杀手"]);
        Assert.False(GameEvent.RandomEvent());
        Assert.Equal(20, me.f_event_percent);

        (me.f_event_percent, me.f_old) = (100, Ages.Adult);
        // At Ages.Adult itself even a chance of 100 draws nothing; one year later it does.
        Assert.False(GameEvent.RandomEvent());
        me.f_old++;
        Assert.True(GameEvent.RandomEvent());

        Assert.Equal(80, me.f_event_percent);
        // The list stays at three: the oldest kind drops off the front and the new one joins at
        // the end, where the cut is deepest.
        Assert.Equal(["擂台", "杀手"], me.f_event_list.SkipLast(1));
        Assert.Equal(((Episode)Enum.Parse<Events>(me.f_event_list[^1]).GetInstance()!).Title, _game.Talk.Title);
    }

    [Theory]
    [InlineData(MenPai.少林寺, true)]
    [InlineData(MenPai.古墓派, false)]
    public void NineteenBringsTheBattleLessonAndTheYearGoesOnHoweverItIsFought(MenPai sect, bool won)
    {
        var me = _game.GrowUp(Ages.BattleLesson - 1, sect);
        var chance = me.f_event_percent;
        _game.TurnYear();

        _game.Answer("请先生赐教");
        _game.WaitUntil(GameTutor.isShowing);
        Assert.Empty(_game.FollowTutorial());
        GameEvent.ReceiveMsg(new(Episode.End));
        _game.Answer("得罪了");
        new FightDriver(_game).Finish(won);
        _game.ReadOn();

        Assert.Equal((false, TalkTitles.MenPaiRenWu, chance), (GameEvent.IsRunning, _game.Talk.Title, me.f_event_percent));
    }

    [Fact]
    public void TheBattleLessonIsSkippedWhenSomeoneIsMissing()
    {
        _game.GrowUp(Ages.BattleLesson - 1);
        M_Npc.Get(NpcKeys.PracticeServant).Delete();

        _game.TurnYear();

        Assert.Equal(TalkTitles.MenPaiRenWu, _game.Talk.Title);
    }
}
