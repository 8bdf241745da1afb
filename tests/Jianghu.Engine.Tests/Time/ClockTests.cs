/*
 * Checks delayed calls, idle time and fixed steps by handing a Stage chosen spans of seconds
 * through Advance, so no test waits for a real clock.
 */
namespace Jianghu.Engine.Tests;

public sealed class ClockTests
{
    private readonly Stage _stage = new();

    [Fact]
    public void DelayedCallsDieWithTheirSceneButNotWithAnOverlay()
    {
        var called = new List<string>();
        _stage.LoadScene(() => new Node());
        // Advancing by nothing puts the loaded scene in place, so that Scene can be used below.
        _stage.Advance(0);
        _stage.Scene!.After(1, () => called.Add("scene"));
        _stage.Overlays.After(1, () => called.Add("overlay"));

        _stage.LoadScene(() => new Node());
        // Both calls would be due after 1 of these 2 seconds, but the new scene takes over first
        // and the old one's call goes with it.
        _stage.Advance(2);

        Assert.Equal(["overlay"], called);
    }

    /// <summary>
    /// The fade waits 3 seconds and lasts 1. At 3.5 it is halfway and wants every frame, so the
    /// idle time is 0; at 4 it has ended and nothing is due.
    /// </summary>
    [Fact]
    public void TheProgramSleepsUntilSomethingIsDue()
    {
        var node = _stage.Overlays.Add(new Node());
        _stage.Advance(0);
        Assert.Equal(float.PositiveInfinity, _stage.IdleSeconds);

        node.FadeTo(0, 1).Delayed(3);
        Assert.Equal(3, _stage.IdleSeconds);
        _stage.Advance(3.5f);
        Assert.Equal(0, _stage.IdleSeconds);
        _stage.Advance(0.5f);
        Assert.Equal((0, float.PositiveInfinity), (node.Alpha, _stage.IdleSeconds));
    }

    /// <summary>
    /// One second must give 50 steps at each rate: a single frame of a second catches up all 50,
    /// while at 144 frames many frames make none and rounding may not lose the last.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(50)]
    [InlineData(144)]
    public void FixedStepsDoNotDependOnTheFrameRate(int framesASecond)
    {
        var counter = _stage.Overlays.Add(new StepCounter { Ticks = true });

        for (var frame = 0; frame < framesASecond; frame++)
            _stage.Advance(1f / framesASecond);

        Assert.Equal(50, counter.Steps);
    }

    private sealed class StepCounter : Node
    {
        public int Steps { get; private set; }

        protected override void OnFixedStep() => Steps++;
    }
}
