/*
 * Builds the view of character creation: a round window with the portrait, beside a card with the
 * sex, name and face controls. The constructor creates the toggles and the start button and only
 * then calls Layout, which places both, so that order has to stay. Stepper makes one row per face
 * layer and registers its counter label, which ShowLooks later fills in. MoonWindow clips the
 * portrait to a circle.
 */
namespace Jianghu.Game;

public sealed partial class ChuangJianPage
{
    private const int LongestName = 6;
    private const float MoonGate = 940;
    public const string BeardNote = "胡须要到十八岁才长得出来。";

    private readonly FaceView face = new("", 900, FaceCrop.Bust);
    private readonly Tabs toggles;
    private readonly InkField nameField = new("两到六个汉字") { MaxLength = LongestName };
    private readonly InkButton ButtonText;
    /// <summary>
    /// Wraps the beard row so that randomFace can hide it, together with the note below, while the
    /// chosen sex is female.
    /// </summary>
    private readonly Node huzinode = new();
    private readonly Label beardNote = Ui.Small(BeardNote);
    private readonly Dictionary<FaceLayer, Label> _counters = [];

    private Row Layout() => new Row(120).At(Anchor.Centre).With(
        new Column(36) { Align = Align.Centre }.With(
            new MoonWindow(MoonGate).With(face.At(Anchor.Bottom)),
            Ui.Line("牛家村，一口井，一盏灯。这一年，你十岁。", Ui.LargeSize, Palette.Mountain)),
        new Card(30).Sized(1120).Padded(new(72, 60)).With(
            new Heading("何许人也", Ui.TitleSize),
            new Row(24).With(Caption("性别"), toggles),
            new Row(24).With(Caption("姓名"), nameField.Growing(), new InkButton("另取一个", randomName)),
            Ui.Divider(),
            new Row(24).With(new Heading("相貌"), new Spacer(), new InkButton("随缘", randomFace)),
            new Grid(columns: 2, gap: 56, rowGap: 30).With(
                Stepper("前发", FaceLayer.FrontHair, changeQianfa),
                Stepper("后发", FaceLayer.BackHair, changeHoufa),
                Stepper("眉毛", FaceLayer.Brows, changeMeimao),
                Stepper("面饰", FaceLayer.Mark, changeLianshi),
                Stepper("头饰", FaceLayer.Hat, changeMaozi),
                huzinode.With(Stepper("胡须", FaceLayer.Beard, changeHuzi).Filling())),
            Ui.Divider(),
            new Row(24).With(
                new Column(0).With(Ui.Small("少林只收男徒，幽墓只收女徒。"), beardNote).Growing(), ButtonText.Sized(320, 124))));

    private static Label Caption(string text) => Ui.Line(text, Ui.BodySize, Palette.Muted).Sized(96);

    private Row Stepper(string name, FaceLayer layer, Action<int> change)
    {
        // ShowLooks looks up a label here for every layer in _positions, so an exchangeable layer
        // without a stepper would make it throw.
        _counters[layer] = Ui.Line(size: Ui.LargeSize).Centred();
        return new Row(24).With(Caption(name), Arrow(-1), _counters[layer].Growing(), Arrow(1));

        // The step is -1 or 1 and goes to the change handler as it is. The format keeps the sign
        // in the node's name, giving 前发-1 and 前发+1.
        InkButton Arrow(int step) =>
            new InkButton(step < 0 ? "◀" : "▶", () => change(step), ButtonLook.Round)
                .Sized(88, 88).Named($"{name}{step:+0;-0}");
    }

    /// <summary>A round opening in a garden wall, which cuts off whatever stands in it.</summary>
    private sealed class MoonWindow : Node
    {
        private const float Rim = 14;

        public MoonWindow(float diameter) => (Width, Height) = (diameter, diameter);

        protected override void OnDraw(SKCanvas canvas)
        {
            canvas.DrawOval(Bounds, Paints.Fill(Palette.Card));
            canvas.DrawOval(Bounds.Inset(Rim), Paints.Fill(Palette.Faint.Mixed(Palette.Jade, 0.16f)));
            // The radius is half the full width, slightly more than half the inset square. Skia
            // scales such radii down to fit, so the opening is still a circle.
            using var opening = new SKRoundRect(Bounds.Inset(Rim), Size.X / 2);
            // The clip stays in force until OnDrawOver restores the canvas, so the two methods
            // must remain a pair.
            canvas.Save();
            canvas.ClipRoundRect(opening, antialias: true);
        }

        protected override void OnDrawOver(SKCanvas canvas)
        {
            // Restoring comes before the rims: under the clip the ink ring would vanish and the
            // gold one lose its outer half.
            canvas.Restore();
            canvas.DrawOval(Bounds, Paints.Stroke(Palette.Ink, 4));
            canvas.DrawOval(Bounds.Inset(Rim), Paints.Stroke(Palette.Gold, 3));
        }
    }
}
