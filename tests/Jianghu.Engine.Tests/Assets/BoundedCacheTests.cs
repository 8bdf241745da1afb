/*
 * Checks which entries BoundedCache drops when their summed cost passes the budget, and when it
 * disposes them. The maker passed to Use returns a thing with its cost, and the last argument is
 * the use itself, during which the thing must stay alive.
 */
namespace Jianghu.Engine.Tests;

public sealed class BoundedCacheTests
{
    [Fact]
    public void OverTheBudgetTheLeastRecentlyUsedIsDroppedAndDisposed()
    {
        var cache = new BoundedCache<string, Thing>(budget: 10);
        var made = new Dictionary<string, Thing>();
        Use("a", 4);
        Use("b", 4);
        Use("a", 4);
        // This brings the cost to 12 against a budget of 10; "a" was used again after "b", so "b"
        // goes and 8 is left.
        Use("c", 4);

        Assert.Equal((false, true, false), (made["a"].IsDisposed, made["b"].IsDisposed, made["c"].IsDisposed));
        Assert.Equal(8, cache.Cost);

        // What was dropped is made afresh when it is wanted again; one alone over the budget is still kept for its use.
        Use("b", 4);
        // The return of "b" has already pushed out "a"; this one pushes out "c" and "b" and stays
        // alone with its 50.
        Use("huge", 50);
        Assert.Equal(50, cache.Cost);
        Assert.True(made["a"].IsDisposed && made["c"].IsDisposed && !made["huge"].IsDisposed);

        void Use(string key, long cost) =>
            cache.Use(key, () => (made[key] = new Thing(), cost), thing => Assert.False(thing.IsDisposed));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OneDroppedWhileInUseIsDisposedOnlyWhenItsUseEnds(bool byClearing)
    {
        // There is room for a cost of 1 only, so using "second" within the use of "first" pushes
        // "first" out.
        var cache = new BoundedCache<string, Thing>(budget: 1);
        var first = new Thing();

        cache.Use("first", () => (first, 1), _ =>
        {
            if (byClearing)
                cache.Clear();
            else
                cache.Use("second", () => (new Thing(), 1), _ => { });
            Assert.False(first.IsDisposed);
        });

        Assert.True(first.IsDisposed);
        Assert.Equal(byClearing ? 0 : 1, cache.Cost);
    }

    private sealed class Thing : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose()
        {
            Assert.False(IsDisposed, "Disposed twice.");
            IsDisposed = true;
        }
    }
}
