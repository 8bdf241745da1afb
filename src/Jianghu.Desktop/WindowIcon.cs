namespace Jianghu.Desktop;

/// <summary>The game's seal on the window's title bar and in the task switcher, as the packages' icons show it.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 256;

    public static void Show(SDL_Window* window)
    {
        using var image = Pictures.Find(PictureKeys.Icon)!.Render(new SKSizeI(Size, Size));
        // SDL wants the colours unmultiplied by their alpha; in memory these are SDL's ARGB on every system that we ship for.
        using var pixels = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        // A window without its icon is still a window: the system's own stands in, and the game goes on.
        if (surface == null || !SDL_SetWindowIcon(window, surface))
            Console.Error.WriteLine($"The window's icon could not be set: {SDL_GetError()}");
        SDL_DestroySurface(surface);
    }
}
