using System.Diagnostics;
using System.Globalization;

namespace Jianghu.Engine.Tests;

public sealed class SceneLoadTests
{
    private const float Frame = 1 / 60f;
    private const float ScreenScale = 0.1f;

    [Fact]
    public void ADrawnStageBuildsLaysOutAndDrawsAComingSceneInFramesOfTheirOwnAndLetsItInOnceItsPicturesAreMade()
    {
        var stage = new Stage();
        Draw(stage).Dispose();
        using var gate = new ManualResetEventSlim();

        // A holder too large to be drawn in one frame for the first time, whose halves are drawn in turn, and a small part
        // that goes with the second.
        Part[] parts = [new(gate, nodes: 30), new(gate, nodes: 30), new(gate, nodes: 1)];
        var holder = new Node().At(Anchor.TopLeft, 500, 300).With(parts[0], parts[1]);
        var builds = 0;
        try
        {
            var load = stage.LoadSceneAsync(() =>
            {
                builds++;
                return new Node().With(holder, parts[2]);
            });
            load.allowSceneActivation = true;

            // The frame in which the load begins is left to what shows that a scene is coming; the next only builds it.
            stage.Advance(Frame);
            Assert.Equal((0, 0f), (builds, load.progress));
            stage.Advance(Frame);
            Assert.Equal((1, 0.3f, false), (builds, load.progress, Bitmaps.IsMaking));

            // However many frames go by, a picture that is still being made holds the scene back.
            for (var frame = 0; frame < 10; frame++)
                stage.Advance(Frame);
            Assert.Equal((1, false, 0.3f), (builds, stage.IsChangingScene, load.progress));
            Assert.All(parts, part => Assert.Equal("", part.Drawn));

            gate.Set();
            for (var waited = Stopwatch.StartNew(); Bitmaps.IsMaking; Thread.Sleep(5))
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The pictures were never made.");
            stage.Advance(Frame);
            Assert.Equal(("0.1 at 50 30", "", ""), (parts[0].Drawn, parts[1].Drawn, parts[2].Drawn));
            Assert.False(stage.IsChangingScene);
            stage.Advance(Frame);
            Assert.Equal(("0.1 at 50 30", "0.1 at 0 0", true, SceneLoad.ReadyProgress),
                (parts[1].Drawn, parts[2].Drawn, stage.IsChangingScene, load.progress));

            stage.Advance(Frame);
            Draw(stage).Dispose();
            Assert.Same(holder.Parent, stage.Scene);
            Assert.Equal(["0.1 at 50 30, 0.1 at 50 30", "0.1 at 50 30, 0.1 at 50 30", "0.1 at 0 0, 0.1 at 0 0"],
                parts.Select(part => part.Drawn));
            Assert.All(parts, part => Assert.Equal(1, part.Made));
        }
        finally
        {
            gate.Set();
            Bitmaps.Clear();
        }
    }

    // A cached part too large for one frame has its bitmap painted a stripe or two a frame, out of sight; on the stage it
    // is copied, not painted again, and shows what a drawing at once shows. A stripe that changes after it was painted
    // has the whole bitmap painted again once the scene is in.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACachedPartTooLargeForAFrameIsPaintedOverSeveralAndShowsWhatADrawingAtOnceShows(bool changes)
    {
        var stage = new Stage();
        Draw(stage).Dispose();
        var (scene, stripes) = Striped();
        var load = stage.LoadSceneAsync(() => scene);
        load.allowSceneActivation = true;
        var paintedBy = new List<int>();
        while (!stage.IsChangingScene)
        {
            stage.Advance(Frame);
            paintedBy.Add(stripes.Count(stripe => stripe.Paints > 0));
            if (changes && paintedBy[^1] == 1)
                stripes[0].Color = SKColors.Gold;
        }
        Assert.Equal([1, 2, 3], paintedBy.Where(painted => painted > 0).Distinct());

        stage.Advance(Frame);
        using var shown = Draw(stage);
        Assert.Same(scene, stage.Scene);
        Assert.Equal(changes ? [2, 2, 2] : [1, 1, 1], stripes.Select(stripe => stripe.Paints));

        var (alike, alikeStripes) = Striped();
        if (changes)
            alikeStripes[0].Color = SKColors.Gold;
        var atOnce = new Stage();
        atOnce.LoadScene(() => alike);
        atOnce.Advance(Frame);
        using var expected = Draw(atOnce);
        Assert.Equal(expected.Pixels, shown.Pixels);
    }

    // Three stripes of thirty nodes each in a cached holder, each a colour of its own.
    private static (Node Scene, Stripe[] Stripes) Striped()
    {
        Stripe[] stripes = [new(SKColors.Red), new(SKColors.Green), new(SKColors.Blue)];
        var holder = new Column().Sized(600, 900).At(Anchor.TopLeft, 200, 100).With(stripes);
        holder.Cached = true;
        return (new Node().With(new Box(SKColors.White).Filling(), holder), stripes);
    }

    private static SKBitmap Draw(Stage stage)
    {
        var pixels = Bitmaps.PixelSize(new SKSize(Stage.Width, Stage.Height), ScreenScale);
        var bitmap = new SKBitmap(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        stage.Draw(canvas, ScreenScale);
        return bitmap;
    }

    /// <summary>A stripe of a cached holder, with nodes enough that a frame paints but one, which counts its paintings.</summary>
    private sealed class Stripe : Box
    {
        public Stripe(SKColor color) : base(color, radius: 40) => this.Sized(600, 300).With(
            Enumerable.Range(1, 29).Select(i => new Box(SKColors.Black).Sized(i * 10, 8).At(Anchor.Top, 0, i * 9)));

        public int Paints { get; private set; }

        protected override void OnDraw(SKCanvas canvas)
        {
            Paints++;
            base.OnDraw(canvas);
        }
    }

    /// <summary>A part of a scene with a slow picture of its own, which the gate lets be made.</summary>
    private sealed class Part : Node
    {
        private readonly ManualResetEventSlim _gate;
        private readonly List<string> _drawings = [];
        private int _made;

        public Part(ManualResetEventSlim gate, int nodes)
        {
            _gate = gate;
            this.Sized(100, 100).With(Enumerable.Range(1, nodes - 1).Select(_ => new Node()));
        }

        /// <summary>The pixel scale of each drawing, and where on the screen it was, in pixels.</summary>
        public string Drawn => string.Join(", ", _drawings);

        public int Made => _made;

        protected override void OnPrepare(float pixelScale) => Bitmaps.Prepare(this, Pixels(pixelScale), Make);

        protected override void OnDraw(SKCanvas canvas)
        {
            var corner = canvas.TotalMatrix.MapPoint(0, 0);
            _drawings.Add(string.Create(CultureInfo.InvariantCulture, $"{PixelScale} at {corner.X:0} {corner.Y:0}"));
            canvas.Blit(Bitmaps.Cached(this, Pixels(PixelScale), Make), Bounds);
        }

        private static SKSizeI Pixels(float pixelScale) => Bitmaps.PixelSize(new SKSize(100, 100), pixelScale);

        // Should the part be drawn before its picture is made, the test fails rather than hangs.
        private SKImage Make()
        {
            _gate.Wait(TimeSpan.FromSeconds(5));
            Interlocked.Increment(ref _made);
            return Bitmaps.Paint(new SKSizeI(10, 10), canvas => canvas.Clear(SKColors.Red));
        }
    }
}
