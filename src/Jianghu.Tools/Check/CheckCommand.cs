using Spectre.Console.Cli;

namespace Jianghu.Tools;

internal sealed class CheckCommand : Command
{
    public override int Execute(CommandContext context, CancellationToken cancellation)
    {
        var findings = Discovery.All<IContentCheck>().SelectMany(check => check.Run()).ToList();
        findings.ForEach(Console.WriteLine);
        Console.WriteLine(findings.Count == 0 ? "The content is sound." : $"{findings.Count} finding(s).");
        return findings.Count == 0 ? 0 : 1;
    }
}
