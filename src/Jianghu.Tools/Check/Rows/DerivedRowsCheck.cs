namespace Jianghu.Tools;

/// <summary>The derived files are what the generators make of the authored rows as they are now.</summary>
public sealed class DerivedRowsCheck : IContentCheck
{
    public IEnumerable<Finding> Run() => Of(GameTables.ReadFiles());

    /// <summary>What is out of date among these table files.</summary>
    public static IEnumerable<Finding> Of(Dictionary<string, string[]> files)
    {
        // The generators cannot run on rows that do not load, and the check reports the loader's own findings already.
        if (GameTables.Parse(files).Findings.Count > 0)
            return [];
        var host = Host.Current;
        var bench = new Workbench(files) { WriteLog = (_, _) => { } };
        try
        {
            bench.GenerateAll();
        }
        catch (ContentException error)
        {
            return [error.Finding];
        }
        finally
        {
            Host.Current = host;
        }
        return bench.ChangedFiles.Select(file => new Finding(GameTables.Folder + file, 0, "is out of date: run ./tool generate"));
    }
}
