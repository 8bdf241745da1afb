/*
 * Builds the composer's screen: a preview of the face on the left and a card of controls on the
 * right. Each row of controls steps one face layer back or forward through its change method,
 * while further buttons pick the hair colour or a random face. Building the controls also fills
 * _labels, so Layout has to run before a label can be looked up by its layer.
 */
namespace Jianghu.Tools;

public sealed partial class HeadLayer
{
    private readonly Label namelabel = Ui.Title();
    private readonly Label houfalabel = Ui.Line();
    private readonly Label yifulabel = Ui.Line();
    private readonly Label meimaolabel = Ui.Line();
    private readonly Label huzilabel = Ui.Line();
    private readonly Label lianshilabel = Ui.Line();
    private readonly Label qianfalabel = Ui.Line();
    private readonly Label maozilabel = Ui.Line();
    private readonly FaceView _bust = new("", 1000, FaceCrop.Bust);
    private readonly FaceView _head = new("", 160);
    /// <summary>
    /// Filled by Stepper, with the same label objects that the fields hold, so a text set through
    /// either shows on the screen.
    /// </summary>
    private readonly Dictionary<FaceLayer, Label> _labels = [];

    private Node Layout() => new Box(Palette.Paper).Filling().With(
        new Row(40) { Align = Align.Stretch }.Filling().Padded(60).With(Preview().Growing(), Controls().Growing()));

    private Card Preview() => new Card().With(
        new Row().With(namelabel, new Spacer(), _head),
        new Node().Growing().With(_bust.At(Anchor.Bottom)));

    /// <summary>
    /// The colour buttons pass their position in Greys to changeColor, not the grey itself.
    /// </summary>
    private Card Controls() => new Card().With(
        new Heading("拼头像"),
        Stepper("后发", FaceLayer.BackHair, houfalabel, changeHoufa),
        Stepper("衣服", FaceLayer.Clothes, yifulabel, changeYifu),
        Stepper("眉毛", FaceLayer.Brows, meimaolabel, changeMeimao),
        Stepper("胡子", FaceLayer.Beard, huzilabel, changeHuzi),
        Stepper("脸饰", FaceLayer.Mark, lianshilabel, changeLianshi),
        Stepper("前发", FaceLayer.FrontHair, qianfalabel, changeQianfa),
        Stepper("帽子", FaceLayer.Hat, maozilabel, changeMaozi),
        new Row(20).With(Ui.Line("发色")).With(Greys.Select((grey, index) => new InkButton($"{grey}", () => changeColor(index)))),
        new Spacer(),
        new Row(20).With(new Spacer(), new InkButton("随机", randomChar, ButtonLook.Seal)));

    /// <summary>
    /// The change method receives -1 for the previous piece and 1 for the next. The buttons'
    /// captions are the same in every row, so names made from the row's caption tell them apart:
    /// 帽子- and 帽子+ for the hat.
    /// </summary>
    private Row Stepper(string caption, FaceLayer layer, Label label, Action<int> change)
    {
        _labels[layer] = label;
        return new Row(20).With(
            Ui.Line(caption),
            new InkButton("上一个", () => change(-1)).Named($"{caption}-"),
            label.Centred().Growing(),
            new InkButton("下一个", () => change(1)).Named($"{caption}+"));
    }
}
