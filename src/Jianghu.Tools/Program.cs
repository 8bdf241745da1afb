/*
 * Builds the command line of the developer tool: each verb is bound to a command class, and the
 * parser picks the one to run from the arguments. A new command must be registered here or in
 * AddGenerators to be reachable.
 */
using Spectre.Console.Cli;

namespace Jianghu.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var app = new CommandApp();
        app.Configure(tool =>
        {
            tool.SetApplicationName("./tool");
            // Strict parsing makes an unknown option an error, so a mistyped one stops the run.
            tool.UseStrictParsing();
            tool.AddCommand<CheckCommand>("check").WithDescription("Load all content and report everything wrong with it.");
            tool.AddGenerators();
            tool.AddCommand<ShotsCommand>("shots").WithDescription("Render every screen and contact sheet to PNG files.");
            tool.AddCommand<ComposerCommand>("composer").WithDescription("Try portrait layers on, in a window.");
            tool.AddCommand<BenchCommand>("bench").WithDescription("Measure speed against the budgets.");
            tool.AddCommand<FightsCommand>("fights").WithDescription("Let the AI play many fights and report the balance.");
            tool.AddCommand<PlaytestCommand>("playtest").WithDescription("Let the automatic player live whole lives.");
            tool.AddCommand<SavesCommand>("saves").WithDescription("Make saves by play for the tests, or try damaged ones.");
            // Left out of the help but still callable; the verb comes from the worker's own
            // constant, so both stay the same.
            tool.AddCommand<PlaytestWorker>(PlaytestWorker.Verb).IsHidden();
            tool.AddCommand<PackageCommand>("package").WithDescription("Make a package that a player can run, for each system.");
            tool.AddCommand<SceneCommand>("scene").WithDescription("Open a developer scene in a window, with saving off.");
        });
        // The command's result becomes the exit code of the process.
        return app.Run(args);
    }
}
