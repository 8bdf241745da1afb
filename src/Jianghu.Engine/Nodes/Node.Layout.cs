namespace Jianghu.Engine;

// Layout is two passes, both cached: a parent measures each child, then places it.
public partial class Node
{
    // A row measures a child for the room that its parent offers, then again for the room that it was given, and each
    // child does the same to its own: with one room remembered, a deep tree of rows would be measured over and over.
    private Vector2? _measuredFor;
    private Vector2 _measured;
    private Vector2? _measuredBeforeFor;
    private Vector2 _measuredBefore;
    private bool _arranged;
    private Vector2 _slot;

    /// <summary>A fixed width; null lets the content and the parent decide.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }

    public float MinWidth { get; set => SetLayout(ref field, value); }

    public float MinHeight { get; set => SetLayout(ref field, value); }

    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Room kept free inside the node's edge.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node sits in a parent that stacks its children. Rows, columns and grids ignore it.</summary>
    public Anchor Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>In a row or column: this node's share of the room that the others leave.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>The size that the last layout gave. Valid while drawing, or after <see cref="Stage.UpdateLayout"/>.</summary>
    public Vector2 Size { get; private set; }

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    /// <summary>The size that the node wants, given at most <paramref name="room"/> (which may be infinite).</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (_measuredFor == room)
            return _measured;
        if (_measuredBeforeFor == room)
            return _measuredBefore;
        var limit = new Vector2(Width ?? Math.Min(room.X, MaxWidth), Height ?? Math.Min(room.Y, MaxHeight));
        var content = Width != null && Height != null
            ? limit
            : MeasureContent(Vector2.Max(limit - Padding.Total, Vector2.Zero)) + Padding.Total;
        (_measuredBeforeFor, _measuredBefore) = (_measuredFor, _measured);
        _measuredFor = room;
        return _measured = new Vector2(
            Width ?? Math.Clamp(content.X, MinWidth, MaxWidth),
            Height ?? Math.Clamp(content.Y, MinHeight, MaxHeight));
    }

    /// <summary>Called by the parent's layout: puts the node at <paramref name="corner"/> with that size.</summary>
    public void Place(Vector2 corner, Vector2 size)
    {
        _slot = corner;
        if (_arranged && size == Size)
            return;
        Size = size;
        _arranged = true;
        DropBitmap();
        ArrangeContent(Padding.TopLeft, Vector2.Max(size - Padding.Total, Vector2.Zero));
    }

    protected IEnumerable<Node> VisibleChildren => _children.Where(child => child.Visible);

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in _children)
        {
            if (child.Visible)
                size = Vector2.Max(size, child.Measure(room));
        }
        return size;
    }

    protected virtual void ArrangeContent(Vector2 corner, Vector2 room)
    {
        foreach (var child in _children)
        {
            if (!child.Visible)
                continue;
            var size = child.Anchor == Anchor.Fill
                ? new Vector2(child.Width ?? room.X, child.Height ?? room.Y)
                : child.Measure(room);
            child.Place(corner + ((room - size) * child.Anchor.Share()), size);
        }
    }

    protected void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent)
        {
            node._measuredFor = null;
            node._measuredBeforeFor = null;
            node._arranged = false;
        }
        Redraw();
    }

    /// <summary>For the setter of a property that can change the node's size.</summary>
    protected void SetLayout<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return;
        store = value;
        InvalidateLayout();
    }
}
