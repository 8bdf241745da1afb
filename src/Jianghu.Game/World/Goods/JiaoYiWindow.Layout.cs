/*
 * Builds the panel that prices one item: plate and name, description, quantity steppers, and the
 * total beside the confirm button. The constructor calls Layout once; afterwards ShowDeal only
 * rewrites the texts and colours of these controls, and onToggle rewrites the purse.
 */
namespace Jianghu.Game;

public sealed partial class JiaoYiWindow
{
    public const string FewerCaption = "－";
    public const string MoreCaption = "＋";

    private readonly GradePlate _plate = new(150);
    private readonly Heading namelabel = new();
    private readonly Label typelabel = Ui.Small();
    private readonly Label desclabel = Ui.Text();
    private readonly Label qtylabel = Ui.Line(size: Ui.LargeSize).Centred();
    private readonly Label goldlabel = Ui.Title();
    private readonly Label _purse = Ui.Line(color: Palette.Muted);
    /// <summary>
    /// Silent because maimaiconfirm plays the coin sound itself.
    /// </summary>
    private readonly InkButton buttonlabel = new("", look: ButtonLook.Seal) { Silent = true };

    private static InkButton Stepper(string caption, Action step) => new InkButton(caption, step, ButtonLook.Round).Sized(92, 92);

    private void Layout()
    {
        // Set here because a field initialiser cannot refer to an instance method.
        buttonlabel.Clicked = maimaiconfirm;
        // The tabs are already in the header, so the spacer pushes the purse to the far end.
        Header.With(new Spacer(), _purse);
        detailnode.With(
            new Row(24).With(_plate, new Column(10).Growing().With(namelabel, typelabel)),
            Ui.Divider(),
            Ui.Scroll(desclabel, Palette.Paper).Growing(),
            Ui.Divider(),
            new Row(20).With(
                Ui.Small("数量"), new Spacer(), Stepper(FewerCaption, qtyPre), qtylabel.Sized(200), Stepper(MoreCaption, qtyNext)),
            new Row(20).With(goldlabel.Growing(), buttonlabel));
    }
}
