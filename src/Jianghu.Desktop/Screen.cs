namespace Jianghu.Desktop;

/// <summary>Draws the stage at the window's real resolution, letterboxed, and converts between the two.</summary>
internal sealed unsafe class Screen : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private SDL_Texture* _texture;
    private SKSurface? _surface;
    private SKSizeI _size;

    public Screen(SDL_Window* window)
    {
        _window = window;
        _renderer = SDL_CreateRenderer(window, (byte*)null);
        if (_renderer == null)
            throw new StartException($"无法绘制窗口。The window cannot be drawn to: {SDL_GetError()}");
        SDL_SetRenderDrawColor(_renderer, Palette.Ink.Red, Palette.Ink.Green, Palette.Ink.Blue, 255);
    }

    /// <summary>A point in the window's own units, which on a dense display are not pixels.</summary>
    public Vector2 ToStage(float x, float y)
    {
        var (corner, scale) = Fit();
        return ((new Vector2(x, y) * SDL_GetWindowPixelDensity(_window)) - corner) / scale;
    }

    public Vector2 ToWindow(Vector2 onStage)
    {
        var (corner, scale) = Fit();
        return ((onStage * scale) + corner) / SDL_GetWindowPixelDensity(_window);
    }

    public void Show(Stage stage)
    {
        var (corner, scale) = Fit();
        var surface = SurfaceOf(Bitmaps.PixelSize(new SKSize(Stage.Width, Stage.Height), scale));
        stage.Draw(surface.Canvas, scale);
        using var pixels = surface.PeekPixels();
        var target = new SDL_FRect { x = corner.X, y = corner.Y, w = _size.Width, h = _size.Height };
        SDL_UpdateTexture(_texture, null, pixels.GetPixels(), pixels.RowBytes);
        SDL_RenderClear(_renderer);
        SDL_RenderTexture(_renderer, _texture, null, &target);
        SDL_RenderPresent(_renderer);
    }

    /// <summary>Also for when the graphics device has been reset, which takes the texture with it.</summary>
    public void DropSurface()
    {
        _surface?.Dispose();
        _surface = null;
        if (_texture != null)
            SDL_DestroyTexture(_texture);
        _texture = null;
    }

    public void Dispose()
    {
        DropSurface();
        SDL_DestroyRenderer(_renderer);
    }

    private (Vector2 Corner, float Scale) Fit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var window = Vector2.Max(new Vector2(width, height), Vector2.One);
        var scale = Math.Min(window.X / Stage.Width, window.Y / Stage.Height);
        return (Vector2.Round((window - (new Vector2(Stage.Width, Stage.Height) * scale)) / 2), scale);
    }

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (_surface != null && size == _size)
            return _surface;
        DropSurface();
        _size = size;
        // Skia's fast paths want its native byte order, which differs between systems.
        var colorType = SKImageInfo.PlatformColorType;
        var format = colorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;
        _texture = SDL_CreateTexture(_renderer, format, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, size.Width, size.Height);
        if (_texture == null)
            throw new InvalidOperationException($"No texture of {size.Width} x {size.Height}: {SDL_GetError()}");
        return _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, colorType, SKAlphaType.Premul));
    }
}
