/*
 * Builds one clickable tile from a KnownArtLook, with the click handed to the base Tile. Level,
 * text and bar are set once in the constructor, so the page makes new tiles after a training.
 */
namespace Jianghu.Game;

/// <summary>One known art in the list of the martial-arts page.</summary>
public sealed class WuGongOption : Tile
{
    public WuGongOption(KnownArtLook art, Action showWugongDetail) : base(showWugongDetail)
    {
        var progress = art.Progress;
        var plate = new GradePlate(160);
        plate.Show(art.Emblem, art.Grade, art.Kind);
        var weapon = new Picture(art.Weapon).Sized(40, 40);
        var nameLabel = new Heading(art.Name);
        nameLabel.Label.Color = art.NameColor;

        // Each tile takes this same name, so the name alone does not tell one art from another.
        Name = TutorTargets.Art;
        Add(new Row(36).Filling().With(plate, new Column(6).Growing().With(
            new Row(10).With(nameLabel.Growing()).With(art.ChainIcons.Select(icon => LianSuo.Icon(icon, 64))),
            new Row(8).With(
                weapon,
                Ui.Line($"境界：{ArtText.LevelName(art.Level)}", 32).Growing(),
                Ui.Line(progress.Text, Ui.SmallSize, Palette.Muted)),
            new ExpBar(progress))));
    }
}
