namespace Jianghu.Engine;

/// <summary>Rich text (see <see cref="RichText"/>). It wraps at the width that it is given.</summary>
public class Label(string text = "", float size = 36, SKColor? color = null) : Node
{
    private TextBlock? _block;
    private float _blockWidth;
    private List<(SKTextBlob Blob, TextStyle Style)>? _runs;

    /// <summary>The colour of [em1] to [em7], given the number and the label's own colour. The theme sets it.</summary>
    public static Func<int, SKColor, SKColor> EmphasisColor { get; set; } = (_, color) => color;

    public string Text { get; set => SetText(ref field, value); } = text;

    public string PlainText => RichText.Strip(Text);

    public float FontSize { get; set => SetText(ref field, value); } = size;

    public bool Bold { get; set => SetText(ref field, value); }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight { get; set => SetText(ref field, value); } = 1.4f;

    /// <summary>When off, a line that is too long is drawn smaller in place of being broken.</summary>
    public bool Wrap { get; set => SetText(ref field, value); } = true;

    public Align Align { get; set => SetText(ref field, value); }

    /// <summary>Where the text sits when the label is taller than it.</summary>
    public Align VerticalAlign { get; set => SetLook(ref field, value); } = Align.Centre;

    public SKColor Color { get; set => SetLook(ref field, value); } = color ?? SKColors.Black;

    public SKColor? Outline { get; set => SetLook(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var wanted = BlockFor(room.X).Size;
        return wanted with { X = Math.Min(wanted.X, room.X) };
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        DropRuns();
        base.ArrangeContent(corner, room);
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var room = Size - Padding.Total;
        var block = BlockFor(room.X);
        var shrink = block.Size.X > room.X ? Math.Max(0, room.X) / block.Size.X : 1;
        _runs ??= block.Shape(Math.Max(room.X, block.Size.X), Align);
        canvas.Save();
        canvas.Translate(Padding.Left, Padding.Top + ((room.Y - (block.Size.Y * shrink)) * VerticalAlign.Share()));
        canvas.Scale(shrink);
        if (Outline is { } outline)
        {
            foreach (var (blob, _) in _runs)
                canvas.DrawText(blob, 0, 0, Paints.Stroke(outline, FontSize / 6));
        }
        foreach (var (blob, style) in _runs)
            canvas.DrawText(blob, 0, 0, Paints.Fill(ColorOf(style)));
        canvas.Restore();
    }

    protected override void OnDestroyed() => DropRuns();

    private SKColor ColorOf(TextStyle style) => style.Emphasis > 0 ? EmphasisColor(style.Emphasis, Color) : style.Color ?? Color;

    private TextBlock BlockFor(float width)
    {
        if (!Wrap)
            width = float.PositiveInfinity;
        // Any width between the longest line and the width last asked for breaks the lines in the same places.
        if (_block != null && width >= Math.Min(_block.Size.X, _blockWidth) && width <= _blockWidth)
            return _block;
        DropRuns();
        _blockWidth = width;
        return _block = new TextBlock(Text, FontSize, Bold, LineHeight, width);
    }

    private void SetText<T>(ref T store, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(store, value))
            _block = null;
        SetLayout(ref store, value);
    }

    private void DropRuns()
    {
        _runs?.ForEach(run => run.Blob.Dispose());
        _runs = null;
    }
}
