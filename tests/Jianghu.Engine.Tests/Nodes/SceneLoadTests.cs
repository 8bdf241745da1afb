using System.Diagnostics;
using System.Globalization;

namespace Jianghu.Engine.Tests;

public sealed class SceneLoadTests
{
    private const float Frame = 1 / 60f;
    private const float ScreenScale = 0.1f;

    [Fact]
    public void ADrawnStageLetsASceneInOnlyOnceItsPicturesAreMadeAndEachPartIsDrawnOnceAFrameAtTheScreensScale()
    {
        var stage = new Stage();
        Draw(stage);
        using var gate = new ManualResetEventSlim();
        Part[] parts = [new(gate), new(gate)];
        try
        {
            var load = stage.LoadSceneAsync(() => new Node().With(parts));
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
            Assert.Equal(("0.1", "", false), (parts[0].Drawn, parts[1].Drawn, stage.IsChangingScene));
            stage.Advance(Frame);
            Assert.Equal(("0.1", true, SceneLoad.ReadyProgress), (parts[1].Drawn, stage.IsChangingScene, load.progress));

            stage.Advance(Frame);
            Draw(stage);
            Assert.Same(parts[0].Parent, stage.Scene);
            Assert.All(parts, part => Assert.Equal(("0.1 0.1", 1), (part.Drawn, part.Made)));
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
        private readonly List<float> _scales = [];
        private int _made;

        public Part(ManualResetEventSlim gate)
        {
            _gate = gate;
            this.Sized(100, 100);
        }

        /// <summary>The pixel scale of each drawing.</summary>
        public string Drawn => string.Join(' ', _scales.Select(scale => scale.ToString(CultureInfo.InvariantCulture)));

        public int Made => _made;

        protected override void OnPrepare(float pixelScale) => Bitmaps.Prepare(this, Pixels(pixelScale), Make);

        protected override void OnDraw(SKCanvas canvas)
        {
            _scales.Add(PixelScale);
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
