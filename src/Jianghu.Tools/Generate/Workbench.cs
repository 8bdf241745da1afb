namespace Jianghu.Tools;

/// <summary>
/// A copy of the table files for tools to work on. Each run gets a scratch database and a data folder in memory,
/// so no tool can reach a player's save, and nothing reaches the disk before <see cref="WriteChanges"/>.
/// </summary>
public sealed class Workbench(IReadOnlyDictionary<string, string[]> original)
{
    private readonly Dictionary<string, string[]> _files = new(original);

    public IReadOnlyDictionary<string, string[]> Files => _files;

    public Action<LogLevel, string> WriteLog { get; init; } = (_, line) => Console.WriteLine(line);

    public IEnumerable<string> ChangedFiles =>
        _files.Keys.Where(file => !_files[file].SequenceEqual(original.GetValueOrDefault(file) ?? []));

    /// <summary>Derives everything anew from the authored rows.</summary>
    public void GenerateAll()
    {
        foreach (var file in _files.Keys.Where(RowSet.IsDerived).ToList())
            _files.Remove(file);
        foreach (var generator in Generator.All)
            Run(generator);
    }

    /// <summary>A generator never sees its own earlier output, so a second run gives the same files.</summary>
    public void Run(Generator generator)
    {
        foreach (var output in generator.Outputs)
            _files.Remove(output.File);
        Load();
        generator.Run();
        foreach (var output in generator.Outputs)
            _files[output.File] = output.Export(generator.Verb);
    }

    public void Load()
    {
        var rows = GameTables.Parse(_files);
        if (rows.Findings is [var first, ..])
            throw new ContentException(first);
        Host.Current = new() { WriteLog = WriteLog };
        ProcessState.Reset();
        GameTables.Database.Reset(rows);
    }

    public void Set(string file, string[] lines) => _files[file] = lines;

    public void WriteChanges()
    {
        foreach (var file in ChangedFiles)
        {
            var path = ContentFolder.PathOf("tables", file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, string.Join('\n', _files[file]) + '\n');
            Console.WriteLine($"Wrote {GameTables.Folder}{file}");
        }
    }

    /// <summary>The body of a verb: does the work and writes the result, or says what is missing and writes nothing.</summary>
    internal static int RunVerb(Action<Workbench> work)
    {
        var bench = new Workbench(GameTables.ReadFiles());
        try
        {
            work(bench);
        }
        catch (ContentException error)
        {
            Console.Error.WriteLine($"{error.Finding}\nNothing was written.");
            return 1;
        }
        bench.WriteChanges();
        return 0;
    }
}
