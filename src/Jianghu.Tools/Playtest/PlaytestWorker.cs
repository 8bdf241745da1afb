using System.Text.Json;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

/// <summary>
/// The game's state is static, so lives run side by side in processes. Each reads plans and writes records, one a line.
/// </summary>
internal sealed class PlaytestWorker : Command
{
    public const string Verb = "playtest-worker";

    /// <summary>A line that asks the process to free its garbage, which it answers with the same line once done.</summary>
    public const string Settle = "settle";

    public override int Execute(CommandContext context, CancellationToken cancellation)
    {
        while (Console.ReadLine() is { } line)
        {
            if (line == Settle)
                FreedMemory.Collect();
            Console.WriteLine(line == Settle ? Settle
                : JsonSerializer.Serialize(Life.Play(JsonSerializer.Deserialize<LifePlan>(line)!)));
        }
        return 0;
    }
}
