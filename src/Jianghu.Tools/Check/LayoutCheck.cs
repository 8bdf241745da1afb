/*
 * Tests the world map and then the painting of each region against the keys that must stand on it:
 * regions for the map, the region's M_Area names for the others. Run picks the keys and the
 * allowed ground, Check gathers the findings of one layout, and ProblemsOf judges a single place
 * by its key, position, neighbours and roads. A layout's own reading faults come first.
 */
namespace Jianghu.Tools;

/// <summary>Every region and area has one place on its painting, where it can be clicked and a road leads to it.</summary>
public sealed class LayoutCheck : IContentCheck
{
    private const float ClosestPlaces = 150;

    // Clear of the top bar and the buttons on the right; in a region also of the people along the bottom.
    private static readonly SKRect MapGround = new(120, 230, 2330, 1330);
    private static readonly SKRect RegionGround = MapGround with { Bottom = 1110 };

    public IEnumerable<Finding> Run()
    {
        var regions = Enum.GetValues<DiDian>();
        // 牛家村 needs no place on the world map, and one there would be reported as not belonging.
        // Its own painting is still checked below.
        var onMap = regions.Where(region => region != DiDian.牛家村).Select(region => region.ToString());
        return Check(PlaceLayout.WorldMap, [.. onMap], MapGround).Concat(regions.SelectMany(region =>
            Check(PlaceLayout.Of(region)!,
                [.. M_Area.All.Where(area => area.f_didian == region).Select(area => area.f_name)], RegionGround)));
    }

    public static IEnumerable<Finding> Check(PlaceLayout layout, string[] keys, SKRect ground) =>
    [
        .. layout.Faults,
        .. keys.Where(key => layout.Find(key) == null).Select(key => new Finding(layout.FileName, 0, $"{key} has no place.")),
        .. from place in layout.Places
           from problem in ProblemsOf(place, layout, keys, ground)
           select new Finding(layout.FileName, place.Line, $"{place.Key} {problem}"),
    ];

    private static IEnumerable<string> ProblemsOf(Place place, PlaceLayout layout, string[] keys, SKRect ground)
    {
        if (!keys.Contains(place.Key))
            yield return "does not belong here.";
        // When a key stands twice, Find returns one entry, and the other is the one reported.
        if (layout.Find(place.Key) != place)
            yield return "has a place already.";
        // SKRect.Contains includes the left and top edges but not the right and bottom ones, so x
        // 120 passes and x 2330 does not.
        if (!ground.Contains(place.At.X, place.At.Y))
            yield return $"must stand within x {ground.Left}-{ground.Right} and y {ground.Top}-{ground.Bottom}.";
        // Looking at earlier lines alone reports a close pair once, on its later place. A distance
        // of exactly 150 is allowed.
        foreach (var other in layout.Places.Where(
            other => other.Line < place.Line && Vector2.Distance(other.At, place.At) < ClosestPlaces))
            yield return $"crowds {other.Key}.";
        foreach (var road in place.Roads.Where(road => layout.Find(road.To) == null))
            yield return $"has a road to {road.To}, which is not here.";
        if (!Reachable(layout).Contains(place.Key))
            yield return $"cannot be reached by road from {layout.Places[0].Key}.";
    }

    /// <summary>
    /// Reads Places[0] as the start, so the layout must have a place. ProblemsOf ensures that, as
    /// it runs for a place of this layout.
    /// </summary>
    private static HashSet<string> Reachable(PlaceLayout layout)
    {
        var roads = layout.Places.SelectMany(place => place.Roads, (place, road) => (string[])[place.Key, road.To]).ToList();
        HashSet<string> reached = [layout.Places[0].Key];
        // Roads count both ways. A road with exactly one end reached adds its other end, so the
        // set grows on each pass and the loop ends. From A, with roads A-B and C-B, the first pass
        // adds B and the second adds C.
        while (roads.Find(ends => ends.Count(reached.Contains) == 1) is { } onward)
            reached.UnionWith(onward);
        return reached;
    }
}
