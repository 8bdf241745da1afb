/*
 * Checks which title the challenge, the arena and the race put up, and that their weights fall to
 * 0 when no title is left to win. The tests mark titles as won through f_isget to narrow the
 * choice, then start an event and read the stake from the "chenghao" variable. StakeOf leaves an
 * event without winning it, while RaceWon plays on to the prize, so the order of these calls
 * decides what is still unwon.
 */
namespace Jianghu.Game.Tests;

/// <summary>The events that have a title for a prize, and what is left to them once titles run out.</summary>
public sealed class TitleEventTests
{
    private readonly GameDriver _game = new();

    public TitleEventTests() => _game.LiveEventfully(MenPai.武当派, power: 6000, chivalry: 40);

    private static M_ZhuJue Me => M_ZhuJue.Current;

    [Theory]
    [InlineData(Dengji.江湖新秀, ChengHaoRare.初级, ChengHaoRare.初级)]
    [InlineData(Dengji.江湖少侠, ChengHaoRare.初级, ChengHaoRare.初级)]
    [InlineData(Dengji.一代宗师, ChengHaoRare.中级, ChengHaoRare.中级)]
    [InlineData(Dengji.绝世高人, ChengHaoRare.高级, ChengHaoRare.中级)]
    public void AChallengeStakesMoreThanTheArenaOnlyAtTheTop(Dengji tier, ChengHaoRare challenge, ChengHaoRare arena)
    {
        Me.f_dengji = tier;

        Assert.Equal((challenge, arena), (Stake(Events.挑战), Stake(Events.擂台)));
    }

    [Fact]
    public void ARaceFallsBackOnAgilityTitlesAndNothingIsContestedOnceTheGradeIsWon()
    {
        Me.f_dengji = Dengji.江湖大侠;
        var grade = Titles.Unwon(ChengHaoRare.中级);
        // With the lightness titles won, the race has to turn to the other titles of the grade,
        // and must still have weight.
        grade.FindAll(title => TitleKeys.Lightness.Contains(title.f_name)).ForEach(title => title.f_isget = true);
        Assert.True(Events.比试轻功.GetPetcent() > 0);

        var prize = RaceWon();

        Assert.Equal((ChengHaoRare.中级, ShuXingType.身法, true), (prize.f_rare, prize.f_shuxingtype, prize.f_isget));
        // The list was drawn before the race, so this marks the whole grade, the prize included.
        grade.ForEach(title => title.f_isget = true);
        Assert.Equal([0, 0, 0], new[] { Events.挑战, Events.擂台, Events.比试轻功 }.Select(kind => kind.GetPetcent()));
    }

    [Fact]
    public void AWomanIsNeverStakedOfferedOrGrantedAMansTitle()
    {
        (Me.f_sex, Me.f_dengji) = (Sex.女, Dengji.江湖大侠);
        var grade = M_ChengHao.FindEntities(title => title.f_rare == ChengHaoRare.中级);
        var left = grade.First(title => title is { f_menonly: false, f_shuxingtype: ShuXingType.身法 });
        // One title is left that a woman may win, while the men's stay unwon, so a draw that
        // overlooked f_menonly would show up below.
        grade.FindAll(title => !title.f_menonly && title != left).ForEach(title => title.f_isget = true);

        Assert.Equal([left], Goals.DrawTitles(ChengHaoRare.中级));
        // Neither event is won here, so the same title is still there for the race on the next
        // line.
        Assert.Equal([left.f_name, left.f_name], new[] { Events.挑战, Events.擂台 }.Select(kind => StakeOf(kind).f_name));
        Assert.Equal(left.f_name, RaceWon().f_name);

        Assert.Empty(Goals.DrawTitles(ChengHaoRare.中级));
        Assert.Equal([0, 0, 0], new[] { Events.挑战, Events.擂台, Events.比试轻功 }.Select(kind => kind.GetPetcent()));
        var mans = grade.First(title => title.f_menonly);
        Assert.Throws<InvalidOperationException>(() => Titles.Grant(mans));
        // The refused grant must leave no trace: she keeps the title from the race, and the man's
        // stays unwon.
        Assert.Equal((left.f_name, false), (Me.f_chenghao, mans.f_isget));

        // The men's titles are still there for a man.
        Me.f_sex = Sex.男;
        Assert.All(Goals.DrawTitles(ChengHaoRare.中级), title => Assert.True(title.f_menonly));
        // Shows that something is left to win, which the check above would not, as it passes on an
        // empty draw.
        Assert.True(Events.挑战.GetPetcent() > 0);
    }

    private static ChengHaoRare Stake(Events kind) => StakeOf(kind).f_rare;

    private static M_ChengHao StakeOf(Events kind)
    {
        GameEvent.Start(kind);
        // Read while the event still runs; the message after it closes the event so that another
        // can start.
        var title = M_ChengHao.Get(GameDialogue.Variables["chenghao"].Text);
        Send(Episode.End);
        return title;
    }

    private static M_ChengHao RaceWon()
    {
        GameEvent.Start(Events.比试轻功);
        // One choice of road may not settle the race, so the same answer is sent until the script
        // reaches step 1, where the prize is named.
        while (GameDialogue.Variables["step"].Int != 1)
            Send("走大路");
        var prize = M_ChengHao.Get(GameDialogue.Variables["chenghao"].Text);
        Send(Episode.End);
        return prize;
    }

    private static void Send(string message) => GameDialogue.SetVariables(GameEvent.ReceiveMsg(new(message)));
}
