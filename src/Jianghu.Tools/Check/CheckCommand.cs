using Spectre.Console.Cli;

namespace Jianghu.Tools;

public sealed class CheckCommand : Command
{
    public override int Execute(CommandContext context, CancellationToken cancellation)
    {
        var findings = Run(GameTables.Shipped);
        findings.ForEach(Console.WriteLine);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} finding(s).");
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Every finding of the files and of every check, each check on these rows as they were read. A row that could not be
    /// read is reported once, by what was wrong with it: a cell missing in its middle shifts the rest, and each of them
    /// would only be reported again, wrongly, by the checks.
    /// </summary>
    public static List<Finding> Run(RowSet rows)
    {
        var misread = rows.Findings.Select(finding => (finding.File, finding.Line)).ToHashSet();
        var checks = Discovery.All<IContentCheck>().SelectMany(check =>
        {
            GameTables.Database.Reset(rows);
            return check.Run();
        });
        var unshifted = checks.Where(finding => finding.Line == 0 || !misread.Contains((finding.File, finding.Line)));
        return [.. rows.Findings, .. unshifted];
    }
}
