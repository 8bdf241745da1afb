/*
 * Turns the command line into one plan for each seed, has a WorkerPool play the plans in separate
 * processes, and reports on the records that come back. Nothing is printed or written until the
 * pool has finished, because the report, the JSON and the plot all draw on the complete list of
 * records. The exit code carries the verdict: 0 when no life failed, otherwise 1.
 * Settings.Validate sets the limits that the rest relies on.
 */
using System.ComponentModel;
using Spectre.Console;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

internal sealed class PlaytestCommand : Command<PlaytestCommand.Settings>
{
    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellation)
    {
        var shots = Path.GetFullPath(settings.Shots);
        var earlier = settings.EarlierSaves == "" ? null : Path.GetFullPath(settings.EarlierSaves);
        // Seeds count up from the first: --seed 5 --lives 3 plans the seeds 5, 6 and 7. The query
        // is lazy, and the pool goes through it once to fill its queue.
        var plans = Enumerable.Range(settings.Seed, settings.Lives).Select(seed =>
            new LifePlan(seed, settings.Style, settings.PastLives)
            {
                ShotFolder = shots,
                EarlierSaves = earlier,
                Watched = settings.Watched,
            });
        var records = AnsiConsole.Progress().Start(progress =>
        {
            // The callback runs once for each record, lost lives included, so the bar reaches its
            // maximum even when workers die.
            var bar = progress.AddTask($"{settings.Style} lives", maxValue: settings.Lives);
            return new WorkerPool(plans, _ => bar.Increment(1)).Run(settings.Jobs);
        });
        // Matches a list of exactly one record, so the diary is printed only when a single life
        // was played.
        if (records is [var only])
            only.Diary.ForEach(Console.WriteLine);
        var report = new PlaytestReport(records);
        ReportPrinter.Print(report);
        if (settings.Json != null)
            File.WriteAllText(settings.Json, report.ToJson());
        if (settings.Plot != null)
            PowerPlot.Write(settings.Plot, records);
        return report.Failures.Count == 0 ? 0 : 1;
    }

    internal sealed class Settings : CommandSettings
    {
        [CommandOption("--lives <N>")]
        [DefaultValue(14)]
        public int Lives { get; init; }

        [CommandOption("--seed <FIRST>")]
        [Description("The seed of the first life; the others count on from it. With --lives 1 it replays one, year by year.")]
        [DefaultValue(1)]
        public int Seed { get; init; }

        [CommandOption("--style <STYLE>")]
        [Description("sensible, random, or idle (only presses next year).")]
        public PlayStyle Style { get; init; }

        [CommandOption("--past-lives <N>")]
        [Description("Sensible lives to live before each one, for their meridian points.")]
        public int PastLives { get; init; }

        [CommandOption("--earlier-saves <DIR>")]
        [Description("Saves of an earlier version, some of which lives go on from; \"\" for none.")]
        [DefaultValue(SavesCommand.TestSaves)]
        public string EarlierSaves { get; init; } = SavesCommand.TestSaves;

        [CommandOption("--watched")]
        [Description("Draw the screen every few inputs, as a window shows it; some twice as slow.")]
        public bool Watched { get; init; }

        /// <summary>
        /// The default depends on the machine, so it is set by the initializer: an attribute could
        /// hold only a constant.
        /// </summary>
        [CommandOption("--jobs <N>")]
        [Description("Processes side by side; by default one a core.")]
        public int Jobs { get; init; } = Environment.ProcessorCount;

        [CommandOption("--json <FILE>")]
        [Description("Also write the report to this file.")]
        public string? Json { get; init; }

        [CommandOption("--plot <FILE>")]
        [Description("Draw power by age to this SVG file.")]
        public string? Plot { get; init; }

        [CommandOption("--shots <DIR>")]
        [Description("Where the screenshots of failures go.")]
        [DefaultValue("artifacts/playtest")]
        public string Shots { get; init; } = "";

        /// <summary>
        /// At least one life is needed because the report averages over the records, and an average
        /// of none throws. The upper limits keep the seeds within an int: the highest is
        /// 2,000,000,000 + 1,000,000 - 1, below 2,147,483,647.
        /// </summary>
        public override ValidationResult Validate() =>
            Lives is > 0 and <= 1_000_000 && Seed is >= 0 and <= 2_000_000_000 && Jobs > 0 && PastLives >= 0
            && Enum.IsDefined(Style)
                ? ValidationResult.Success()
                : ValidationResult.Error("Lives run from 1 to a million, seeds from 0 to two billion, and there must be a job.");
    }
}
