namespace Jianghu.Game;

/// <summary>
/// The painting under a fight. Each ground has one base painting, and the place dresses it: out of doors the region's own
/// painting lies under a pale ground, and a hall looks out on the region through its screen and, in a sect's home, hangs
/// the sect's couplets on its pillars. It is one still bitmap once drawn.
/// </summary>
public sealed class BattleBoard : Node
{
    // The fighting ground, a little wider than the board (see BoardPlane), and how far its edge fades.
    private static readonly SKRect Ground = SKRect.Create(200, 0, 1160, 1160);
    private const float GroundFade = 60;

    // The folding screen on the right of the hall, and the seams between its leaves.
    private static readonly SKRect Screen = SKRect.Create(1480, 640, 1080, 340);
    private static readonly float[] Seams = [1750, 2020, 2290];

    public BattleBoard(BattleBackGround ground, BattlePlace? place)
    {
        Cached = true;
        IgnoresPointer = true;
        this.Filling();
        Add(Ui.Backdrop(ground == BattleBackGround.室内 || place is null ? BattleLayer.GroundKey(ground) : RegionPainting(place)));
        if (place is null)
            return;
        if (ground == BattleBackGround.野外)
            Add(new Drawing((canvas, _) => PaleGround(canvas, RegionPainting(place))).Filling());
        else
            DressHall(place);
    }

    /// <summary>The region's painting, as the map shows it.</summary>
    public static string RegionPainting(BattlePlace place) => PlaceLayout.Of(place.Region)!.Painting;

    private void DressHall(BattlePlace place)
    {
        Add(new Picture(RegionPainting(place), PictureFit.Cover).Sized(Screen.Width, Screen.Height)
            .At(Anchor.TopLeft, Screen.Left, Screen.Top));
        Add(new Drawing((canvas, _) => ScreenFrame(canvas)).Filling());
        if (place.Sect is { } sect && HallCouplets.Of(sect) is { } couplets)
        {
            Add(Couplet(couplets.Right, couplets.Lacquer).At(Anchor.TopLeft, 92, 0));
            Add(Couplet(couplets.Left, couplets.Lacquer).At(Anchor.TopLeft, 1374, 0));
        }
    }

    private static Node Couplet(string words, SKColor lacquer) =>
        new Box(lacquer, 6) { Border = Palette.Gold }.Sized(60, 214)
            .With(Ui.Vertical(words, 40, Palette.Gold.Mixed(SKColors.White, 0.35f), bold: true).At(Anchor.Centre, 0, 4));

    // The ground takes a little of the region's colour, so that the desert's is sandy and the snow's cold.
    private static void PaleGround(SKCanvas canvas, string painting)
    {
        var earth = AverageColour(painting);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GroundFade / 2);
        var colour = Palette.Paper.Mixed(earth, 0.2f).WithAlpha(232);
        using var wash = new SKPaint { Color = colour, MaskFilter = blur, IsAntialias = true };
        canvas.DrawRoundRect(Ground, 40, 40, wash);
        canvas.DrawRoundRect(SKRect.Inflate(Ground, -GroundFade / 2, -GroundFade / 2), 24, 24,
            Paints.Stroke(earth.Mixed(Palette.Ink, 0.5f).WithAlpha(110), 5));
    }

    private static SKColor AverageColour(string painting)
    {
        if (Pictures.Find(painting) is not { } source)
            return Palette.Paper;
        using var image = source.Render(new SKSizeI(16, 9));
        using var pixels = SKBitmap.FromImage(image);
        var colours = pixels.Pixels;
        return new SKColor(Mean(colour => colour.Red), Mean(colour => colour.Green), Mean(colour => colour.Blue));

        byte Mean(Func<SKColor, byte> channel) => (byte)colours.Average(colour => channel(colour));
    }

    private static void ScreenFrame(SKCanvas canvas)
    {
        var frame = Paints.Stroke(new SKColor(0x4a, 0x32, 0x26), 14);
        canvas.DrawRect(Screen, frame);
        foreach (var x in Seams)
            canvas.DrawLine(x, Screen.Top, x, Screen.Bottom, frame);
    }
}
