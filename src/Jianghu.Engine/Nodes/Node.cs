namespace Jianghu.Engine;

/// <summary>
/// One thing on the screen, and the parent of others. A plain node stacks its children, each placed by its
/// <see cref="Anchor"/>. This file is the tree and its life cycle; the others are layout, drawing and input.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];

    /// <summary>Lets a tutorial or a test find this node.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last child is on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    /// <summary>The stage that the node is on; null before it is added and after it is destroyed.</summary>
    public Stage? Stage { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A hidden node takes no room, no input and no ticks.</summary>
    public bool Visible
    {
        get;
        set
        {
            SetLayout(ref field, value);
            // A cached node that is put away, such as the year's curtain, would keep a screenful of pixels until next time.
            if (!value)
                FreeBitmap();
        }
    } = true;

    /// <summary>On the stage, and visible along with all its ancestors.</summary>
    public bool IsShown => Stage != null && Visible && (Parent?.IsShown ?? true);

    /// <summary>
    /// While set, <see cref="OnUpdate"/> and <see cref="OnFixedStep"/> are called and the program stays awake.
    /// Switch it off as soon as nothing moves.
    /// </summary>
    public bool Ticks
    {
        get;
        set
        {
            field = value;
            if (value)
                Stage?.Clock.AddTicker(this);
        }
    }

    public T Add<T>(T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        if (child.Parent != null)
            throw new InvalidOperationException($"This {child.GetType().Name} already has a parent.");
        child.Parent = this;
        _children.Add(child);
        InvalidateLayout();
        if (Stage != null)
            child.Enter(Stage);
        return child;
    }

    public void BringToFront()
    {
        if (Parent == null || Parent._children[^1] == this)
            return;
        Parent._children.Remove(this);
        Parent._children.Add(this);
        Parent.InvalidateLayout();
    }

    /// <summary>Removes the node for good, at once, with its children, tweens and delayed calls.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var parent = Parent;
        parent?._children.Remove(this);
        parent?.InvalidateLayout();
        Leave();
        Parent = null;
        parent?.OnChildDestroyed();
    }

    public void DestroyChildren()
    {
        // A destroyed node keeps its destroyed children, which would never leave the list.
        while (_children.Count > 0 && !IsDestroyed)
            _children[^1].Destroy();
    }

    /// <summary>This node and everything under it, in drawing order.</summary>
    public List<Node> Descendants(bool visibleOnly = false) => Descendants<Node>(visibleOnly);

    /// <summary>The nodes of that type here and under here, in drawing order, found in one walk.</summary>
    public List<T> Descendants<T>(bool visibleOnly = false)
    {
        var found = new List<T>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            if (visibleOnly && !node.Visible)
                return;
            if (node is T wanted)
                found.Add(wanted);
            foreach (var child in node._children)
                Collect(child);
        }
    }

    /// <summary>This node, then its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Ancestors()
    {
        for (var node = this; node != null; node = node.Parent)
            yield return node;
    }

    /// <summary>The topmost visible node of that name, here or below.</summary>
    public Node? Find(string name) => Descendants(visibleOnly: true).FindLast(node => node.Name == name);

    /// <summary>The node has just joined the stage; its children already have. Singletons register here.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Called once, after the code that added the node has returned and before the node is first drawn.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate(float seconds) { }

    /// <summary>Called every <see cref="Clock.FixedStep"/> seconds of game time, however fast frames come.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>Called only on a node that was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnChildDestroyed() { }

    internal void Enter(Stage stage)
    {
        if (Stage != null || IsDestroyed)
            return;
        Stage = stage;
        foreach (var child in _children.ToArray())
            child.Enter(stage);
        if (Ticks)
            stage.Clock.AddTicker(this);
        OnCreated();
        stage.QueueStart(this);
    }

    private void Leave()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var child in _children.ToArray())
            child.Leave();
        if (Stage != null)
            OnDestroyed();
        Stage = null;
        FreeBitmap();
    }
}
