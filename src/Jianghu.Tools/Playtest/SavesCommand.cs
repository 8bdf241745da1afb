/*
 * Plays one seeded life through SaveMaker, which yields a save for the chosen ages, and then does
 * one of two things with the saves. Normally each is written to a folder under its age. With
 * --damaged above 0 nothing is written: Sweep loads damaged copies of each save, counts the
 * faults, and returns 1 if there were any.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

/// <summary>Makes saves by play, for the tests that load saves of an earlier version, and tries damaged copies of them.</summary>
internal sealed class SavesCommand : Command<SavesCommand.Settings>
{
    /// <summary>
    /// Relative, so it is found only from the repository's root. PlaytestCommand uses the same
    /// folder as its default for earlier saves.
    /// </summary>
    public const string TestSaves = "tests/Jianghu.Game.Tests/Core/Persistence/Saves";

    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellation)
    {
        var saves = SaveMaker.Make(settings.Seed, settings.Ages).ToList();
        if (settings.Damaged > 0)
            return Sweep(saves, settings.Damaged, settings.First);
        Directory.CreateDirectory(settings.Into);
        foreach (var (age, file) in saves)
        {
            // The name depends on the age alone, so a save already there for that age is
            // overwritten.
            var path = Path.Combine(settings.Into, $"age{age}.save");
            File.WriteAllBytes(path, file);
            Console.WriteLine($"Wrote {path}");
        }
        return 0;
    }

    /// <summary>
    /// Tries each save in two rounds, random damage and then rows cut short, and adds up the faults
    /// of all saves for the exit code.
    /// </summary>
    private static int Sweep(List<(int Age, byte[] File)> saves, int count, int first)
    {
        var faults = 0;
        foreach (var (age, file) in saves)
        {
            var sweep = new DamagedSaves(file) { PlaysAYear = true };
            sweep.Run(count, seed: first);
            Console.WriteLine($"At {age}: {count} damaged saves, {sweep.Accepted} accepted, {sweep.Faults.Count} faults.");
            // Faults keeps growing over both rounds, so the count after the first is kept to tell
            // them apart: 3 after the first and 5 after the second means 2 from cut rows.
            var random = sweep.Faults.Count;
            var cut = sweep.RunCutRows();
            Console.WriteLine($"At {age}: {cut} saves with a row ended too soon, {sweep.Faults.Count - random} faults.");
            // Details go to standard error, so that the summary lines can be read or redirected
            // separately.
            sweep.Faults.ForEach(Console.Error.WriteLine);
            faults += sweep.Faults.Count;
        }
        return faults == 0 ? 0 : 1;
    }

    internal sealed class Settings : CommandSettings
    {
        [CommandOption("--into <FOLDER>")]
        [Description("Where the saves are written, as age<N>.save.")]
        [DefaultValue(TestSaves)]
        public string Into { get; init; } = TestSaves;

        [CommandOption("--seed <SEED>")]
        [Description("The seed of the sensible life that makes them.")]
        [DefaultValue(7)]
        public int Seed { get; init; }

        [CommandOption("--ages <AGES>")]
        [Description("The ages at which a save is kept.")]
        public int[] Ages { get; init; } = [12, 16, 30];

        [CommandOption("--damaged <COUNT>")]
        [Description("Instead of writing them, load this many damaged copies of each, open the main screens and play a year; "
            + "then one with each row ended too soon, which must be refused.")]
        public int Damaged { get; init; }

        /// <summary>
        /// Passed to the sweep as its seed, for every save alike. With --damaged 1 it repeats a
        /// single numbered case.
        /// </summary>
        [CommandOption("--first <NUMBER>")]
        [Description("The number of the first damaged save, so that one that faulted can be tried again alone.")]
        [DefaultValue(0)]
        public int First { get; init; }
    }
}
