namespace Jianghu.Game;

public enum FaceCrop
{
    /// <summary>Head and chest, 8 wide by 9 high, standing on the node's bottom edge.</summary>
    Bust,

    /// <summary>The head alone, in a round frame.</summary>
    Round,
}

/// <summary>Shows a face. Its layers are flattened once for each size, so drawing it costs one copy.</summary>
public class FaceView : Node
{
    private const float RingShare = 0.035f;

    private static readonly SKRect Head = SKRect.Create(110, 66, 420, 420);
    private static readonly SKRect Vignette = SKRect.Create(50, 130, 540, 540);
    private static readonly SKColor Ground = new(0xd3, 0xd6, 0xc2);

    private readonly FaceCrop _crop;
    private Face? _face;

    /// <param name="key">An <c>f_touxiang</c> or "ZhuJue"; empty shows nobody.</param>
    /// <param name="height">The height of a bust, or the diameter of a round face.</param>
    public FaceView(string key, float height, FaceCrop crop = FaceCrop.Round)
    {
        _crop = crop;
        Height = height;
        Width = height * Aspect;
        Show(key);
    }

    /// <summary>What it shows, if anybody.</summary>
    public Face? Shown => _face;

    /// <summary>The colour of a round face's frame.</summary>
    public SKColor Ring { get; set => SetLook(ref field, value); } = new(0xb8, 0x91, 0x4a);

    private float Aspect => _crop == FaceCrop.Round ? 1 : PortraitPainter.Canvas.Width / PortraitPainter.Canvas.Height;

    /// <summary>Shows the face as it is now; call again when the protagonist's looks have changed.</summary>
    public void Show(string key) => SetLook(ref _face, key == "" ? null : Faces.Get(key));

    public void Show(Portrait portrait) => SetLook(ref _face, new Face(portrait));

    protected override void OnPrepare(float pixelScale)
    {
        var pixels = Bitmaps.PixelSize(Area().Size, pixelScale);
        if (_face is { } face)
            Bitmaps.Prepare((face, _crop, Ring), pixels, () => Flatten(face, pixels));
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var pixels = Bitmaps.PixelSize(Area().Size, PixelScale);
        if (_face is { } face)
            canvas.Blit(Bitmaps.Cached((face, _crop, Ring), pixels, () => Flatten(face, pixels)), Area());
    }

    private SKRect Area()
    {
        var height = Math.Min(Size.Y, Size.X / Aspect);
        return SKRect.Create((Size.X - (height * Aspect)) / 2, Size.Y - height, height * Aspect, height);
    }

    private SKImage Flatten(Face face, SKSizeI pixels) => Bitmaps.Paint(pixels, canvas =>
    {
        var shown = _crop == FaceCrop.Bust ? PortraitPainter.Canvas : face.Portrait != null ? Head : Vignette;
        canvas.Scale(pixels.Width / shown.Width, pixels.Height / shown.Height);
        canvas.Translate(-shown.Left, -shown.Top);
        if (_crop == FaceCrop.Bust)
            Paint(canvas, face);
        else
            PaintFramed(canvas, face, shown);
    });

    private void PaintFramed(SKCanvas canvas, Face face, SKRect shown)
    {
        var ringWidth = shown.Width * RingShare;
        var disc = SKRect.Inflate(shown, -ringWidth * 0.6f, -ringWidth * 0.6f);
        using var outline = new SKRoundRect(disc, disc.Width / 2);
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        canvas.DrawRect(shown, Paints.Fill(Ground));
        Paint(canvas, face);
        canvas.Restore();
        canvas.DrawOval(disc, Paints.Stroke(Ring, ringWidth));
    }

    private static void Paint(SKCanvas canvas, Face face)
    {
        if (face.Portrait != null)
            PortraitPainter.Paint(canvas, face.Portrait);
        else
        {
            canvas.Save();
            if (face.Mirrored)
                canvas.Scale(-1, 1, PortraitPainter.Canvas.MidX, 0);
            Pictures.Find(face.Picture)?.Draw(canvas, PortraitPainter.Canvas);
            canvas.Restore();
        }
    }
}
