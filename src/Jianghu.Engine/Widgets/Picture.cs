namespace Jianghu.Engine;

/// <summary>Whether the whole picture is kept within its node, or the whole node is covered.</summary>
public enum PictureFit { Contain, Cover }

/// <summary>A picture from the catalogue, by its resource key. Without a size of its own it takes the picture's.</summary>
public class Picture(string key = "", PictureFit fit = PictureFit.Contain) : Node
{
    /// <summary>Empty for no picture.</summary>
    public string Key { get; set => SetLayout(ref field, value); } = key;

    /// <summary>Promises that the picture has no transparent part.</summary>
    public bool Opaque { get; init; }

    protected override bool IsOpaque => Opaque && fit == PictureFit.Cover && Pictures.Exists(Key);

    protected override bool FadesItself => Children.Count == 0 && !Cached;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Pictures.Find(Key) is not { Size: var size })
            return Vector2.Zero;
        var fitting = Math.Min(room.X / size.X, room.Y / size.Y);
        return size * ((Width ?? Height) != null ? fitting : Math.Min(1, fitting));
    }

    protected internal override void OnPrepare(float pixelScale)
    {
        if (Pictures.Find(Key) is not { } source)
            return;
        var pixels = Bitmaps.PixelSize(AreaOf(source).Size, pixelScale);
        Bitmaps.Prepare(Key, pixels, () => source.Render(pixels));
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        if (Pictures.Find(Key) is not { } source)
            return;
        var area = AreaOf(source);
        var pixels = Bitmaps.PixelSize(area.Size, PixelScale);
        canvas.Save();
        if (fit == PictureFit.Cover)
            canvas.ClipRect(Bounds);
        canvas.Blit(Bitmaps.Cached(Key, pixels, () => source.Render(pixels)), area, FadesItself ? Alpha : 1);
        canvas.Restore();
    }

    private SKRect AreaOf(PictureSource source)
    {
        var ratio = Size / source.Size;
        var size = source.Size * (fit == PictureFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return SKRect.Create((Size - size) / 2, new SKSize(size.X, size.Y));
    }
}
