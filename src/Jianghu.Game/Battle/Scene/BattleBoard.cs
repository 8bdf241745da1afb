namespace Jianghu.Game;

/// <summary>
/// The painting under a fight. Each ground has one base painting, and the place dresses it: out of doors the place's own
/// painting lies under a pale ground, and a hall looks out on the place through its screen and, in a sect's home, hangs
/// the sect's couplets on its pillars. The layers are laid together once into one opaque bitmap.
/// </summary>
public sealed class BattleBoard : Node
{
    // The fighting ground, a little wider than the board (see BoardPlane), and how far its edge fades.
    private static readonly SKRect Ground = SKRect.Create(200, 0, 1160, 1160);
    private const float GroundFade = 60;

    // The folding screen on the right of the hall, and the seams between its leaves.
    private static readonly SKRect Screen = SKRect.Create(1480, 640, 1080, 340);
    private static readonly float[] Seams = [1750, 2020, 2290];

    private readonly BattleBackGround _ground;
    private readonly BattlePlace? _place;

    public BattleBoard(BattleBackGround ground, BattlePlace? place)
    {
        (_ground, _place) = (ground, place);
        IgnoresPointer = true;
        this.Filling();
        if (ground == BattleBackGround.室内 && place?.Sect is { } sect && HallCouplets.Of(sect) is { } couplets)
        {
            Add(Couplet(couplets.Right, couplets.Lacquer).At(Anchor.TopLeft, 92, 0));
            Add(Couplet(couplets.Left, couplets.Lacquer).At(Anchor.TopLeft, 1374, 0));
        }
    }

    /// <summary>The pictures that it is laid from, from the bottom up.</summary>
    public IReadOnlyList<string> Paintings => _place is null ? [BattleLayer.GroundKey(_ground)]
        : _ground == BattleBackGround.室内 ? [BattleLayer.GroundKey(_ground), _place.Painting]
        : [_place.Painting];

    protected override bool IsOpaque => true;

    protected override void OnPrepare(float pixelScale)
    {
        var pixels = Bitmaps.PixelSize(new SKSize(Size.X, Size.Y), pixelScale);
        Bitmaps.Prepare((_ground, _place), pixels, () => Compose(pixels));
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var pixels = Bitmaps.PixelSize(new SKSize(Size.X, Size.Y), PixelScale);
        canvas.Blit(Bitmaps.Cached((_ground, _place), pixels, () => Compose(pixels)), Bounds);
    }

    private static Node Couplet(string words, SKColor lacquer) =>
        new Box(lacquer, 6) { Border = Palette.Gold }.Sized(60, 214)
            .With(Ui.Vertical(words, 40, Palette.Gold.Mixed(SKColors.White, 0.35f), bold: true).At(Anchor.Centre, 0, 4));

    private SKImage Compose(SKSizeI pixels) => Bitmaps.Paint(pixels, canvas =>
    {
        canvas.Scale(pixels.Width / Stage.Width, pixels.Height / Stage.Height);
        var whole = SKRect.Create(Stage.Width, Stage.Height);
        Pictures.Find(Paintings[0])?.Draw(canvas, whole);
        if (_place is null)
            return;
        if (_ground == BattleBackGround.野外)
        {
            PaleGround(canvas, Paintings[0]);
            return;
        }
        canvas.Save();
        canvas.ClipRect(Screen);
        Pictures.Find(Paintings[1])?.Draw(canvas, Covering(Screen));
        canvas.Restore();
        ScreenFrame(canvas);
    }, opaque: true);

    // A whole painting the shape of the screen, as much of it as the area shows being centred in the area.
    private static SKRect Covering(SKRect area)
    {
        var scale = Math.Max(area.Width / Stage.Width, area.Height / Stage.Height);
        var (width, height) = (Stage.Width * scale, Stage.Height * scale);
        return SKRect.Create(area.MidX - (width / 2), area.MidY - (height / 2), width, height);
    }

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
