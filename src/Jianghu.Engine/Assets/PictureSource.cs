using System.Globalization;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Jianghu.Engine;

/// <summary>
/// One SVG file. Reading SVG is slow, so the game draws a baked form: plain shapes become a recording that is sharp at
/// any size, and pictures with filters or on paper, which are slow to draw as well, become bitmaps.
/// </summary>
public sealed partial class PictureSource(string file)
{
    private const int LargestRecordedBytes = 200_000;

    /// <summary>Small bitmaps are baked larger than drawn, for dense displays.</summary>
    private const float SmallPictureWidth = 600;

    /// <summary>
    /// Recordings are kept, because every face is laid together from the same few dozen of them; but only the latest, by
    /// their baked size, or a long sitting would in the end hold every picture of the game. Read back, a recording holds
    /// about twice its baked size: 4 MB of them held some 9 MB. At 2 MB seven uses in ten still find theirs kept (eight
    /// at 4 MB), and reading one again takes a fifth of a millisecond, on a frame that is making a bitmap anyway.
    /// </summary>
    private static readonly BoundedCache<PictureSource, SKPicture> Recordings = new(2 << 20);

    /// <summary>Drops the kept recordings.</summary>
    public static void ForgetRecordings() => Recordings.Clear();

    private Vector2? _size;
    private bool? _isBitmap;

    /// <summary>The size that the picture was drawn at, in canvas units.</summary>
    public Vector2 Size => _size ??= ReadSize();

    private bool IsBitmap =>
        _isBitmap ??= new FileInfo(file).Length > LargestRecordedBytes || SlowElement().IsMatch(File.ReadAllText(file));

    /// <summary>A new bitmap of the picture, which the caller owns.</summary>
    public SKImage Render(SKSizeI size)
    {
        if (!IsBitmap)
            return WithRecording(recording => Bitmaps.Paint(size, canvas => Play(recording, canvas, SKRect.Create(size), null)));
        var image = Decode(size.Width);
        if (image.Info.Size == size)
            return image;
        using (image)
            return Bitmaps.Paint(size, canvas => Resample(image, canvas, SKRect.Create(size), null), image.Info.IsOpaque);
    }

    /// <summary>Draws the picture afresh. Too slow for every frame: use it to compose a bitmap that is then kept.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        if (!IsBitmap)
        {
            WithRecording(recording => Play(recording, canvas, area, paint));
            return;
        }
        using var image = Decode(canvas.TotalMatrix.MapRect(area).Width);
        Resample(image, canvas, area, paint);
    }

    internal byte[] Bake()
    {
        var svg = File.ReadAllBytes(file);
        return Bakery.Get(svg, IsBitmap ? "bitmap" : "skp4", () => Convert(svg, IsBitmap));
    }

    private static void Resample(SKImage image, SKCanvas canvas, SKRect area, SKPaint? paint)
    {
        var shrinksMuch = canvas.TotalMatrix.MapRect(area).Width < image.Width * 0.49f;
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, shrinksMuch ? SKMipmapMode.Linear : default);
        canvas.DrawImage(image, area, sampling, paint);
    }

    private void Play(SKPicture recording, SKCanvas canvas, SKRect area, SKPaint? paint)
    {
        var matrix = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
        canvas.DrawPicture(recording, in matrix, paint);
    }

    private T WithRecording<T>(Func<SKPicture, T> use) => Recordings.Use(this, Read, use);

    private void WithRecording(Action<SKPicture> use) => Recordings.Use(this, Read, use);

    private (SKPicture, long) Read()
    {
        var baked = Bake();
        var recording = SKPicture.Deserialize(baked) ?? throw new InvalidDataException($"The baked {file} is damaged.");
        return (recording, baked.Length);
    }

    // A JPEG can be decoded straight at so many eighths of its size, and much faster when no colour space is asked for.
    private SKImage Decode(float leastWidth)
    {
        using var data = SKData.CreateCopy(Bake());
        using var codec = SKCodec.Create(data);
        var size = codec.GetScaledDimensions(Math.Clamp(MathF.Ceiling(8 * leastWidth / codec.Info.Width), 1, 8) / 8);
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var pixels = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private byte[] Convert(byte[] svg, bool toBitmap)
    {
        using var reader = new SKSvg();
        var picture = reader.Load(new MemoryStream(svg)) ?? throw new InvalidDataException($"{file} is not a picture.");
        if (!toBitmap)
            return picture.Serialize().ToArray();
        using var image = Rasterise(picture);
        using var pixels = image.PeekPixels();
        // JPEG decodes several times faster, which is what a full-screen backdrop needs.
        using var encoded = image.Encode(pixels.ComputeIsOpaque() ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 94);
        return encoded.ToArray();
    }

    private SKImage Rasterise(SKPicture picture)
    {
        var scale = Size.X < SmallPictureWidth ? 1.5f : 1;
        var drawing = Bitmaps.Paint(Bitmaps.PixelSize(new SKSize(Size.X, Size.Y), scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
        if (StatedPaper().Match(ReadRoot()) is not { Success: true } paper)
            return drawing;
        using (drawing)
            return RicePaper.Named(paper.Groups["kind"].Value).Soak(drawing);
    }

    private string ReadRoot() => RootElement().Match(File.ReadAllText(file)).Value;

    private Vector2 ReadSize()
    {
        var root = ReadRoot();
        var match = StatedSize().Match(root) is { Success: true } stated ? stated : ViewBox().Match(root);
        return match.Success
            ? new Vector2(Number("w"), Number("h"))
            : throw new InvalidDataException($"{file} states neither a width and height nor a viewBox.");

        float Number(string group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"<filter\b|\sdata-paper=")]
    private static partial Regex SlowElement();

    [GeneratedRegex("""\sdata-paper=["'](?<kind>[^"']*)""")]
    private static partial Regex StatedPaper();

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex(
        """^(?=.*\swidth=["'](?<w>[\d.]+)(px)?["'])(?=.*\sheight=["'](?<h>[\d.]+)(px)?["'])""", RegexOptions.Singleline)]
    private static partial Regex StatedSize();

    [GeneratedRegex("""viewBox=["']\S+\s+\S+\s+(?<w>[\d.]+)\s+(?<h>[\d.]+)""")]
    private static partial Regex ViewBox();
}
