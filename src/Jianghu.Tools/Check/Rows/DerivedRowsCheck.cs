namespace Jianghu.Tools;

/// <summary>The derived files are what the generators make of the authored rows as they are now.</summary>
public sealed class DerivedRowsCheck : IContentCheck
{
    public IEnumerable<Finding> Run()
    {
        var host = Host.Current;
        var bench = new Workbench(GameTables.ReadFiles()) { WriteLog = (_, _) => { } };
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
