using Spectre.Console.Cli;

namespace Jianghu.Tools;

internal sealed class CheckCommand : Command
{
    public override int Execute(CommandContext context, CancellationToken cancellation)
    {
        List<Finding> findings = [.. GameTables.Shipped.Findings, .. Discovery.All<IContentCheck>().SelectMany(RunOnShippedRows)];
        findings.ForEach(Console.WriteLine);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} finding(s).");
        return findings.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<Finding> RunOnShippedRows(IContentCheck check)
    {
        GameTables.Reset();
        return check.Run();
    }
}
