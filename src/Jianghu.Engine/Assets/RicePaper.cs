namespace Jianghu.Engine;

/// <summary>
/// Makes a flat drawing look painted on rice paper: the ink bleeds past its edges, and lies unevenly on the fibres.
/// An SVG filter can do the same, but takes seconds for each painting, because it works out its noise anew every time.
/// </summary>
/// <param name="Bleed">How far ink wanders, in pixels.</param>
/// <param name="Grain">How unevenly it lies.</param>
/// <param name="Tone">The brightness of the bare paper, on which no grain shows.</param>
public sealed record RicePaper(float Bleed, float Grain, float Tone)
{
    private const float BledShare = 0.26f;
    private const float Softness = 2;
    private const float CloudShare = 0.6f;
    private const int Channels = 4;
    private const int NoiseSide = 1024;

    private static readonly Dictionary<string, RicePaper> Kinds = new()
    {
        ["day"] = new(30, 0.9f, 0.92f),
        ["night"] = new(30, 0.36f, 0.7f),
        ["smooth"] = new(21, 0.63f, 0.92f),
    };

    private static readonly Lazy<byte[]> Clouds = new(() => Noise(0.022f, 0.016f, octaves: 3));
    private static readonly Lazy<byte[]> Fibres = new(() => Noise(0.33f, 0.27f, octaves: 1));

    public static RicePaper Named(string kind) =>
        Kinds.GetValueOrDefault(kind) ?? throw new InvalidDataException($"There is no paper \"{kind}\".");

    /// <summary>A new, opaque bitmap, which the caller owns.</summary>
    public SKImage Soak(SKImage drawing)
    {
        using var blur = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Decal);
        using var soften = new SKPaint { ImageFilter = blur };
        using var softened = Bitmaps.Paint(drawing.Info.Size, canvas =>
        {
            // Over the sharp drawing, since the blur fades out towards the edges.
            canvas.DrawImage(drawing, 0, 0, SKSamplingOptions.Default);
            canvas.DrawImage(drawing, 0, 0, SKSamplingOptions.Default, soften);
        });
        using var dry = drawing.PeekPixels();
        using var wet = softened.PeekPixels();
        var pixels = dry.GetPixelSpan().ToArray();
        for (var y = 0; y < drawing.Height; y++)
            SoakRow(pixels, wet.GetPixelSpan(), y, drawing.Info.Size);
        return SKImage.FromPixelCopy(drawing.Info.WithAlphaType(SKAlphaType.Opaque), pixels);
    }

    private void SoakRow(Span<byte> pixels, ReadOnlySpan<byte> wet, int y, SKSizeI size)
    {
        var (clouds, fibres) = (Clouds.Value, Fibres.Value);
        for (var x = 0; x < size.Width; x++)
        {
            // The noise's three colours are independent: the first is the density, the others push sideways and down.
            var noise = Offset(x % NoiseSide, y % NoiseSide, NoiseSide);
            var density = Grain * ((CloudShare * Signed(clouds[noise])) + ((1 - CloudShare) * Signed(fibres[noise])));
            var fromX = Math.Clamp(x + (int)MathF.Round(Bleed * Signed(clouds[noise + 1])), 0, size.Width - 1);
            var fromY = Math.Clamp(y + (int)MathF.Round(Bleed * Signed(clouds[noise + 2])), 0, size.Height - 1);
            var (here, from) = (Offset(x, y, size.Width), Offset(fromX, fromY, size.Width));
            for (var colour = 0; colour < Channels - 1; colour++)
            {
                float ink = pixels[here + colour];
                ink -= BledShare * Math.Max(0, ink - wet[from + colour]);
                ink += density * ((Tone * byte.MaxValue) - ink);
                pixels[here + colour] = (byte)Math.Clamp(ink + 0.5f, 0, byte.MaxValue);
            }
            pixels[here + Channels - 1] = byte.MaxValue;
        }
    }

    private static int Offset(int x, int y, int width) => ((y * width) + x) * Channels;

    private static float Signed(byte level) => (level / (float)byte.MaxValue) - 0.5f;

    /// <summary>A square of noise whose opposite edges meet.</summary>
    private static byte[] Noise(float frequencyX, float frequencyY, int octaves)
    {
        var size = new SKSizeI(NoiseSide, NoiseSide);
        using var shader = SKShader.CreatePerlinNoiseFractalNoise(frequencyX, frequencyY, octaves, seed: 0, size);
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        using var bitmap = new SKBitmap(NoiseSide, NoiseSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPaint(paint);
        return bitmap.Bytes;
    }
}
