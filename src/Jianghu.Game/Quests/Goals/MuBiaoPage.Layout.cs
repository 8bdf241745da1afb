/*
 * Builds the goals page's frame during construction, still without content: init fills mubiaoNode
 * with the current goals, and updateChengHao sets the worn title, its colour and whether the
 * button shows.
 */
namespace Jianghu.Game;

public sealed partial class MuBiaoPage
{
    private static readonly SKColor Untitled = new(150, 150, 150);

    private readonly Column mubiaoNode = new(14);
    private readonly Label chenghaoText = Ui.Title();
    private readonly InkButton chenghaoButton = new("更换称号");

    protected override string TalkPainting => PictureKeys.Inn;

    private Node Layout()
    {
        chenghaoButton.Clicked = showChengHaoWindow;
        var scroll = Ui.Scroll(mubiaoNode);
        var worn = new Row(20).With(Ui.Line("江湖人称", color: Palette.Muted), chenghaoText, chenghaoButton);
        return Frame("目标", new Card().With(scroll.Growing()), new Spacer(), worn);
    }
}
