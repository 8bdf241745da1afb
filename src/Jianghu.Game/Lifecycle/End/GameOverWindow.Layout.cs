/*
 * Builds the end-of-life screen: a dark sheet that fades in over the page, and above it the
 * obituary card, which starts hidden. Layout runs once from the constructor, while the texts and
 * the star widths are set when the window starts.
 */
namespace Jianghu.Game;

public sealed partial class GameOverWindow
{
    public const string CloseCaption = "来世再会";

    /// <summary>
    /// Also the full width of a clipped gold star: a rating of 7 fills the fourth star by half,
    /// which makes its node 34 wide.
    /// </summary>
    private const float StarWidth = 68;

    private readonly Box back = new(Palette.Ink) { Alpha = 0 };
    private readonly Box windowNode = new(Palette.Ink) { Alpha = 0, Visible = false };
    private readonly Label nameLabel = new(size: 84, color: Palette.Ink) { Wrap = false, Bold = true };
    private readonly Label detailLabel = new(size: 40, color: Palette.Ink);
    private readonly Label pointText = Ui.Line(size: 84, color: Palette.Cinnabar);
    private readonly Label _legacy = Ui.Small();

    // Each is a window onto a gold star, and as wide as that star is full.
    private readonly List<Node> Stars =
        [.. Enumerable.Range(0, LifeSummary.StarCount).Select(_ => new Node { Clip = true }.With(Star(Palette.Gold)))];

    private Node[] Layout() =>
    [
        back.Filling(),
        windowNode.Filling().With(
            Ui.Backdrop(Backdrops.End),
            new Card(34) { Color = Palette.Card.Faded(0.95f) }.Sized(1240).Padded(new(88, 72)).At(Anchor.Centre).With(
                new Row(44).With(
                    new ZhuJueTouXiang(220),
                    new Column().With(Ui.Line("盖棺定论", Ui.BodySize, Palette.Muted), nameLabel).Growing(),
                    Ui.Stamp("终", 64)),
                Ui.Divider(),
                detailLabel,
                Ui.Divider(),
                new Row(24).With(
                    new Column().With(Rating(), _legacy).Growing(),
                    new InkButton(CloseCaption, close, ButtonLook.Seal).Sized(320, 124)))),
    ];

    private Row Rating() => new Row(10).With(pointText.Padded(new(0, 0, 20, 0))).With(Stars.Select(StarSlot));

    /// <summary>
    /// Ten corners, 36 degrees apart, with the first pointing straight up. Even ones are tips at
    /// 0.52 * 68, about 35 from the centre, and odd ones are notches at about 16.
    /// </summary>
    private static Vector2 StarCorner(int corner) =>
        new Vector2(float.SinPi(corner / 5f), -float.CosPi(corner / 5f)) * StarWidth * (corner % 2 == 0 ? 0.52f : 0.23f);

    /// <summary>
    /// The faint star lies whole beneath, so the part that the gold one leaves uncovered still
    /// shows.
    /// </summary>
    private static Node StarSlot(Node bar) => new Node().With(Star(Palette.Faint), bar);

    private static Drawing Star(SKColor color) => new Drawing((canvas, area) =>
    {
        using var outline = Paints.Polygon(Enumerable.Range(0, 10).Select(corner => area.Centre() + StarCorner(corner)));
        canvas.DrawPath(outline, Paints.Fill(color));
    }).Sized(StarWidth, StarWidth + 4);
}
