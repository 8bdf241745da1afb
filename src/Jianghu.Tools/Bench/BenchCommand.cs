/*
 * Runs the benchmarks that --only picks, one after another, prints each figure beside its budget
 * as soon as it is known, and collects them all for the optional JSON file.
 */
using System.ComponentModel;
using System.Text.Json;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

internal sealed class BenchCommand : Command<BenchCommand.Settings>
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellation)
    {
        var figures = new Dictionary<string, double>();
        var benchmarks = Discovery.Matching<IBenchmark>(settings.Only);
        // The sequence is lazy, so a benchmark starts only when the loop reaches it, and one that
        // throws ends the command before any JSON is written.
        foreach (var (key, value, budget) in benchmarks.SelectMany(benchmark => benchmark.Run()))
        {
            Console.WriteLine($"{key,-24}{value,10:0.00}   budget {budget:0.##}{(value > budget ? "   OVER" : "")}");
            figures[key] = Math.Round(value, 3);
        }
        if (settings.Json != null)
            File.WriteAllText(settings.Json, JsonSerializer.Serialize(figures, Indented));
        // Going over a budget only adds OVER to the printed line; the exit code stays 0.
        return 0;
    }

    internal sealed class Settings : CommandSettings
    {
        [CommandOption("--json <FILE>")]
        [Description("Also write the figures to this file.")]
        public string? Json { get; init; }

        [CommandOption("--only <NAME>")]
        [Description("Only the benchmarks whose class name contains this.")]
        public string Only { get; init; } = "";
    }
}
