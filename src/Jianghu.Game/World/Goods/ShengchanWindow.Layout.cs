/*
 * Builds the recipe panel: the product with its name and levels, the materials below, and the cost
 * beside the craft button. Layout runs once from the constructor; init sets the cost and the
 * button's text, and xuanzetuzhi fills in the rest for each recipe chosen.
 */
namespace Jianghu.Game;

public sealed partial class ShengchanWindow
{
    private readonly Heading namelabel = new();
    private readonly Label needlvlabel = Ui.Line();
    private readonly Label currentlvlabel = Ui.Line();
    private readonly Label desclabel = Ui.Small();
    private readonly Item chengpin = new();
    private readonly Item cailiao1 = new();
    private readonly Item cailiao2 = new();
    private readonly InkButton shengchanButton = new("", look: ButtonLook.Seal);

    private void Layout()
    {
        shengchanButton.Clicked = shengchan;
        detailnode.With(
            new Row(28).With(chengpin, new Column(16).Growing().With(namelabel, needlvlabel, currentlvlabel)),
            Ui.Divider(),
            Ui.Small("用料"),
            new Row(28).With(cailiao1, cailiao2),
            new Spacer(),
            Ui.Divider(),
            new Row(16).With(desclabel.Growing(), shengchanButton));
    }
}
