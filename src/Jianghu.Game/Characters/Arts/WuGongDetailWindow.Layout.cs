/*
 * Holds the window's widgets and the methods that fill them. Layout runs once, from the
 * constructor, and fixes the order of the sections. Training, encyclopedia and button sections
 * start hidden, and the window's public methods reveal those that suit the art. The Show methods
 * replace text and children instead of adding to them, so they can run again after a training.
 */
namespace Jianghu.Game;

public sealed partial class WuGongDetailWindow
{
    private const float ChainIconSize = 68;

    private readonly GradePlate _plate = new(220);
    private readonly Row _tags = new(14);
    private readonly Label jingjieLabel = Ui.Title();
    private readonly Row liansuoNode = new(28);
    private readonly Column detailnode = new(8);
    private readonly Column xiuliannode = new Column(12).Hidden();
    private readonly Column tujiannode = new Column(20).Hidden();
    private readonly Label huodelabel = Ui.Text();
    private readonly Row _buttons = new Row(24).Hidden();
    private readonly InkButton xiulianButton = new InkButton("修炼", look: ButtonLook.Seal).Named(TutorTargets.ArtTrain);
    /// <summary>
    /// Blank and hidden until showYiWangButton supplies the caption, the action and the pill count
    /// beside it.
    /// </summary>
    private readonly InkButton yiwangButton = new InkButton("").Hidden();
    private readonly Label xisuidanlabel = Ui.Small();
    private readonly Label hint = Ui.Small("消耗 1 点行动力");

    private void Layout()
    {
        CloseButton.Name = TutorTargets.ArtClose;
        // The spacer pushes the hint and the training button to the far end, away from the
        // forgetting button.
        Body.With(
            new Row(40).With(_plate, new Column(20).Growing().With(_tags, liansuoNode)),
            Ui.Divider(),
            jingjieLabel,
            detailnode,
            xiuliannode,
            tujiannode.With(Ui.Divider(), huodelabel),
            _buttons.With(yiwangButton, xisuidanlabel, new Spacer(), hint, xiulianButton));
    }

    private void ShowHeading(string name, WuGongRare grade, BingQiType kind, IEnumerable<Node> chains)
    {
        (Title.Text, Title.Label.Color) = (name, grade.getRareTextColor());
        // The art's grade is first mapped to an item grade, whose colour string is parsed for the
        // chip. SKColor.Parse throws on a string that is not a colour.
        _tags.Refill(
            Ui.Chip($"{grade}", SKColor.Parse(grade.ItemGrade().getRareColorString())),
            Ui.Chip(ArtText.wugongTypeString(kind), Palette.Mountain));
        liansuoNode.Refill(chains);
    }

    private static Row ChainTag(Node icon, string name) => new Row(10).With(icon, Ui.Line(name, 32));

    private void ShowLevel(string level, IEnumerable<string> effects)
    {
        jingjieLabel.Text = level;
        detailnode.Refill(effects.Select(line => Ui.Text(line)));
    }

    private void ShowTraining(ArtProgress progress, IEnumerable<string> gains)
    {
        xiuliannode.Visible = true;
        // Refilling makes a fresh ExpBar, which is needed because a bar keeps the positions it was
        // built with.
        xiuliannode.Refill(
            Ui.Divider(),
            new Row().With(Ui.Line("熟练度").Growing(), Ui.Line(progress.Text, 32, Palette.Muted)),
            new ExpBar(progress),
            new Row(32).With(Ui.Small("每次修炼")).With(gains.Select(line => Ui.Line(line, 32, Palette.Jade))));
    }
}
