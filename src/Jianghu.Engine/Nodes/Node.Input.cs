namespace Jianghu.Engine;

// The pointer goes to the topmost node that catches it, then up to the nearest ancestor with the handler in question.
// Points are on the canvas; ToLocal converts them.
public partial class Node
{
    public Action? Clicked { get; set; }

    /// <summary>A press held still for a while, or a right click. No click or drag follows it.</summary>
    public Action? LongPressed { get; set; }

    public Action<Vector2>? DragStarted { get; set; }

    public Action<Vector2>? Dragged { get; set; }

    public Action<Vector2>? DragEnded { get; set; }

    /// <summary>The pointer came over the node (true) or left it (false), also during a drag.</summary>
    public Action<bool>? HoverChanged { get; set; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public Action<float>? Wheeled { get; set; }

    /// <summary>A disabled node still catches the pointer, but is neither clicked nor dragged.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnStateChanged();
        }
    } = true;

    /// <summary>Catches the pointer even without a handler, shielding whatever lies behind.</summary>
    public bool Solid { get; set; }

    /// <summary>Solid, and keys stop here too.</summary>
    public bool Modal { get; set; }

    /// <summary>The pointer passes through this node and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    protected virtual bool CatchesPointer =>
        Solid || Modal || (Clicked ?? LongPressed ?? Dragged ?? HoverChanged ?? (Delegate?)Wheeled) != null;

    /// <summary>The node's shape for the pointer; a rectangle unless overridden.</summary>
    protected virtual bool Contains(Vector2 local) => Bounds.Contains(local.X, local.Y);

    /// <summary>Keys are offered to visible nodes from the top down, until one returns true or is modal.</summary>
    protected internal virtual bool OnKey(Key key) => false;

    /// <summary>Hover, press or enabled has changed.</summary>
    protected virtual void OnStateChanged() { }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (IsDestroyed)
            return;
        OnStateChanged();
        HoverChanged?.Invoke(hovered);
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        if (!IsDestroyed)
            OnStateChanged();
    }

    internal Node? HitTest(Vector2 inParent)
    {
        if (!Visible || IgnoresPointer || Scale == 0)
            return null;
        Vector2 local = Scale == 1 && Rotation == 0 ? inParent - _slot - Position : LocalMatrix().Invert().MapPoint(inParent);
        if (Clip && !Bounds.Contains(local.X, local.Y))
            return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitTest(local) is { } hit)
                return hit;
        }
        return CatchesPointer && Contains(local) ? this : null;
    }
}
