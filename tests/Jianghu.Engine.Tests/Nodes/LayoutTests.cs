/*
 * Checks how nodes are laid out and drawn, above all after a change. The layout tests read bounds
 * or sizes, change a node and read again without asking for a new layout, so the change itself
 * must make the old results void. The drawing tests paint a stage on a small bitmap and look at
 * its pixels or at whether a node was drawn.
 */
namespace Jianghu.Engine.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void GrowersShareWhatIsLeftAndFollowAChange()
    {
        var (first, small, large) = (new Node().Sized(100, 40), new Node().Growing(), new Node().Growing(3));
        new Stage().Overlays.Add(new Row(10) { Align = Align.Stretch }.Sized(540, 100).Padded(10).With(first, small, large));
        // Of 540, the padding takes 20, the two gaps 20 and the first node 100. The 400 left are
        // shared 1 to 3, so the large one is 300 wide and starts at 10 + 100 + 10 + 100 + 10 =
        // 230.
        Assert.Equal(SKRect.Create(230, 10, 300, 80), large.StageBounds);

        first.Visible = false;
        // A hidden node gives up its gap as well: 520 less one gap is 510, and a quarter of that
        // is 127.5.
        Assert.Equal(SKRect.Create(10, 10, 127.5f, 80), small.StageBounds);
    }

    [Fact]
    public void AWrappedLabelPushesItsNeighbourDown()
    {
        var (label, below) = (new Label("一二", 10) { LineHeight = 1 }, new Node());
        new Stage().Overlays.Add(new Column().Sized(41).With(label, below));
        Assert.Equal(10, below.StageBounds.Top);

        label.Text = "一二三四五六七八九";
        // Four characters of size 10 fit in a width of 41, so nine take three lines of 10.
        Assert.Equal(30, below.StageBounds.Top);
    }

    [Fact]
    public void AChangeIsMeasuredAfreshForEveryRoomThatWasMeasuredBefore()
    {
        var label = new Label("一二三四", 10) { LineHeight = 1 };
        // Two widths are measured in turn, so that a size remembered for either would show after
        // the text changes. Four characters make two rows in 20 and one row in 100; six make three
        // rows and one.
        string Sizes() => string.Join(' ', new[] { 20, 100 }.Select(width => Rounded(label.Measure(new Vector2(width, 100)))));
        static string Rounded(Vector2 size) => $"({MathF.Round(size.X)}, {MathF.Round(size.Y)})";
        Assert.Equal("(20, 20) (40, 10)", Sizes());

        label.Text = "一二三四五六";
        Assert.Equal("(20, 30) (60, 10)", Sizes());
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0.9f, 0, true)]
    [InlineData(1, 5, true)]
    public void OnlyABackdropThatCoversEverythingSparesWhatIsBehind(float alpha, float shift, bool drawsBehind)
    {
        var (stage, drawn) = (new Stage(), false);
        var backdrop = new Picture("Backdrop/page", PictureFit.Cover) { Opaque = true }.Filling();
        var page = new Node { Alpha = alpha }.At(Anchor.Fill, shift).With(backdrop);
        // The drawing lies under the page and is skipped only if the page hides it wholly; an
        // alpha of 0.9 lets it show through, and a shift of 5 bares an edge.
        stage.Overlays.With(new Drawing((_, _) => drawn = true).Filling(), page);

        Bitmaps.Paint(new SKSizeI(256, 144), canvas => stage.Draw(canvas, 0.1f)).Dispose();

        Assert.Equal(drawsBehind, drawn);
    }

    [Fact]
    public void TheLastPictureBeforeSleepShowsWhatAClickChangedForAWatcher()
    {
        var (stage, colour) = (new Stage(), SKColors.Red);
        var box = new Box(colour).Sized(10, 10);
        stage.Overlays.With(box, new Watcher(() => box.Color = colour));
        using var pixels = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(pixels);

        stage.Advance(0);
        // Nothing advances the stage after this, so the watcher has to run within Draw for the
        // blue to appear.
        colour = SKColors.Blue;
        stage.Draw(canvas, 1);

        Assert.Equal(SKColors.Blue, pixels.GetPixel(5, 5));
    }

    [Fact]
    public void ACachedNodeIsDrawnAgainWhenAChildChanges()
    {
        var stage = new Stage();
        var box = new Box(SKColors.Red).Sized(10, 10);
        stage.Overlays.Add(new Node { Cached = true }.With(box));
        using var pixels = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(pixels);
        stage.Draw(canvas, 1);
        // The first drawing leaves nothing to do; the child's new colour must then reach past its
        // parent's kept bitmap and mark the stage as due.
        Assert.False(stage.NeedsDraw);

        box.Color = SKColors.Blue;
        Assert.True(stage.NeedsDraw);
        stage.Draw(canvas, 1);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(5, 5));
    }

    // A faded cached node takes its alpha as its bitmap is copied rather than in a layer, and paints that bitmap over
    // when a child moves, leaving the clearing out under a backdrop that fills it, whose bitmap is then solid; one that
    // loses its backdrop shows what is under it again.
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    public void AFadedCachedNodeShowsWhatALayerShows(bool clip, bool backdrop, bool backdropGoes)
    {
        // The uncached drawing is the measure for the cached one; both come from the same steps.
        using var layered = Fade(cached: false);
        using var cached = Fade(cached: true);

        var worst = 0;
        for (var y = 0; y < layered.Height; y++)
        {
            for (var x = 0; x < layered.Width; x++)
            {
                var (a, b) = (layered.GetPixel(x, y), cached.GetPixel(x, y));
                // Keeps the largest difference found in red, green or blue at any pixel.
                worst = Math.Max(worst, new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs));
            }
        }
        // A bitmap not cut to the node starts a few pixels out, and the edges of shapes may then shade a few levels apart.
        Assert.True(worst <= 4, $"a colour is off by {worst}");

        SKBitmap Fade(bool cached)
        {
            var stage = new Stage();
            var moving = new Box(SKColors.Gold.WithAlpha(200), radius: 100).Sized(600, 600);
            // The red box is translucent and smaller than the stage, so without the backdrop the
            // curtain's bitmap has to keep its clear parts.
            var under = backdrop
                ? (Node)new Picture("Backdrop/page", PictureFit.Cover) { Opaque = true }.Filling()
                : new Box(SKColors.Red.WithAlpha(160)).Sized(1200, 900);
            var curtain = new Node { Alpha = 0.5f, Cached = cached, Clip = clip }.Filling().With(
                under.At(Anchor.Centre),
                new Box(SKColors.White.WithAlpha(220), radius: 400).Sized(800, 800).At(Anchor.Centre),
                moving.At(Anchor.Centre));
            stage.Overlays.With(new Box(SKColors.Navy).Filling(), curtain);
            var pixels = new SKBitmap(256, 144);
            using var canvas = new SKCanvas(pixels);
            stage.Draw(canvas, 0.1f);
            // The first drawing fills the cached bitmap, and these changes force it to be painted
            // over. The navy box covers the whole stage, so the pixels returned show only the
            // second drawing.
            moving.Position = new Vector2(500, 200);
            under.Visible = !backdropGoes;
            stage.Draw(canvas, 0.1f);
            return pixels;
        }
    }
}
