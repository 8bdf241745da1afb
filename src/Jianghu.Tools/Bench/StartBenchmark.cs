namespace Jianghu.Tools;

/// <summary>
/// What the proof that the shipped files are whole adds to the start of the program. The files are read first, as the
/// program read them before it proved anything.
/// </summary>
internal sealed class StartBenchmark : IBenchmark
{
    private const int Runs = 21;

    public IEnumerable<Figure> Run()
    {
        Host.Current = new();
        _ = GameTables.Shipped;
        _ = Conversations.Library;
        yield return new("startCheckMs", Timing.MedianMilliseconds(Runs, () => ShippedFiles.Check()), 20);
    }
}
