/*
 * Starts the game in a desktop window with HeadLayer as its scene, dressed for the face named on
 * the command line, and returns when the window's run ends.
 */
using System.ComponentModel;
using Jianghu.Desktop;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

/// <summary>Opens the composer on the shipped rows. No save is read or written.</summary>
internal sealed class ComposerCommand : Command<ComposerCommand.Settings>
{
    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellation)
    {
        using var window = new DesktopWindow("拼头像");
        var stage = GameApp.Start();
        // The face is looked up after GameApp.Start and before the scene is loaded, so an unknown
        // one ends with a message and exit code 1.
        if (M_Npc.FindEntity(npc => npc.f_touxiang == settings.Face) == null)
        {
            Console.Error.WriteLine($"No NPC has the f_touxiang \"{settings.Face}\".");
            return 1;
        }
        stage.LoadScene(() => new HeadLayer { Sitter = settings.Face }.Filling());
        window.Run(stage);
        return 0;
    }

    internal sealed class Settings : CommandSettings
    {
        [CommandArgument(0, "[FACE]"), Description("The f_touxiang of the NPC to dress."), DefaultValue(HeadLayer.Monk)]
        public string Face { get; init; } = HeadLayer.Monk;
    }
}
