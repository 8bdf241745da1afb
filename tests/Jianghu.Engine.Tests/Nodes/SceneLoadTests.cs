using System.Diagnostics;
using System.Globalization;

namespace Jianghu.Engine.Tests;

public sealed class SceneLoadTests
{
    private const float Frame = 1 / 60f;
    private const float ScreenScale = 0.1f;

    [Fact]
    public void ADrawnStageLetsASceneInOnlyOnceItsPicturesAreMadeAndItsPartsDrawnAFewAFrameWhereTheyWillStand()
    {
        var stage = new Stage();
        Draw(stage);
        using var gate = new ManualResetEventSlim();

        // A holder too large to be drawn in one frame for the first time, whose halves are drawn in turn, and a small part
        // that goes with the second.
        Part[] parts = [new(gate, nodes: 80), new(gate, nodes: 80), new(gate, nodes: 1)];
        var holder = new Node().At(Anchor.TopLeft, 500, 300).With(parts[0], parts[1]);
        try
        {
            var load = stage.LoadSceneAsync(() => new Node().With(holder, parts[2]));
            load.allowSceneActivation = true;

            // However many frames go by, a picture that is still being made holds the scene back.
            for (var frame = 0; frame < 10; frame++)
                stage.Advance(Frame);
            Assert.Equal((false, 0.3f), (stage.IsChangingScene, load.progress));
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
            Draw(stage);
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

    private static void Draw(Stage stage)
    {
        var pixels = Bitmaps.PixelSize(new SKSize(Stage.Width, Stage.Height), ScreenScale);
        Bitmaps.Paint(pixels, canvas => stage.Draw(canvas, ScreenScale)).Dispose();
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
