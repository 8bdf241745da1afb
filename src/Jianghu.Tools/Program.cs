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
            tool.UseStrictParsing();
            tool.AddCommand<CheckCommand>("check").WithDescription("Load all content and report everything wrong with it.");
        });
        return app.Run(args);
    }
}
