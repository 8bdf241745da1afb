namespace Jianghu.Game;

/// <summary>A road on a painting: a trail of ink dabs from one place to another.</summary>
public sealed class RoadView : Node
{
    private const float Stride = 24;
    private const float DabRadius = 4.5f;

    /// <summary>How far a road without a bend of its own bows aside, as a share of its length.</summary>
    private const float Bow = 0.07f;

    private readonly List<Vector2> _dabs;

    private RoadView(Place from, Place to, Vector2? via)
    {
        Ends = [from.Key, to.Key];
        var way = to.At - from.At;
        var middle = (from.At + to.At) / 2;
        var through = via ?? middle + (new Vector2(-way.Y, way.X) * (from.Line % 2 == 0 ? Bow : -Bow));
        _dabs = [.. Dabs(from.At, (2 * through) - middle, to.At)];
    }

    public IReadOnlyList<string> Ends { get; }

    /// <summary>It leads to a place that is not open yet.</summary>
    public bool IsFaint { get; set => SetLook(ref field, value); }

    public static List<RoadView> AllOf(PlaceLayout layout) =>
    [
        .. from place in layout.Places
           from road in place.Roads
           let neighbour = layout.Find(road.To)
           where neighbour != null
           select new RoadView(place, neighbour, road.Via),
    ];

    protected override void OnDraw(SKCanvas canvas)
    {
        var ink = IsFaint ? Palette.Muted.Faded(0.5f) : Palette.Cinnabar.Mixed(Palette.Ink, 0.45f);
        foreach (var dab in _dabs)
        {
            // The pale rim keeps the road readable on dark hills.
            canvas.DrawCircle(dab, DabRadius + 2.5f, Paints.Fill(Palette.Card.Faded(IsFaint ? 0.35f : 0.7f)));
            canvas.DrawCircle(dab, DabRadius, Paints.Fill(ink));
        }
    }

    private static IEnumerable<Vector2> Dabs(Vector2 start, Vector2 pull, Vector2 end)
    {
        const int Samples = 600;
        var last = start;
        for (var sample = 1; sample < Samples; sample++)
        {
            var share = sample / (float)Samples;
            var point = Vector2.Lerp(Vector2.Lerp(start, pull, share), Vector2.Lerp(pull, end, share), share);
            if (Vector2.Distance(point, last) >= Stride)
                yield return last = point;
        }
    }
}
