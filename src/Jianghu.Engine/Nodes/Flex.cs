namespace Jianghu.Engine;

/// <summary>Children side by side, centred vertically.</summary>
public class Row(float gap = 0) : Flex(axis: 0, gap, Align.Centre);

/// <summary>Children one below another, each as wide as the column.</summary>
public class Column(float gap = 0) : Flex(axis: 1, gap, Align.Stretch);

/// <summary>Empty room in a row or column that pushes its neighbours apart.</summary>
public sealed class Spacer : Node
{
    public Spacer() => Grow = 1;
}

/// <summary>Lays children out along one axis. Those with <see cref="Node.Grow"/> share the room that the others leave.</summary>
public abstract class Flex(int axis, float gap, Align across) : Node
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    /// <summary>Where the children sit across the axis.</summary>
    public Align Align { get; set => SetLayout(ref field, value); } = across;

    /// <summary>Where the children sit along the axis when none grows; Stretch spreads them from end to end.</summary>
    public Align Justify { get; set => SetLayout(ref field, value); }

    private int Cross => 1 - axis;

    protected override Vector2 MeasureContent(Vector2 room) => Extent(SizeChildren(room));

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var sized = SizeChildren(room);
        var spare = Math.Max(0, room[axis] - Extent(sized)[axis]);
        var step = Gap + (Justify == Align.Stretch && sized.Count > 1 ? spare / (sized.Count - 1) : 0);
        var along = spare * Justify.Share();
        foreach (var (child, wanted) in sized)
        {
            var fixedBreadth = axis == 0 ? child.Height : child.Width;
            var breadth = Align == Align.Stretch ? fixedBreadth ?? room[Cross] : wanted[Cross];
            child.Place(corner + Vector(along, (room[Cross] - breadth) * Align.Share()), Vector(wanted[axis], breadth));
            along += wanted[axis] + step;
        }
    }

    private List<(Node Child, Vector2 Size)> SizeChildren(Vector2 room)
    {
        var sized = VisibleChildren.Select(child => (Child: child, Size: Vector2.Zero)).ToList();
        var left = room[axis] - (Gap * (sized.Count - 1));
        var canGrow = float.IsFinite(left);
        var shares = 0f;
        for (var i = 0; i < sized.Count; i++)
        {
            var child = sized[i].Child;
            if (canGrow && child.Grow > 0)
            {
                shares += child.Grow;
                continue;
            }
            sized[i] = (child, child.Measure(Vector(Math.Max(0, left), room[Cross])));
            left -= sized[i].Size[axis];
        }
        for (var i = 0; shares > 0 && i < sized.Count; i++)
        {
            var child = sized[i].Child;
            if (child.Grow <= 0)
                continue;
            var length = Math.Max(0, left) * child.Grow / shares;
            sized[i] = (child, Vector(length, child.Measure(Vector(length, room[Cross]))[Cross]));
        }
        return sized;
    }

    private Vector2 Extent(List<(Node Child, Vector2 Size)> sized) => sized.Count == 0
        ? Vector2.Zero
        : Vector(sized.Sum(entry => entry.Size[axis]) + (Gap * (sized.Count - 1)), sized.Max(entry => entry.Size[Cross]));

    private Vector2 Vector(float along, float breadth) => axis == 0 ? new(along, breadth) : new(breadth, along);
}
