/*
 * Arranges the item window: picture on the left, tags and description on the right, the use button
 * in a footer. Layout wires the button to shiyong, and Show fills in the title, tags and text.
 */
namespace Jianghu.Game;

public sealed partial class ItemDetailWindow
{
    private const float TallestText = 820;

    private readonly Item item = new();
    private readonly Row _tags = new(14);
    private readonly Label desclabel = Ui.Text();
    private readonly InkButton _useButton = new InkButton("", look: ButtonLook.Seal).Named(TutorTargets.ItemAction);
    /// <summary>
    /// Hidden at first, which keeps the use button out of sight until the footer is made visible.
    /// </summary>
    private readonly Row _footer = new Row { Justify = Align.End }.Hidden();

    private void Layout()
    {
        var text = Ui.Scroll(desclabel);
        // A longer description scrolls inside this height instead of stretching the window.
        text.MaxHeight = TallestText;
        _useButton.Clicked = shiyong;
        Body.With(
            new Row(40) { Align = Align.Start }.With(item, new Column(16).Growing().With(_tags, Ui.Divider(), text)),
            _footer.With(_useButton));
    }

    private void Show(string name, ItemType type, ItemRare rare, int qty, string description)
    {
        (Title.Text, Title.Label.Color) = (name, rare.getRareTextColor());
        // A quantity of 1 passes null in place of a label, so the count appears from 2 upwards.
        _tags.Refill(
            Ui.Chip($"{rare}", SKColor.Parse(rare.getRareColorString())),
            Ui.Chip($"{type}", Palette.Mountain),
            new Spacer(),
            qty > 1 ? Ui.Small($"数量：{qty}") : null);
        desclabel.Text = description;
    }
}
