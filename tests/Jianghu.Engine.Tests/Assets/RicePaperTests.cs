/*
 * Soaks a drawing, bare on its left half and inked on its right, in rice paper and samples three
 * columns of pixels: the outer edge, a strip just beside the ink, and the middle of the ink.
 */
namespace Jianghu.Engine.Tests;

public sealed class RicePaperTests
{
    [Fact]
    public void InkTurnsMottledAndBleedsWhileBarePaperStaysCleanToItsEdges()
    {
        var (bare, ink) = (new SKColor(235, 235, 235), new SKColor(40, 80, 120));
        using var drawing = Bitmaps.Paint(new(200, 200), canvas =>
        {
            canvas.Clear(bare);
            canvas.DrawRect(100, 0, 100, 200, Paints.Fill(ink));
        });

        using var painting = RicePaper.Named("day").Soak(drawing);

        using var pixels = painting.PeekPixels();
        Assert.All(Column(0), colour => Assert.InRange(colour.Red, bare.Red - 1, bare.Red + 1));
        // The ink was drawn from x = 100 on, so a red below 225 at x = 98 has bled there.
        Assert.Contains(Column(98), colour => colour.Red < bare.Red - 10);
        Assert.True(Column(150).Distinct().Count() > 10);
        Assert.InRange(Column(150).Average(colour => colour.Blue), ink.Blue - 10, ink.Blue + 10);

        List<SKColor> Column(int x) => [.. Enumerable.Range(0, painting.Height).Select(y => pixels.GetPixelColor(x, y))];
    }
}
