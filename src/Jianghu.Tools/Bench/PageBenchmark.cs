namespace Jianghu.Tools;

/// <summary>
/// The busiest frames outside a fight, at 1920 x 1080: a full shop scrolling, a year turning, scenery changing.
/// </summary>
internal sealed class PageBenchmark : IBenchmark
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const int Frames = 40;
    private const int Rounds = 6;

    public IEnumerable<Figure> Run()
    {
        using var screen = SKSurface.Create(new SKImageInfo(Width, Height));
        var game = new GameDriver();
        game.GrowUp(age: 26);
        SampleHeroes.HasEverything();
        // The main screen's own curtain, over the screen that it stands on.
        var curtain = GameMiddle.instance!.nextyearnode;
        var scenery = game.Stage.Overlays.Add(new SceneryView().Filling());

        var shop = GameWindow.ShowJiaoYiWindow();
        shop.initMaiMai(M_Npc.Get(NpcKeys.Smith));
        var shelf = shop.Descendants().OfType<ScrollView>().First();
        yield return Measure("shopFrameMs", () => shelf.Tween(1, share => shelf.Offset = share * shelf.MaxOffset));
        shop.close();

        yield return Measure("yearFrameMs", () => curtain.Play(age: 27));
        curtain.Lift();
        game.Wait(1);

        yield return Measure("sceneryFrameMs", () =>
        {
            scenery.Show(Backdrops.Title, fades: false);
            scenery.Show(Backdrops.End, fades: true);
        });

        // The slowest frame of the motion. Each is the median of several rounds, which leaves out first paintings.
        Figure Measure(string key, Action start)
        {
            var rounds = new List<List<double>>();
            while (rounds.Count < Rounds)
            {
                start();
                rounds.Add([.. Enumerable.Range(0, Frames).Select(_ => Timing.Milliseconds(Frame))]);
                game.Wait(1);
            }
            var medians = Enumerable.Range(0, Frames)
                .Select(frame => Timing.Percentile(rounds.Select(times => times[frame]), 50));
            return new(key, medians.Max(), 8);
        }

        void Frame()
        {
            game.Step(1 / 60f);
            game.Stage.Draw(screen.Canvas, Width / Stage.Width);
        }
    }
}
