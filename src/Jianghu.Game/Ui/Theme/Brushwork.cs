/*
 * Draws ornamental shapes straight onto the caller's canvas and keeps no state between calls.
 * Stroke and Seal build ragged outlines from a random generator that WobbleFor seeds afresh on
 * each call, while Leaf and Tag are plain geometry. Seal takes both its outlines from WornEdge
 * with one generator, so adding or reordering random draws shifts the points that follow.
 */
namespace Jianghu.Game;

/// <summary>The painted shapes that the widgets are made of. Each is the same every time for the same size.</summary>
public static class Brushwork
{
    /// <summary>One sideways stroke of a loaded brush: a blunt start, and dry bristles trailing off to the right.</summary>
    public static void Stroke(SKCanvas canvas, SKRect area, SKColor color)
    {
        var wobble = WobbleFor(area);
        var points = new List<Vector2>();
        // The four loops run clockwise, along top, right, bottom and left, so that the points join
        // into one outline.
        for (var x = area.Left + 10; x < area.Right - 24; x += 22)
            points.Add(new Vector2(x, area.Top + (wobble.NextSingle() * 4)));
        // The reach alternates with the count, up to 12 units in from the right edge or up to 30,
        // which splits the end into bristles.
        for (var y = area.Top + 3; y < area.Bottom - 3; y += 3.5f)
            points.Add(new Vector2(area.Right - (wobble.NextSingle() * (points.Count % 2 == 0 ? 12 : 30)), y));
        for (var x = area.Right - 28; x > area.Left + 8; x -= 22)
            points.Add(new Vector2(x, area.Bottom - (wobble.NextSingle() * 4)));
        // The start slants: in a stroke 50 high, its upper end leans in by nearly 4 units.
        for (var y = area.Bottom - 4; y > area.Top + 2; y -= 7)
            points.Add(new Vector2(area.Left + ((area.Bottom - y) * 0.08f) + (wobble.NextSingle() * 5), y));
        canvas.Shape(points, color);
    }

    /// <summary>The print of a carved seal: a worn block with a line cut just inside its edge.</summary>
    public static void Seal(SKCanvas canvas, SKRect area, SKColor color, SKColor line)
    {
        var wobble = WobbleFor(area);
        // A seal of 100 by 200 gets 8, so its edge is rounded by 12 and its line is 2.24 wide.
        var margin = Math.Clamp(Math.Min(area.Width, area.Height) * 0.08f, 6, 16);
        canvas.Shape(WornEdge(area, margin + 4, wobble), color);
        using var inner = Paints.Polygon(WornEdge(area.Inset(margin), margin * 0.6f, wobble));
        canvas.DrawPath(inner, Paints.Stroke(line, margin * 0.28f));
    }

    /// <summary>A sheet mounted like an album leaf: an ink edge, a gold hairline and gold corners.</summary>
    public static void Leaf(SKCanvas canvas, SKRect area, SKColor fill)
    {
        canvas.DrawRoundRect(area, 6, 6, Paints.Fill(fill));
        canvas.DrawRoundRect(area, 6, 6, Paints.Stroke(Palette.Ink, 3));
        var inner = area.Inset(11);
        canvas.DrawRect(inner, Paints.Stroke(Palette.Gold.Faded(0.55f), 1.5f));
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 1), (-1, 1), (1, -1), (-1, -1)])
        {
            // The signs point inward from the corner: (-1, 1) is the top right, with arms going
            // left and down.
            var corner = new Vector2(x > 0 ? inner.Left : inner.Right, y > 0 ? inner.Top : inner.Bottom);
            Bracket(corner, new Vector2(x, y) * 34);
            Bracket(corner + (new Vector2(x, y) * 10), new Vector2(x, y) * 14);
        }

        void Bracket(Vector2 corner, Vector2 arms)
        {
            canvas.DrawLine(corner, corner + (arms * Vector2.UnitX), Paints.Stroke(Palette.Gold, 3.5f));
            canvas.DrawLine(corner, corner + (arms * Vector2.UnitY), Paints.Stroke(Palette.Gold, 3.5f));
        }
    }

    /// <summary>A tag with its corners cut off.</summary>
    public static void Tag(SKCanvas canvas, SKRect area, float cut, SKColor fill, SKColor edge)
    {
        var (left, top, right, bottom) = (area.Left, area.Top, area.Right, area.Bottom);
        using var path = Paints.Polygon(
        [
            new(left + cut, top), new(right - cut, top), new(right, top + cut), new(right, bottom - cut),
            new(right - cut, bottom), new(left + cut, bottom), new(left, bottom - cut), new(left, top + cut),
        ]);
        canvas.DrawPath(path, Paints.Fill(fill));
        canvas.DrawPath(path, Paints.Stroke(edge, 2.5f));
    }

    /// <summary>
    /// Position plays no part and fractions are dropped, so a shape keeps its outline when moved or
    /// repainted.
    /// </summary>
    private static Random WobbleFor(SKRect area) => new(((int)area.Width * 31) + (int)area.Height);

    /// <summary>
    /// Points are drawn from the generator as they are read, so a second reading would give a
    /// different outline.
    /// </summary>
    private static IEnumerable<Vector2> WornEdge(SKRect area, float rounding, Random wobble)
    {
        var core = area.Inset(rounding);
        // Starts at the bottom right because Outward(0) points right and Outward(1) points down;
        // the order must match those quarter turns.
        Vector2[] corners =
            [new(core.Right, core.Bottom), new(core.Left, core.Bottom), new(core.Left, core.Top), new(core.Right, core.Top)];
        for (var side = 0; side < corners.Length; side++)
        {
            for (var turn = 0; turn < 3; turn++)
                yield return corners[side] + Outward(side + (turn / 3f));
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            var steps = Math.Max(1, (int)(Vector2.Distance(from, to) / 12));
            // Step 0 completes the corner's turn, and the side's far end is left to the next
            // corner.
            for (var step = 0; step < steps; step++)
                yield return Vector2.Lerp(from, to, step / (float)steps) + Outward(side + 1);
        }

        // Wear only shortens the reach, so the outline stays inside the area.
        Vector2 Outward(float quarters) =>
            new Vector2(float.CosPi(quarters / 2), float.SinPi(quarters / 2)) * (rounding - (wobble.NextSingle() * 2.4f));
    }
}
