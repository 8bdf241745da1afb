namespace Jianghu.Engine;

/// <summary>Turns raw pointer and key events, from a window or a test, into hovers, clicks, long presses and drags.</summary>
public sealed class InputRouter(Stage stage)
{
    public const float LongPressSeconds = 1;

    /// <summary>A press that moves less than this is still a click.</summary>
    private const float DragThreshold = 16;

    private List<Node> _hovered = [];
    private Press? _press;

    public Vector2 Pointer { get; private set; } = new(-1);

    /// <summary>The field that typed text goes to.</summary>
    public TextField? Focus
    {
        get => field is { IsShown: true } ? field : null;
        set
        {
            // The input method drops what it had not confirmed, and can no longer tell the field so.
            if (field != value)
                field?.Composition = "";
            field?.Redraw();
            field = value;
            field?.Redraw();
        }
    }

    /// <summary>Whether a click here would do something, for the shape of the cursor.</summary>
    public bool IsOverControl => _hovered.Find(node => node.Clicked != null) is { Enabled: true };

    public void Move(Vector2 point) => Dispatch(() =>
    {
        Pointer = point;
        RefreshHover();
        if (_press is not { Draggable: { IsShown: true } draggable } press)
            return;
        if (!press.IsDrag && Vector2.Distance(point, press.Start) >= DragThreshold)
        {
            press.IsDrag = true;
            press.GiveUpClick();
            draggable.DragStarted?.Invoke(press.Start);
        }
        if (press.IsDrag && !draggable.IsDestroyed)
            draggable.Dragged?.Invoke(point);
    });

    public void Down(Vector2 point) => Dispatch(() =>
    {
        CancelPointer();
        Pointer = point;
        RefreshHover();
        if (Focus != null && !_hovered.Contains(Focus))
            Focus = null;
        var press = _press = new Press(point, Nearest(node => node.Clicked), Nearest(node => node.Dragged));
        press.Clickable?.SetPressed(true);
        if (_hovered.Find(node => node.LongPressed != null) is { } holder)
        {
            press.Hold = holder.After(LongPressSeconds, () =>
            {
                CancelPointer();
                holder.LongPressed?.Invoke();
            });
        }
    });

    public void Up(Vector2 point) => Dispatch(() =>
    {
        if (_press is not { } press)
            return;
        Pointer = point;
        var clickable = press.Clickable;
        // Before the release undoes the pressed look, which may have shrunk the control from under the pointer.
        var wasOver = clickable?.IsHovered == true;
        CancelPointer();
        RefreshHover();
        if (press is { IsDrag: true, Draggable.IsDestroyed: false })
            press.Draggable.DragEnded?.Invoke(point);
        else if (clickable is { IsShown: true, Enabled: true } && (clickable.IsHovered || (wasOver && point == press.Start)))
            clickable.Clicked?.Invoke();
    });

    public void RightClick(Vector2 point) => Dispatch(() =>
    {
        if (_press != null)
            return;
        Pointer = point;
        RefreshHover();
        _hovered.Find(node => node.LongPressed != null)?.LongPressed?.Invoke();
    });

    public void Wheel(float notches) => Dispatch(() =>
    {
        RefreshHover();
        Nearest(node => node.Wheeled)?.Wheeled?.Invoke(notches);
    });

    public void KeyDown(Key key) => Dispatch(() =>
    {
        if (Focus?.Edit(key) == true)
            return;
        var nodes = stage.Root.Descendants(visibleOnly: true);
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            if (nodes[i].OnKey(key) || nodes[i].Modal)
                return;
        }
    });

    /// <summary>Text that was typed, pasted or confirmed in the input method.</summary>
    public void Type(string text) => Dispatch(() => Focus?.Insert(text));

    /// <summary>The input method's unconfirmed text; empty when it has none.</summary>
    public void Compose(string text) => Dispatch(() => Focus?.Composition = text);

    /// <summary>Works out again what is under the pointer; the screen may have changed beneath it.</summary>
    public void RefreshHover()
    {
        var before = _hovered;
        _hovered = stage.HitTest(Pointer)?.Ancestors().ToList() ?? [];
        var entered = _hovered.Except(before).ToList();
        foreach (var node in before.Except(_hovered))
            node.SetHovered(false);
        foreach (var node in entered)
            node.SetHovered(true);
    }

    internal void CancelPointer()
    {
        _press?.GiveUpClick();
        _press = null;
    }

    private Node? Nearest(Func<Node, Delegate?> handler) =>
        _hovered.Find(node => handler(node) != null) is { Enabled: true } found ? found : null;

    private void Dispatch(Action handle)
    {
        // The scene on show is already condemned: a second click must not act on it.
        if (stage.IsChangingScene)
            return;
        handle();
        stage.StartNewNodes();
    }

    private sealed class Press(Vector2 start, Node? clickable, Node? draggable)
    {
        public Vector2 Start => start;

        public Node? Clickable { get; private set; } = clickable;

        public Node? Draggable => draggable;

        public Timed? Hold { get; set; }

        public bool IsDrag { get; set; }

        public void GiveUpClick()
        {
            Hold?.Cancel();
            Clickable?.SetPressed(false);
            Clickable = null;
        }
    }
}
