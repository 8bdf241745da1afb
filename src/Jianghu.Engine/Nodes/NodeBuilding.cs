namespace Jianghu.Engine;

/// <summary>Chained setters, so that a layout is one expression shaped like the tree that it builds.</summary>
public static class NodeBuilding
{
    /// <summary>Adds the children in order; nulls are skipped.</summary>
    public static T With<T>(this T node, params IEnumerable<Node?> children) where T : Node
    {
        foreach (var child in children.OfType<Node>())
            node.Add(child);
        return node;
    }

    public static T Refill<T>(this T node, params IEnumerable<Node?> children) where T : Node
    {
        node.DestroyChildren();
        return node.With(children);
    }

    /// <summary>Anchors the node in a stacking parent, shifted by x and y (y down).</summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0) where T : Node
    {
        node.Anchor = anchor;
        node.Position = new Vector2(x, y);
        return node;
    }

    public static T Filling<T>(this T node) where T : Node => node.At(Anchor.Fill);

    public static T Sized<T>(this T node, float? width = null, float? height = null) where T : Node
    {
        node.Width = width ?? node.Width;
        node.Height = height ?? node.Height;
        return node;
    }

    public static T Growing<T>(this T node, float share = 1) where T : Node
    {
        node.Grow = share;
        return node;
    }

    public static T Padded<T>(this T node, Insets padding) where T : Node
    {
        node.Padding = padding;
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Visible = false;
        return node;
    }
}
