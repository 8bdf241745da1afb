namespace Jianghu.Engine;

/// <summary>
/// A window onto taller content, moved by the wheel, a drag or its thumb. A drag that starts on a button scrolls and
/// does not click. It is as tall as its content until its room, <see cref="Node.MaxHeight"/> or its share runs out.
/// </summary>
public class ScrollView : Node
{
    /// <summary>Room kept free on the right for the thumb.</summary>
    public const float Gutter = 24;

    private const float WheelStep = 140;
    private const float ShortestThumb = 60;
    private const float FadeDepth = 64;

    private readonly Node _content;
    private float _offset;

    public ScrollView(Node content, SKColor thumb)
    {
        _content = Add(content);
        ThumbColor = thumb;
        Clip = true;
        var (grabbedAt, grabbedOffset, speed) = (0f, 0f, 0f);
        DragStarted = point =>
        {
            (grabbedAt, grabbedOffset) = (point.Y, Offset);
            speed = ToLocal(point).X >= Size.X - Gutter && MaxOffset > 0 ? MaxOffset / (Size.Y - ThumbLength) : -1;
        };
        Dragged = point => Offset = grabbedOffset + ((point.Y - grabbedAt) * speed);
        Wheeled = notches => Offset -= notches * WheelStep;
    }

    public SKColor ThumbColor { get; }

    /// <summary>The colour behind the view. The content fades into it at an edge beyond which there is more.</summary>
    public SKColor? Ground { get; init; }

    /// <summary>How far the content has been moved up.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            Stage?.UpdateLayout();
            MoveContent(value);
        }
    }

    public float MaxOffset => Math.Max(0, _content.Size.Y + Padding.Total.Y - Size.Y);

    private float ThumbLength => Math.Min(Size.Y / 2, Math.Max(ShortestThumb, Size.Y * Size.Y / (Size.Y + MaxOffset)));

    /// <summary>Scrolls as little as it takes to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        var (wanted, view) = (node.StageBounds, StageBounds);
        Offset += Math.Min(wanted.Top - view.Top, Math.Max(0, wanted.Bottom - view.Bottom));
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var wanted = _content.Measure(new Vector2(room.X - Gutter, float.PositiveInfinity));
        return new Vector2(wanted.X + Gutter, Math.Min(wanted.Y, room.Y));
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var width = room.X - Gutter;
        _content.Place(corner, _content.Measure(new Vector2(width, float.PositiveInfinity)) with { X = width });
        MoveContent(_offset);
    }

    protected override void OnDrawOver(SKCanvas canvas)
    {
        if (MaxOffset < 1)
            return;
        DrawFade(canvas, edge: 0, depth: Math.Min(FadeDepth, Offset));
        DrawFade(canvas, edge: Size.Y, depth: -Math.Min(FadeDepth, MaxOffset - Offset));
        var top = (Size.Y - ThumbLength) * Offset / MaxOffset;
        canvas.DrawRoundRect(Size.X - 10, 0, 8, Size.Y, 4, 4, Paints.Fill(ThumbColor.Faded(0.2f)));
        canvas.DrawRoundRect(Size.X - 10, top, 8, ThumbLength, 4, 4, Paints.Fill(ThumbColor));
    }

    private void DrawFade(SKCanvas canvas, float edge, float depth)
    {
        if (Ground is not { } ground || Math.Abs(depth) < 1)
            return;
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, edge), new SKPoint(0, edge + depth), [ground, ground.Faded(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawRect(new SKRect(0, edge - Math.Sign(depth), Size.X, edge + depth).Standardized, paint);
    }

    private void MoveContent(float offset)
    {
        _offset = Math.Clamp(offset, 0, MaxOffset);
        _content.Position = new Vector2(0, -_offset);
    }
}
