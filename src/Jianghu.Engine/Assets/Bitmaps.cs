namespace Jianghu.Engine;

/// <summary>
/// Drawing is done on the processor, where copying pixels is cheap and resampling them is not. So whatever is drawn
/// often is kept here as a bitmap of exactly the size that it has on the screen.
/// </summary>
public static class Bitmaps
{
    /// <summary>The budget is this many of the largest bitmap yet seen, a backdrop, so that it grows with the window.</summary>
    private const int BudgetScreens = 8;

    /// <summary>The budget before a backdrop has been seen: a page of faces.</summary>
    private const long LeastBudgetBytes = 8 << 20;

    // Keyed by the plain numbers of the size: Skia's sizes seed their hash codes from the cryptographic library, which
    // on Linux holds some 6 MB once loaded.
    private static readonly Dictionary<(object Key, int Width, int Height), Entry> Entries = [];

    // Bitmaps are made ahead on two threads at most. Each thread that draws keeps a heap of the allocator's for itself,
    // half a megabyte or more even once trimmed, and on a machine of many cores a page of faces would otherwise wake a
    // thread for every face: some 4 MB more on fifteen cores, for a page that is ready little sooner. Whatever is drawn
    // before its turn comes is made where it is asked for.
    private static readonly TaskFactory Makers =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 2).ConcurrentScheduler);

    // What the makers are at, for a scene that is readied to wait on; those done are let go as others are added. Only the
    // thread that draws looks at it.
    private static readonly List<Task> Making = [];
    private static long _budgetBytes = LeastBudgetBytes;
    private static long _bytes;
    private static long _uses;

    public static SKSizeI PixelSize(SKSize size, float pixelScale) =>
        new(Math.Max(1, (int)MathF.Round(size.Width * pixelScale)), Math.Max(1, (int)MathF.Round(size.Height * pixelScale)));

    /// <summary>A new bitmap, which the caller owns.</summary>
    public static SKImage Paint(SKSizeI size, Action<SKCanvas> paint, bool opaque = false)
    {
        var alpha = opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, alpha));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The bitmap kept for that key and size, or a new one. Draw it at once: old ones are thrown away.</summary>
    public static SKImage Cached(object key, SKSizeI size, Func<SKImage> make) => Keep(key, size, make).Value;

    /// <summary>Starts making a bitmap on another thread. Whoever asks for it too early waits for it.</summary>
    public static void Prepare(object key, SKSizeI size, Func<SKImage> make)
    {
        if (Keep(key, size, make) is not { IsValueCreated: false } image)
            return;
        Making.RemoveAll(task => task.IsCompleted);
        Making.Add(Makers.StartNew(() => image.Value));
    }

    /// <summary>Whether a bitmap that was prepared is still being made.</summary>
    public static bool IsMaking
    {
        get
        {
            Making.RemoveAll(task => task.IsCompleted);
            return Making.Count > 0;
        }
    }

    /// <summary>Waits until every bitmap that was prepared has been made.</summary>
    public static void AwaitMade()
    {
        // One that failed to be made throws where it is drawn, as it would have had it been made there.
        foreach (var task in Making)
            task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        Making.Clear();
    }

    /// <summary>Draws the image into the area: a plain copy when the sizes agree, smoothly scaled when they do not.</summary>
    public static void Blit(this SKCanvas canvas, SKImage image, SKRect area, float alpha = 1)
    {
        using var paint = alpha < 1 ? new SKPaint { Color = SKColors.Black.Faded(alpha) } : null;
        var matrix = canvas.TotalMatrix;
        var target = matrix.MapRect(area);
        var upright = matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 };
        if (!upright || Math.Abs(target.Width - image.Width) > 1 || Math.Abs(target.Height - image.Height) > 1)
        {
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear), paint);
            return;
        }
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(image, MathF.Round(target.Left), MathF.Round(target.Top), SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    private static Lazy<SKImage> Keep(object key, SKSizeI size, Func<SKImage> make)
    {
        if (!Entries.TryGetValue((key, size.Width, size.Height), out var entry))
        {
            entry = new Entry(new(make), Bytes: 4L * size.Width * size.Height);
            _bytes += entry.Bytes;
            _budgetBytes = Math.Max(_budgetBytes, entry.Bytes * BudgetScreens);
            while (_bytes > _budgetBytes && Entries.Count > 0)
                EvictOldest();
            Entries[(key, size.Width, size.Height)] = entry;
        }
        entry.LastUse = ++_uses;
        return entry.Image;
    }

    /// <summary>Throws every kept bitmap away, when what was drawn is not coming back.</summary>
    public static void Clear()
    {
        while (Entries.Count > 0)
            EvictOldest();
    }

    private static void EvictOldest()
    {
        var (key, entry) = Entries.MinBy(pair => pair.Value.LastUse);
        Entries.Remove(key);
        _bytes -= entry.Bytes;
        entry.Image.Value.Dispose();
    }

    private sealed record Entry(Lazy<SKImage> Image, long Bytes)
    {
        public long LastUse { get; set; }
    }
}
