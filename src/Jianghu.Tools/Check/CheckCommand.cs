using Spectre.Console.Cli;

namespace Jianghu.Tools;

internal sealed class CheckCommand : Command
{
    public override int Execute(CommandContext context, CancellationToken cancellation)
    {
        GameTables.Reset();
        List<Finding> findings = [.. GameTables.Shipped.Findings, .. Discovery.All<IContentCheck>().SelectMany(check => check.Run())];
        findings.ForEach(Console.WriteLine);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} finding(s).");
        return findings.Count == 0 ? 0 : 1;
    }
}
