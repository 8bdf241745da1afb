/*
 * Builds the bar's tree of nodes and paints its ground. Layout runs once, from the constructor,
 * and places nodes held in fields, so that Show can later write new text and states into the same
 * nodes without building the bar again.
 */
namespace Jianghu.Game;

public sealed partial class Top
{
    public const string AdGoldName = "Top.AdGold";
    public const string AdActionPointsName = "Top.AdActionPoints";

    private const float BarHeight = 148;
    private const float FigureSize = 46;

    private static readonly SKColor Caption = Palette.Gold.Mixed(Palette.Card, 0.2f);

    private readonly ZhuJueTouXiang touxiang = new(168);
    private readonly Label nameLabel = Figure();
    private readonly Label menpaiLabel = Ui.Line(size: 32, color: Palette.Faint);
    private readonly Label diweiLabel = Ui.Line(size: 32, color: Palette.Faint);
    private readonly Label gongliLabel = Figure();
    private readonly Label oldLabel = Figure();
    private readonly Label goldLabel = Figure();
    private readonly Label xingdongliLabel = Figure();
    private readonly Row tilipoints = new();
    private readonly OfferButton ad_gold = new(AdGold) { Name = AdGoldName };
    private readonly OfferButton ad_xingdongli = new(AdXingDongLi) { Name = AdActionPointsName };

    private static Label Figure() => Ui.Line(size: FigureSize, color: Palette.Card);

    /// <summary>
    /// A null width leaves the slot's width unset, as for the action points, whose row of pips can
    /// grow. The name goes on the inner column, so a search by name, such as Guide's, finds the
    /// caption with its content.
    /// </summary>
    private static Node Field(string caption, float? width, string? name, params Node[] content) =>
        new Node { Width = width }.With(
            new Column { Name = name }.With(Ui.Line(caption, Ui.SmallSize, Caption), new Row(16).With(content)));

    /// <summary>A band of ink whose lower edge is left as the brush dragged it.</summary>
    private static void DrawBand(SKCanvas canvas, SKRect area)
    {
        // The fixed seed gives the same edge on each redraw, where a changing one would make it
        // flicker. Edge and strokes draw from it in turn, so an added call alters what follows.
        var wobble = new Random(1);
        // Points stand 16 apart and run past the right end: a width of 1920 gives 122 of them, the
        // last at 1936.
        var edge = Enumerable.Range(0, (int)(area.Width / 16) + 2)
            .Select(step => new Vector2(step * 16, area.Bottom - (wobble.NextSingle() * 5)));
        using var band = Paints.Polygon([new(area.Right + 32, 0), new(0, 0), .. edge]);
        canvas.DrawPath(band, Paints.Fill(Palette.Ink));
        // Loose strokes lie 1 to 5 below the area, 20 to 129 long, and start 60 to 219 apart.
        for (var x = 0f; x < area.Width; x += 60 + wobble.Next(160))
        {
            var y = area.Bottom + 1 + wobble.Next(5);
            canvas.DrawLine(x, y, x + 20 + wobble.Next(110), y, Paints.Stroke(Palette.Ink.Faded(0.6f), 1 + wobble.Next(3)));
        }
    }

    /// <summary>
    /// The left padding of 244 clears the portrait, which spans 46 to 214 across. Its foot, at 14 +
    /// 168 = 182, hangs 34 below the band.
    /// </summary>
    private Node Layout() => new Drawing(DrawBand) { Solid = true }.Sized(Stage.Width, BarHeight).With(
        new Row().Filling().Padded(new(244, 0, 40, 6)).With(
            new Column().Sized(500).Padded(new(0, 0, 32, 0)).With(nameLabel, new Row(24).With(menpaiLabel, diweiLabel)),
            Field("功力", 260, TutorTargets.Power, gongliLabel),
            Field("年岁", 290, null, oldLabel),
            Field("银两", 560, TutorTargets.Money, goldLabel, ad_gold),
            Field("行动力", null, TutorTargets.ActionPoints, xingdongliLabel, tilipoints, ad_xingdongli)),
        new ButtonEvent(showZhuJue) { Name = TutorTargets.Portrait, Silent = true, isBiggerHightlight = true }
            .Sized(168, 168).At(Anchor.TopLeft, 46, 14).With(touxiang));

    /// <summary>A small gold plus, which calls the pedlar.</summary>
    private sealed class OfferButton(Action clicked) : ButtonEvent(clicked)
    {
        private const float Arm = 11;

        protected override Vector2 MeasureContent(Vector2 room) => new(60, 60);

        protected override void OnDraw(SKCanvas canvas)
        {
            var centre = Bounds.Centre();
            var isLit = State is ButtonState.Hovered or ButtonState.Pressed;
            var gold = Enabled ? Caption : Palette.Muted.Faded(0.5f);
            // A lit button is a filled disc, so its plus turns from gold to ink to stand out.
            canvas.DrawCircle(centre, 23, isLit ? Paints.Fill(gold) : Paints.Stroke(gold, 2.5f));
            foreach (var arm in (ReadOnlySpan<Vector2>)[new(Arm, 0), new(0, Arm)])
                canvas.DrawLine(centre - arm, centre + arm, Paints.Stroke(isLit ? Palette.Ink : gold, 3.5f));
        }
    }
}
