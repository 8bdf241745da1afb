namespace Jianghu.Engine;

public partial class Node
{
    /// <summary>How far a faded, tinted or cached node may draw outside its bounds.</summary>
    private const float Overhang = 120;

    private static readonly SKColorFilter Greyscale = SKColorFilter.CreateColorMatrix(
        [.3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, .3f, .59f, .11f, 0, 0, 0, 0, 0, 1, 0]);

    // Kept while the node is cached, and painted over when a child changes: a new bitmap the size of the screen every
    // frame would cost more than the drawing in it.
    private SKSurface? _bitmap;
    private float _bitmapScale;
    private bool _bitmapSolid;
    private bool _bitmapPainted;

    // Whether something changed while the bitmap was being painted over several frames.
    private bool _bitmapDropped;

    /// <summary>A shift from the place that layout gave, y down. It costs no layout, so animate this.</summary>
    public Vector2 Position { get; set => SetTransform(ref field, value); }

    public float Scale { get; set => SetTransform(ref field, value); } = 1;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set => SetTransform(ref field, value); }

    /// <summary>The point that scale and rotation keep still, as shares of the size.</summary>
    public Vector2 Pivot { get; set => SetTransform(ref field, value); } = new(0.5f);

    public float Alpha { get; set => SetTransform(ref field, value); } = 1;

    /// <summary>Multiplies every colour of the node and its children.</summary>
    public SKColor Tint { get; set => SetTransform(ref field, value); } = SKColors.White;

    public bool Grey { get; set => SetTransform(ref field, value); }

    /// <summary>Cuts the children, and their input, off at the node's edge.</summary>
    public bool Clip { get; set => SetLook(ref field, value); }

    /// <summary>
    /// Keeps the node and its children as one bitmap until one changes: for still parts of a busy screen, and for a large
    /// node that fades, since the bitmap takes the alpha as it is copied where another node would need a layer.
    /// </summary>
    public bool Cached
    {
        get;
        set
        {
            SetLook(ref field, value);
            if (!value)
                FreeBitmap();
        }
    }

    /// <summary>
    /// Screen pixels to one canvas unit, as the node is being drawn: the stage's, or the screen's for a node that is drawn
    /// before it is on the stage, as a coming scene is (see <see cref="SceneLoad"/>).
    /// </summary>
    protected float PixelScale { get; private set; } = 1;

    /// <summary>The node's bounding box on the canvas.</summary>
    public SKRect StageBounds => ToStageMatrix().MapRect(Bounds);

    /// <summary>The node paints every point of its bounds solid.</summary>
    protected virtual bool IsOpaque => false;

    /// <summary>The node applies <see cref="Alpha"/> as it draws, which spares it a layer.</summary>
    protected virtual bool FadesItself => false;

    /// <summary>Backdrops lie several deep, and each costs a copy of the whole screen: only the top one is drawn.</summary>
    private bool HidesAllBehind =>
        this is { Visible: true, Alpha: 1, Scale: 1, Rotation: 0, Tint.Alpha: byte.MaxValue }
        && Size == new Vector2(Stage.Width, Stage.Height)
        && _slot + Position == Vector2.Zero
        && (IsOpaque || _children.Exists(child => child.HidesAllBehind));

    public Vector2 ToStage(Vector2 local) => ToStageMatrix().MapPoint(local);

    public Vector2 ToLocal(Vector2 onStage) => ToStageMatrix().Invert().MapPoint(onStage);

    /// <summary>Asks for the screen to be drawn again. Properties do it themselves.</summary>
    public void Redraw()
    {
        for (var node = this; node != null; node = node.Parent)
            node.DropBitmap();
        Stage?.NeedsDraw = true;
    }

    /// <summary>Paints the node under its children, within <see cref="Bounds"/>.</summary>
    protected virtual void OnDraw(SKCanvas canvas) { }

    protected virtual void OnDrawOver(SKCanvas canvas) { }

    /// <summary>The node is about to be shown: the moment for <see cref="Bitmaps.Prepare"/>.</summary>
    protected internal virtual void OnPrepare(float pixelScale) { }

    /// <summary>For the setter of a property that changes how the node is drawn.</summary>
    protected void SetLook<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        Redraw();
    }

    /// <summary>Prepares whatever a draw would reach, given roughly where the parent's top edge is.</summary>
    internal void PrepareShown(float pixelScale, float top)
    {
        top += _slot.Y + Position.Y;
        if (!Visible || Alpha <= 0 || _bitmapPainted || (Parent is Flex or Grid && (top > Stage.Height || top + Size.Y < 0)))
            return;
        OnPrepare(pixelScale);
        for (var i = Math.Max(0, _children.FindLastIndex(child => child.HidesAllBehind)); i < _children.Count; i++)
            _children[i].PrepareShown(pixelScale, top);
    }

    internal void Draw(SKCanvas canvas, float pixelScale)
    {
        if (!Visible || Alpha <= 0 || Scale == 0)
            return;
        PixelScale = pixelScale;
        var saved = canvas.Save();
        canvas.Concat(LocalMatrix());
        if (!IsScrolledAway(canvas))
        {
            if (NeedsLayer)
                BeginLayer(canvas, Reach);
            if (Cached)
                DrawBitmap(canvas, pixelScale);
            else
                DrawContent(canvas, pixelScale);
        }
        canvas.RestoreToCount(saved);
    }

    private SKRect Reach => SKRect.Inflate(Bounds, Overhang, Overhang);

    private bool IsFiltered => Grey || Tint != SKColors.White;

    private bool NeedsLayer => IsFiltered || (Alpha < 1 && !FadesItself && !Cached);

    // With the node's own matrix on the canvas.
    private bool IsScrolledAway(SKCanvas canvas) => Parent is Flex or Grid && canvas.QuickReject(Reach);

    private void BeginLayer(SKCanvas canvas, SKRect reach)
    {
        var alpha = FadesItself ? 1 : Alpha;
        using var tint = Tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { Color = SKColors.Black.Faded(alpha), ColorFilter = Grey ? Greyscale : tint };
        // A node without a size is a mere origin, and its children may be anywhere.
        if (Size == Vector2.Zero)
            canvas.SaveLayer(paint);
        else
            canvas.SaveLayer(reach, paint);
    }

    private void DrawContent(SKCanvas canvas, float pixelScale)
    {
        for (var i = BeginContent(canvas); i < _children.Count; i++)
            _children[i].Draw(canvas, pixelScale);
        OnDrawOver(canvas);
    }

    // Draws what lies under the children, and says which child to draw first: the top one that hides all behind it.
    private int BeginContent(SKCanvas canvas)
    {
        if (Clip)
            canvas.ClipRect(Bounds);
        var cover = _children.FindLastIndex(child => child.HidesAllBehind);
        if (cover < 0)
            OnDraw(canvas);
        return Math.Max(0, cover);
    }

    private void DrawBitmap(SKCanvas canvas, float pixelScale)
    {
        var (area, bitmap, solid) = BitmapFor(pixelScale);
        if (!_bitmapPainted)
        {
            var inner = bitmap.Canvas;
            var saved = BeginPainting(inner, area, pixelScale, solid);
            DrawContent(inner, pixelScale);
            inner.RestoreToCount(saved);
            _bitmapPainted = true;
        }
        Blit(canvas, area);
    }

    // The bitmap of a cached node, made anew if the one it has is not of this scale and size, and the part of the node's
    // canvas that it covers.
    private (SKRect Area, SKSurface Bitmap, bool Solid) BitmapFor(float pixelScale)
    {
        var area = Clip ? Bounds : SKRect.Inflate(Reach, -Overhang * 0.75f, -Overhang * 0.75f);
        var pixels = Bitmaps.PixelSize(area.Size, pixelScale);
        // Under a backdrop that fills a node cut to its edge, every pixel is painted anew, and solid: copied, it hides
        // what is under it, which spares the blending.
        var solid = Clip && Size.X <= Stage.Width && Size.Y <= Stage.Height && _children.Exists(child => child.HidesAllBehind);
        if (_bitmap == null || (_bitmapScale, _bitmapSolid) != (pixelScale, solid)
            || _bitmap.Canvas.DeviceClipBounds.Size != pixels)
        {
            FreeBitmap();
            var info = new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType,
                solid ? SKAlphaType.Opaque : SKAlphaType.Premul);
            (_bitmap, _bitmapScale, _bitmapSolid) = (SKSurface.Create(info), pixelScale, solid);
        }
        return (area, _bitmap, solid);
    }

    private static int BeginPainting(SKCanvas inner, SKRect area, float pixelScale, bool solid)
    {
        if (!solid)
            inner.Clear();
        var saved = inner.Save();
        inner.Scale(pixelScale);
        inner.Translate(-area.Left, -area.Top);
        return saved;
    }

    // A filtered node has its alpha taken by its layer.
    private void Blit(SKCanvas canvas, SKRect area)
    {
        // The snapshot shares the pixels, and is let go at once so that painting them over copies nothing.
        using var image = _bitmap!.Snapshot();
        canvas.Blit(image, area, IsFiltered ? 1 : Alpha);
    }

    private void DropBitmap() => (_bitmapPainted, _bitmapDropped) = (false, true);

    private void FreeBitmap()
    {
        _bitmap?.Dispose();
        (_bitmap, _bitmapPainted) = (null, false);
    }

    private void SetTransform<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        Parent?.Redraw();
    }

    private SKMatrix LocalMatrix()
    {
        var shift = _slot + Position;
        if (Scale == 1 && Rotation == 0)
            return SKMatrix.CreateTranslation(shift.X, shift.Y);
        var pivot = Size * Pivot;
        var m = Matrix3x2.CreateScale(Scale, pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), pivot);
        return new SKMatrix(m.M11, m.M21, m.M31 + shift.X, m.M12, m.M22, m.M32 + shift.Y, 0, 0, 1);
    }

    internal SKMatrix ToStageMatrix()
    {
        Stage?.UpdateLayout();
        var matrix = LocalMatrix();
        for (var node = Parent; node != null; node = node.Parent)
            matrix = node.LocalMatrix().PreConcat(matrix);
        return matrix;
    }
}
