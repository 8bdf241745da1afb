/*
 * Prints a finished report to standard output: failures first, then totals, a table of figures for
 * all lives and for each sect, and last what no life met. It computes no statistics itself, and
 * only scales and aligns what PlaytestReport gives. The table's header and PrintFigures share
 * column widths, so they must be changed together.
 */
namespace Jianghu.Tools;

/// <summary>A <see cref="PlaytestReport"/> for the terminal.</summary>
internal static class ReportPrinter
{
    private const int ShownInputs = 12;

    public static void Print(PlaytestReport report)
    {
        // The list holds failures, so this picks the private overload of Print and not this method
        // again.
        report.Failures.ForEach(Print);
        Console.WriteLine($"{report.Lives} lives, {report.Failures.Count} failures, {report.MedianLifeSeconds} s a life.");
        var trials = report.Trials;
        Console.WriteLine($"{trials.LivesOnDisk} on the disk, {trials.LivesFromEarlierSaves} from earlier saves; "
            + $"{trials.Restarts} restarts ({trials.ObituaryRestarts} at an obituary, "
            + $"{trials.ClosesAtRest} by closing the window at rest, {trials.ClosesAwayFromRest} away from it), "
            + $"{trials.FailedWrites} failed writes, "
            + $"{trials.GiftCodesUsed} gift codes used.");
        // The 23 columns fit four rates of five characters, such as "  86%", with three spaces
        // between them. Another chapter age would need a wider heading.
        Console.WriteLine($"{"lives",5}  {"chapters passed",-23}  power at {string.Join(", ", PlaytestReport.ChapterAges)}");
        PrintFigures("all", new(report.Lives, report.ChapterPassRate, report.MedianPowerAtAge));
        foreach (var (sect, figures) in report.Sects)
            PrintFigures(sect, figures);
        // The spread is null when there are no sects to compare.
        if (report.LastChapterBySect is { } spread)
        {
            Console.WriteLine($"last chapter by sect: {spread.LowestRate * 100:0}–{spread.HighestRate * 100:0} % " +
                $"({spread.Lowest} to {spread.Highest})");
        }
        PrintMissing("Conversations", report.ConversationsNeverMet);
        PrintMissing("Events", report.EventsNeverMet);
        PrintMissing("Quest kinds", report.QuestKindsNeverMet);
    }

    private static void Print(Failure failure)
    {
        Console.WriteLine($"FAILED at age {failure.Age}: {failure.Message}");
        // Only the last 12 inputs are shown, still in the order they were given.
        foreach (var input in failure.LastInputs.TakeLast(ShownInputs))
            Console.WriteLine($"    {input}");
        Console.WriteLine($"  screenshot: {failure.Screenshot ?? "none"}");
        Console.WriteLine($"  replay:     ./tool playtest {failure.Replay}");
        Console.WriteLine();
    }

    private static void PrintFigures(string name, PlaytestReport.SectFigures figures)
    {
        // Rates are fractions, so 0.857 is shown as 86%.
        var rates = string.Join(' ', figures.ChapterPassRate.Select(rate => $"{rate * 100,4:0}%"));
        var powers = string.Join(' ', figures.MedianPowerAtAge.Values.Select(power => $"{power,6}"));
        Console.WriteLine($"{figures.Lives,5}  {rates}  {powers}  {name}");
    }

    private static void PrintMissing(string what, List<string> names)
    {
        // A kind with nothing missing prints no line at all.
        if (names.Count > 0)
            Console.WriteLine($"{what} never met ({names.Count}): {string.Join(", ", names)}");
    }
}
