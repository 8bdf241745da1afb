namespace Jianghu.Tools;

/// <summary>
/// The largest fight, five masters a side, on a dressed board: its opening behind the loader, every frame of its first
/// minute at 1920 x 1080, and the AI's turns.
/// </summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const int Frames = 3600;
    private const float FrameSeconds = 1 / 60f;

    public IEnumerable<Figure> Run()
    {
        using var screen = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        // Frames come in real time, as in a window, so that the loader waits for its pictures over the frames that they take.
        var game = new GameDriver { AwaitsPictures = false };
        game.EnterLife(age: 20);

        // A small fight indoors first: the published game is compiled ahead of time, and this tool is not.
        Open(rank: 0, fighters: 1, BattleBackGround.室内, DiDian.少室山);
        var driver = new FightDriver(game);
        driver.Play();

        var (opening, loading) = Open(rank: 1, Board.Columns, BattleBackGround.野外, DiDian.洛阳);
        var fight = driver.Fight;
        var turns = fight.Everyone.Select(fighter => Timing.MedianMilliseconds(21, () => fight.qiTaAction(fighter))).ToList();
        var frames = new List<double>();
        while (frames.Count < Frames && fight.Phase != BattlePhase.GameOver)
        {
            if (fight.AwaitsPlayer)
                driver.Perform(driver.Plan());
            frames.Add(Frame());
        }
        return
        [
            new("battleOpenMs", opening, 50),
            new("battleLoaderFrameMs", loading, 50),
            new("frameMedianMs", Timing.Percentile(frames, 50), 8),
            new("frameP99Ms", Timing.Percentile(frames, 99), 8),
            new("aiTurnMs", turns.Max(), 5),
        ];

        double Frame() => Timing.Milliseconds(() =>
        {
            game.Step(FrameSeconds);
            game.Stage.Draw(screen.Canvas, Width / Stage.Width);
        });

        // The fight's first frame, and the longest frame of the loader before it, which takes its real time: what is
        // readied behind the loader must not make one of its frames as slow as the first would have been.
        (double First, double Loader) Open(float rank, int fighters, BattleBackGround ground, DiDian region)
        {
            Frame();
            SampleFights.SetUp(rank, fighters, fighters, ground, BattlePlace.In(region, ground));
            ScenesParam.battleParams!.isMaxZhenQi = true;
            var loader = Timing.Milliseconds(() => LoadScene.Load(Scene.BattleScene));
            while (!game.Stage.IsChangingScene)
            {
                // The loader's own picture stands still, and a window draws it again only when something has changed.
                var frame = Timing.Milliseconds(() =>
                {
                    game.Step(FrameSeconds);
                    if (game.Stage.NeedsDraw)
                        game.Stage.Draw(screen.Canvas, Width / Stage.Width);
                });
                loader = Math.Max(loader, frame);
                Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, FrameSeconds - (frame / 1000))));
            }
            return (Frame(), loader);
        }
    }
}
