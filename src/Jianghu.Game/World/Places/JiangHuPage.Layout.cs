/*
 * Builds the world map's node tree when the page is constructed, from back to front: painting,
 * roads and pins, page frame, then the hidden journey layer that holds the escort's marker. Layout
 * fills the readonly nodes in place. Travel and ShowStopped later reveal and move those same
 * nodes.
 */
namespace Jianghu.Game;

public sealed partial class JiangHuPage
{
    private const float HeadSize = 132;
    private const float TipHeight = 30;

    private readonly Node _journey = new Node { IgnoresPointer = true }.Filling().Hidden();

    /// <summary>Its position is measured from the middle of the map.</summary>
    private readonly Node zhujuehead = new Node().Sized(HeadSize, 2 * (HeadSize + TipHeight)).At(Anchor.Centre);

    protected override string? TalkPainting => null;

    private static void DrawTip(SKCanvas canvas, SKRect area)
    {
        // The base lies at half height, so the triangle's upper edge starts behind the portrait,
        // which is added after it.
        using var tip = Paints.Polygon(
            [new(area.Left + 14, area.MidY), new(area.Right - 14, area.MidY), new(area.MidX, area.Bottom)]);
        canvas.DrawPath(tip, Paints.Fill(Palette.Cinnabar));
    }

    private Node[] Layout(PlaceLayout map)
    {
        zhujuehead.Position = EscortJourney.PositionOf(DiDian.姑苏);
        zhujuehead.With(
            new Drawing(DrawTip).Sized(HeadSize, HeadSize + TipHeight),
            new ZhuJueTouXiang(HeadSize) { Ring = Palette.Cinnabar },
            Ui.Chip("镖", Palette.Cinnabar).At(Anchor.TopRight, 22, -8));
        return
        [
            Ui.Backdrop(map.Painting),
            new Node().Filling().With(RoadView.AllOf(map)).With(map.Places.Select(MarkerOf)),
            Frame("江湖", new Node()),
            _journey.With(zhujuehead),
        ];
    }
}
