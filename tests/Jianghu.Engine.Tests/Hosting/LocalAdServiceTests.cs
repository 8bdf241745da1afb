/*
 * Takes the local ad service through one view by calling it and polling with the seconds that have
 * passed.
 */
namespace Jianghu.Engine.Tests;

public sealed class LocalAdServiceTests
{
    private readonly LocalAdService _service = new();

    [Fact]
    public void AViewPaysOnceAfterTheInterludeAndThenIsReadyAgain()
    {
        _service.Call(AdProtocol.Load);
        Assert.Equal(AdProtocol.Loaded, _service.Poll(0));

        _service.Call(AdProtocol.Play, "2");
        _service.Call(AdProtocol.Play, "2");
        Assert.Null(_service.Poll(LocalAdService.InterludeSeconds - 0.5f));
        // The first half second completes the interlude; two calls to play bring a single reward,
        // and null means that no message is left.
        Assert.Equal(
            [AdProtocol.Rewarded, AdProtocol.Loaded, AdProtocol.Loaded, null],
            Enumerable.Range(0, 4).Select(_ => _service.Poll(0.5f)));
    }
}
