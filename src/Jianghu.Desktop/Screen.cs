/*
 * Renders a stage into a Skia surface kept between frames, then has SDL blit those pixels to the
 * window. Drawing and both point conversions take corner and scale from one calculation, made
 * afresh from the window's current pixel size, so pointer positions still match the picture after
 * a resize.
 */
namespace Jianghu.Desktop;

/// <summary>Draws the stage at the window's real resolution, letterboxed, and converts between the two.</summary>
internal sealed unsafe class Screen(SDL_Window* window) : IDisposable
{
    /// <summary>Skia's fast paths want its native byte order, which differs between systems.</summary>
    private static readonly SDL_PixelFormat Format = SKImageInfo.PlatformColorType == SKColorType.Bgra8888
        ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SKSurface? _surface;
    private SKSizeI _size;

    /// <summary>A point in the window's own units, which on a dense display are not pixels.</summary>
    public Vector2 ToStage(float x, float y)
    {
        var (corner, scale) = Fit();
        // Density turns window units into pixels before the corner, itself in pixels, comes off; a
        // point on the bars lands outside the stage's bounds.
        return ((new Vector2(x, y) * SDL_GetWindowPixelDensity(window)) - corner) / scale;
    }

    public Vector2 ToWindow(Vector2 onStage)
    {
        var (corner, scale) = Fit();
        return ((onStage * scale) + corner) / SDL_GetWindowPixelDensity(window);
    }

    public void Show(Stage stage)
    {
        var (corner, scale) = Fit();
        var surface = SurfaceOf(Bitmaps.PixelSize(new SKSize(Stage.Width, Stage.Height), scale));
        stage.Draw(surface.Canvas, scale);

        var target = SDL_GetWindowSurface(window);
        if (target == null)
            throw new InvalidOperationException($"The window cannot be drawn to: {SDL_GetError()}");
        // At equal sizes the blit covers the whole target, so there are no bars to paint.
        if (target->w != _size.Width || target->h != _size.Height)
            SDL_FillSurfaceRect(target, null, SDL_MapSurfaceRGB(target, Palette.Ink.Red, Palette.Ink.Green, Palette.Ink.Blue));
        using var pixels = surface.PeekPixels();
        // SDL borrows Skia's memory without copying it, so the pixels must outlive this source.
        var source = SDL_CreateSurfaceFrom(_size.Width, _size.Height, Format, pixels.GetPixels(), pixels.RowBytes);
        var place = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y };
        SDL_BlitSurface(source, null, target, &place);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _surface?.Dispose();

    private (Vector2 Corner, float Scale) Fit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // At least one pixel each way keeps the scale above zero, since ToStage divides by it.
        var size = Vector2.Max(new Vector2(width, height), Vector2.One);
        var scale = Math.Min(size.X / Stage.Width, size.Y / Stage.Height);
        // Rounded to whole pixels, so Show's casts to int lose nothing. A 16:9 stage in 1600 by
        // 1000 pixels gets the corner (0, 50).
        return (Vector2.Round((size - (new Vector2(Stage.Width, Stage.Height) * scale)) / 2), scale);
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (_surface != null && size == _size)
            return _surface;
        _surface?.Dispose();
        _size = size;
        return _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
    }
}
