/*
 * Takes the screenshot sets from the command line. Execute opens one album for the given folder
 * and width and passes it to each set that Discovery finds for the name filter, so the sets all
 * write to the same album.
 */
using System.ComponentModel;
using Spectre.Console.Cli;

namespace Jianghu.Tools;

internal sealed class ShotsCommand : Command<ShotsCommand.Settings>
{
    public override int Execute(CommandContext context, Settings settings, CancellationToken cancellation)
    {
        var album = new Album(settings.Folder, settings.Width);
        foreach (var shots in Discovery.Matching<IShots>(settings.Only))
            shots.Take(album);
        return 0;
    }

    internal sealed class Settings : CommandSettings
    {
        [CommandArgument(0, "<DIR>")]
        public string Folder { get; init; } = "";

        [CommandOption("--only <NAME>")]
        [Description("Only the sets whose class name contains this, such as Battle.")]
        public string Only { get; init; } = "";

        [CommandOption("--width <PIXELS>")]
        [DefaultValue(1280)]
        public int Width { get; init; }

        /// <summary>
        /// Spectre.Console.Cli validates the settings before it calls Execute, so no album is
        /// opened with a refused width; 320 and 7680 themselves are allowed.
        /// </summary>
        public override Spectre.Console.ValidationResult Validate() => Width is >= 320 and <= 7680
            ? Spectre.Console.ValidationResult.Success()
            : Spectre.Console.ValidationResult.Error("The width must be from 320 to 7680.");
    }
}
