namespace Jianghu.Tools;

/// <summary>Saving and loading a world with more rows than a long life adds. The disk's flush is left out.</summary>
internal sealed class SaveBenchmark : IBenchmark
{
    private const int RowsOfPlay = 8000;
    private const int Runs = 41;

    public IEnumerable<Figure> Run()
    {
        Host.Current = new();
        GameApp.EnsureConnected();
        ProcessState.Reset();
        GameTables.Reset();
        DB.InitDB();
        foreach (var npc in Generator.OrdinaryNpcs())
            NpcBuilder.Promote(npc);
        for (var i = 0; i < RowsOfPlay; i++)
            DB.newItem(Rng.Pick(M_PeiFang.All)).f_juesename = Rng.Pick(M_Npc.All).f_name;

        yield return new("saveMs", Timing.MedianMilliseconds(Runs, () => DB.Save()), 16);
        yield return new("loadMs", Timing.MedianMilliseconds(Runs, LoadContentAndSave), 200);
    }

    private static void LoadContentAndSave()
    {
        GameTables.Database.Reset(GameTables.Parse(GameTables.ReadFiles()));
        DB.Load();
    }
}
