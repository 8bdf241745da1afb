/*
 * Lets the automatic player live whole lives from a seed and a style, and checks that they end
 * without failure, can be replayed and are not changed by being drawn. All tests go through Live,
 * which turns a recorded failure into a test failure that carries the command to replay it.
 */
namespace Jianghu.Game.Tests;

public sealed class AutomaticPlayerTests
{
    [Theory]
    [InlineData(PlayStyle.Sensible, 1, 0)]
    [InlineData(PlayStyle.Sensible, 4, 1)]
    [InlineData(PlayStyle.Random, 1, 0)]
    [InlineData(PlayStyle.Random, 2, 0)]
    [InlineData(PlayStyle.Random, 3, 0)]
    [InlineData(PlayStyle.Random, 9860857, 0)] // at 60, a fight goes on for half a minute while the hero is held
    public void AWholeLifeEndsWithoutAFailure(PlayStyle style, int seed, int pastLives)
    {
        var life = Live(new(seed, style, pastLives));

        if (style == PlayStyle.Sensible)
            Assert.InRange(life.ChaptersPassed, 3, 4);
    }

    [Fact]
    public void SomeoneWhoOnlyPressesNextYearIsKilledByTheStory()
    {
        var life = Live(new(Seed: 5, PlayStyle.Idle));

        Assert.InRange(life.Age, 20, 30);
    }

    /// <summary>
    /// The idle life in between leaves its state in the process. If any of it leaked into the next
    /// life, the diary or the inputs of the two runs with seed 7 would differ.
    /// </summary>
    [Fact]
    public void ASeedReplaysItsLifeWhateverTheProcessHasPlayedBefore()
    {
        var first = Live(new(Seed: 7, PlayStyle.Random));
        Live(new(Seed: 8, PlayStyle.Idle));
        var again = Live(new(Seed: 7, PlayStyle.Random));

        Assert.Equal(first.Diary, again.Diary);
        Assert.Equal(first.Inputs, again.Inputs);
    }

    [Fact]
    public void DrawingTheScreenAsALifeGoesChangesNothingInIt()
    {
        var unwatched = Live(new(Seed: 5, PlayStyle.Idle));
        var watched = Live(new(Seed: 5, PlayStyle.Idle) { Watched = true });

        Assert.Equal(unwatched.Diary, watched.Diary);
        Assert.Equal(unwatched.Inputs, watched.Inputs);
    }

    private static LifeRecord Live(LifePlan plan)
    {
        var life = Life.Play(plan);
        // The message is built on success too, so Failure has to be read with a null check.
        Assert.True(life.Failure == null, $"{life.Failure?.Message}\n./tool playtest {plan.Replay()}");
        return life;
    }
}
