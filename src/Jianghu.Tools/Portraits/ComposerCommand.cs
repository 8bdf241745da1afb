using Jianghu.Desktop;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

/// <summary>Opens the composer on the shipped rows. No save is read or written.</summary>
internal sealed class ComposerCommand : Command
{
    public override int Execute(CommandContext context, CancellationToken cancellation)
    {
        using var window = new DesktopWindow("拼头像");
        var stage = GameApp.Start();
        stage.LoadScene(() => new HeadLayer().Filling());
        window.Run(stage);
        return 0;
    }
}
