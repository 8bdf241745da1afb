namespace Jianghu.Tools;

/// <summary>
/// What the proof that the shipped files are whole adds to the start of the program: the part that the first picture
/// waits for, and the part that comes as the title shows. The files are read first, as the program reads them before it
/// proves anything.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 21;

    public IEnumerable<Figure> Run()
    {
        Host.Current = new();
        _ = GameTables.Shipped;
        _ = Conversations.Library;
        yield return new("startCheckMs", Timing.MedianMilliseconds(Runs, () => ShippedFiles.BeforeTitle()), 20);
        GameTables.Reset();
        yield return new("titleCheckMs", Timing.MedianMilliseconds(Runs, () => ShippedFiles.AtTitle()), 20);
    }
}
