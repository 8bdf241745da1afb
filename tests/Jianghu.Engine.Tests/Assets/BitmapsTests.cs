/*
 * Checks that pictures prepared ahead are made by at most two threads at once and are kept until
 * asked for. Make counts its running calls, the highest such count and the pictures made, with
 * interlocked operations because its calls overlap. The cache is static, so the test clears it
 * even when it fails.
 */
using System.Diagnostics;

namespace Jianghu.Engine.Tests;

public sealed class BitmapsTests
{
    [Fact]
    public void APageOfPicturesIsMadeAheadOnTwoThreadsAtMostAndEachIsStillThereWhenAskedFor()
    {
        const int Pictures = 24;
        var size = new SKSizeI(8, 8);
        var (running, most, made) = (0, 0, 0);
        try
        {
            for (var i = 0; i < Pictures; i++)
                Bitmaps.Prepare(("page", i), size, Make);

            for (var waited = Stopwatch.StartNew(); Volatile.Read(ref made) < Pictures; Thread.Sleep(10))
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), $"Only {made} of {Pictures} were made.");

            // Each is drawn from what was made ahead: none is made twice.
            for (var i = 0; i < Pictures; i++)
                Assert.Equal(size.Width, Bitmaps.Cached(("page", i), size, () => throw new InvalidOperationException()).Width);
            Assert.Equal(Pictures, made);
            Assert.InRange(most, 1, 2);
        }
        finally
        {
            Bitmaps.Clear();
        }

        SKImage Make()
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            // The pause makes the calls overlap, so that a third thread would show in the highest
            // count.
            Thread.Sleep(20);
            Interlocked.Decrement(ref running);
            Interlocked.Increment(ref made);
            return Bitmaps.Paint(size, canvas => canvas.Clear(SKColors.Red));
        }
    }

    private static void InterlockedMax(ref int most, int value)
    {
        // If another thread changes the maximum between the read and the exchange, the exchange
        // fails and the loop reads it again; it ends without writing once the maximum is at least
        // the value.
        for (var seen = most; value > seen; seen = most)
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                return;
    }
}
