/*
 * Drives every in-game tutorial through GameDriver, a game worked without a window, and checks
 * what the player can see and press on the way. Two theories walk every TutorListen value: one
 * across all the sects, one measuring the page cards against what they light. The facts then pin
 * down single rules, such as which controls react, how fast pages may be turned and what skipping
 * leads to. GameTutor is reached statically, so what it reports belongs to the game begun last.
 */
namespace Jianghu.Game.Tests;

public sealed class GameTutorTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits a driver
    /// that another has played with.
    /// </summary>
    private readonly GameDriver _game = new();

    /// <summary>
    /// Taken from the enum itself, so a tutorial added to TutorListen is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<TutorListen> Tutorials() => [.. Enum.GetValues<TutorListen>()];

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void EveryPagePointsAtSomethingThatWorks(TutorListen tutorial)
    {
        foreach (var sect in AreaKeys.BySect.Keys)
        {
            // A fresh driver for each sect, since the walk through a tutorial leaves the hero and
            // the scene changed.
            var game = new GameDriver();
            game.BeginTutorial(tutorial, sect);
            Assert.Empty(game.FollowTutorial());
            Assert.IsType<MainScene>(game.Stage.Scene);
            // Index 0 together with the main scene shows that the tutorial has run out and been
            // reset, not merely stopped at a page.
            Assert.Equal(0, GameTutor.PageIndex);
        }
    }

    /// <summary>Staged as the screenshots stage them, so that every page they show is checked.</summary>
    [Theory]
    [MemberData(nameof(Tutorials))]
    public void NoCardCoversWhatItLightsWhatComesNextOrTheControlsOfItsWindow(TutorListen tutorial)
    {
        _game.BeginTutorial(tutorial, MenPai.武当派);
        if (tutorial is not (TutorListen.练功 or TutorListen.行囊))
            SampleHeroes.Train();
        // Everything is measured while its page is up and judged only after the walk, because a
        // page also has to be compared with the one that follows it.
        var pages = new List<(TutorStep Step, SKRect Card, Dictionary<string, SKRect> Named, List<SKRect> Window)>();
        _game.FollowTutorial(() =>
        {
            var shown = _game.Stage.Scene!.Descendants(visibleOnly: true);
            // Nameless nodes are dropped, and of several nodes with one name the first is kept;
            // without the grouping a repeated name would make ToDictionary throw.
            var named = shown.Where(node => node.Name is { Length: > 0 }).GroupBy(node => node.Name!)
                .ToDictionary(group => group.Key, group => group.First().StageBounds);
            // A page that lights nothing, or something outside any Window, gives null here and so
            // an empty list of controls.
            var window = _game.The<Guide>().Target?.Ancestors().OfType<Window>().FirstOrDefault();
            var controls = window?.Descendants(visibleOnly: true).OfType<Button>().Select(button => button.StageBounds) ?? [];
            var card = _game.The<TutorPage>().Descendants().OfType<Card>().First().StageBounds;
            pages.Add((GameTutor.Current!, card, named, [.. controls]));
        });

        // Without this a tutorial that showed no page would pass, as the loop below would have
        // nothing to check.
        Assert.NotEmpty(pages);
        foreach (var (page, index) in pages.Select((page, index) => (page, index)))
        {
            // Past the last page ElementAtOrDefault gives a tuple whose Step is null, so the
            // pattern fails and next is "". The same happens when the following page asks for
            // something other than a press.
            var next = pages.ElementAtOrDefault(index + 1).Step is { Cue: TutorCue.Press } pressed ? pressed.Target : "";
            // Names that were not on screen are left out, and so is "", because Named holds only
            // names with a length.
            foreach (var name in new[] { page.Step.Target, next }.Where(page.Named.ContainsKey))
                Assert.False(page.Card.IntersectsWith(page.Named[name]), $"\"{page.Step.Text}\" covers {name}.");
            Assert.DoesNotContain(page.Window, page.Card.IntersectsWith);
        }
    }

    [Fact]
    public void TheBagTutorialLeavesBothEntryArtsLearned()
    {
        foreach (var sect in AreaKeys.BySect.Keys)
        {
            var game = new GameDriver();
            game.BeginTutorial(TutorListen.行囊, sect);
            game.FollowTutorial();
            var arts = KnownArts.Of(Hero.Key);
            Assert.Equal(2, arts.Count);
            // Two arts with a single 内功 among them means one inner art and one of another kind.
            Assert.Single(arts, art => art.f_wugongtype == BingQiType.内功);
        }
    }

    [Fact]
    public void WithTheYearsPointsSpentTheBagTutorialShowsTheWayToTrainButAsksForNoTraining()
    {
        var hero = _game.EnterLife(age: Ages.LastAtHome, MenPai.江湖);
        _game.Talk.Stop();
        _game.Click(TutorTargets.Activities);
        _game.Click(TutorTargets.Activity("练功"));
        // Spends every action point at home, so that none is left when the bag tutorial comes; the
        // loop ends only because each click lowers f_xingdongli.
        while (hero.f_xingdongli > 0)
            _game.Click(TutorTargets.Activity("膂力"));
        _game.Click(TutorTargets.Portrait);
        var pages = new List<TutorStep>();
        // Set before the year turns, so that the pages are already being recorded when the
        // tutorial starts by itself.
        _game.TutorialHabit = () => _game.FollowTutorial(() => pages.Add(GameTutor.Current!));

        _game.TurnYear();
        _game.TalkThrough(nameof(MenPai.武当派));
        // Checked first: it proves that the tutorial ran, without which the two absences below
        // would hold for an empty list too.
        Assert.Contains(pages, page => page.Target == TutorTargets.Bag);
        Assert.DoesNotContain(pages, page => page.Cue == TutorCue.Press && page.Target == TutorTargets.Activity("练武"));
        Assert.DoesNotContain(pages, page => page.Target == TutorTargets.ArtTrain);
    }

    [Fact]
    public void OnlyTheLitControlAndThePagesOwnCanBePressed()
    {
        _game.BeginTutorial(TutorListen.行囊, MenPai.丐帮);
        Assert.Equal(["行囊", TutorPage.SkipCaption], _game.Controls().Select(control => GameDriver.CaptionsOf(control).First()));
        _game.Click("行囊");
        // Escape would be a way round the lit control, so the bag page must still be the current
        // one afterwards.
        _game.Press(Key.Escape);
        Assert.IsType<XingNang>(GamePage.Current);
    }

    [Fact]
    public void ARunOfSpacesPassesNoPageOfTheFightUnreadAndOneAfterAPauseTurnsIt()
    {
        _game.BeginTutorial(TutorListen.战斗, MenPai.武当派);
        _game.WaitUntil(() => GameTutor.Current?.Cue == TutorCue.Read, atMostSeconds: TutorPage.LongestWatch);
        var page = GameTutor.Current;
        // Ten presses 0.3 seconds apart last three seconds in all, longer than the pause that is
        // enough below. So it is the gap before a press that counts, not how long the page has
        // been up.
        for (var press = 0; press < 10; press++)
        {
            _game.Press(Key.Space);
            _game.Wait(0.3f);
        }
        Assert.Same(page, GameTutor.Current);

        _game.Wait(1);
        _game.Press(Key.Space);
        Assert.NotSame(page, GameTutor.Current);
    }

    [Fact]
    public void SkippingStillHandsOnTheYear()
    {
        _game.BeginTutorial(TutorListen.行囊, MenPai.五毒教);
        _game.Click("行囊");
        _game.Wait(1);
        _game.Click(TutorTargets.BagItem(ItemType.防具));
        _game.Click(TutorPage.SkipCaption);
        // Skipping in mid-tutorial must close the item's window, go back to the hero's page and
        // open the closing talk; only reading that talk brings the hero to the age of 14.
        Assert.False(GameWindow.isShowing());
        Assert.IsType<ZhuJue>(GamePage.Current);
        Assert.Equal(TalkTitles.XingNangTutorFinish, _game.Talk.Title);
        _game.ReadOn();
        _game.WaitUntil(() => M_ZhuJue.Current.f_old == 14, atMostSeconds: 5);
    }

    [Fact]
    public void APageWhoseTargetIsMissingOffersItsOwnButton()
    {
        _game.EnterLife(age: 10);
        _game.Talk.Stop();
        // Started directly from wherever the hero's page stands, not staged by BeginTutorial, so
        // the control that the first page wants to light is not there.
        GameTutor.StartTutor(TutorListen.行囊);
        _game.Wait(1);
        Assert.True(_game.CanClick(TutorPage.NextCaption));
    }
}
