using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Jianghu.Engine;

/// <summary>
/// One SVG file. Reading SVG is slow, so the game draws a baked form: plain shapes become a recording that is sharp at
/// any size, and pictures with filters or text, which are slow to draw as well, become bitmaps.
/// </summary>
public sealed partial class PictureSource(string file)
{
    private const int LargestRecordedBytes = 200_000;

    /// <summary>Small bitmaps are baked larger than drawn, for dense displays.</summary>
    private const float SmallPictureWidth = 600;

    private Vector2? _size;

    /// <summary>The size that the picture was drawn at, in canvas units.</summary>
    public Vector2 Size => _size ??= ReadSize();

    /// <summary>A new bitmap of the picture, which the caller owns.</summary>
    public SKImage Render(SKSizeI size)
    {
        var (baked, isBitmap) = Bake();
        var area = SKRect.Create(size);
        if (!isBitmap)
            return Bitmaps.Paint(size, canvas => DrawBaked(canvas, area, baked, isBitmap));
        using var codec = SKCodec.Create(SKData.CreateCopy(baked));
        return Bitmaps.Paint(size, canvas => DrawBaked(canvas, area, baked, isBitmap), codec.Info.IsOpaque);
    }

    /// <summary>Draws the picture afresh. Too slow for every frame: use it to compose a bitmap that is then kept.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint? paint = null)
    {
        var (baked, isBitmap) = Bake();
        DrawBaked(canvas, area, baked, isBitmap, paint);
    }

    internal (byte[] Baked, bool IsBitmap) Bake()
    {
        var svg = File.ReadAllBytes(file);
        var isBitmap = svg.Length > LargestRecordedBytes || SlowElement().IsMatch(Encoding.UTF8.GetString(svg));
        return (Bakery.Get(svg, isBitmap ? "bitmap" : "skp4", () => Convert(svg, isBitmap)), isBitmap);
    }

    private void DrawBaked(SKCanvas canvas, SKRect area, byte[] baked, bool isBitmap, SKPaint? paint = null)
    {
        if (isBitmap)
        {
            using var image = SKImage.FromEncodedData(baked);
            var shrinksMuch = canvas.TotalMatrix.MapRect(area).Width < image.Width * 0.49f;
            var sampling = new SKSamplingOptions(SKFilterMode.Linear, shrinksMuch ? SKMipmapMode.Linear : default);
            canvas.DrawImage(image, area, sampling, paint);
            return;
        }
        using var recording = SKPicture.Deserialize(baked);
        var matrix = SKMatrix.CreateScaleTranslation(area.Width / Size.X, area.Height / Size.Y, area.Left, area.Top);
        canvas.DrawPicture(recording, in matrix, paint);
    }

    private byte[] Convert(byte[] svg, bool toBitmap)
    {
        using var reader = new SKSvg();
        var picture = reader.Load(new MemoryStream(svg)) ?? throw new InvalidDataException($"{file} is not a picture.");
        if (!toBitmap)
            return picture.Serialize().ToArray();
        var scale = Size.X < SmallPictureWidth ? 1.5f : 1;
        using var image = Bitmaps.Paint(Bitmaps.PixelSize(new SKSize(Size.X, Size.Y), scale), canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
        using var pixels = image.PeekPixels();
        // JPEG decodes several times faster, which is what a full-screen backdrop needs.
        using var encoded = image.Encode(pixels.ComputeIsOpaque() ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 94);
        return encoded.ToArray();
    }

    private Vector2 ReadSize()
    {
        var root = RootElement().Match(File.ReadAllText(file)).Value;
        var match = StatedSize().Match(root) is { Success: true } stated ? stated : ViewBox().Match(root);
        return match.Success
            ? new Vector2(Number("w"), Number("h"))
            : throw new InvalidDataException($"{file} states neither a width and height nor a viewBox.");

        float Number(string group) => float.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"<(filter|text|image)\b")]
    private static partial Regex SlowElement();

    [GeneratedRegex(@"<svg\b[^>]*>")]
    private static partial Regex RootElement();

    [GeneratedRegex(
        """^(?=.*\swidth=["'](?<w>[\d.]+)(px)?["'])(?=.*\sheight=["'](?<h>[\d.]+)(px)?["'])""", RegexOptions.Singleline)]
    private static partial Regex StatedSize();

    [GeneratedRegex("""viewBox=["']\S+\s+\S+\s+(?<w>[\d.]+)\s+(?<h>[\d.]+)""")]
    private static partial Regex ViewBox();
}
