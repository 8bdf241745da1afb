namespace Jianghu.Tools;

/// <summary>The largest fight, five masters a side: every frame of its first minute at 1920 x 1080, and the AI's turns.</summary>
internal sealed class BattleBenchmark : IBenchmark
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const int Frames = 3600;

    public IEnumerable<Figure> Run()
    {
        var (game, driver) = SampleFights.Open(rank: 1, Board.Columns, Board.Columns, BattleBackGround.野外);
        var fight = driver.Fight;
        var turns = fight.Everyone.Select(fighter => Timing.MedianMilliseconds(21, () => fight.qiTaAction(fighter))).ToList();

        using var screen = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
        var frames = new List<double>();
        while (frames.Count < Frames && fight.Phase != BattlePhase.GameOver)
        {
            if (fight.AwaitsPlayer)
                driver.Perform(driver.Plan());
            frames.Add(Timing.Milliseconds(() =>
            {
                game.Step(1 / 60f);
                game.Stage.Draw(screen.Canvas, Width / Stage.Width);
            }));
        }
        return
        [
            new("frameMedianMs", Timing.Percentile(frames, 50), 8),
            new("frameP99Ms", Timing.Percentile(frames, 99), 8),
            new("aiTurnMs", turns.Max(), 5),
        ];
    }
}
