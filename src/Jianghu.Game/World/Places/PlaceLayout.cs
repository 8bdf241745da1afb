namespace Jianghu.Game;

/// <summary>The side of a pin on which its name stands.</summary>
public enum LabelSide { Below, Above, Left, Right }

/// <summary>A road to a neighbouring place, bent through <paramref name="Via"/> if it has one.</summary>
public sealed record Road(string To, Vector2? Via);

/// <summary>A region on the world map or an area in a region, at a point of the canvas.</summary>
public sealed record Place(string Key, Vector2 At, LabelSide Label, IReadOnlyList<Road> Roads, int Line);

/// <summary>Where the places stand on one painting, and the roads between them: a file of content/layouts.</summary>
public sealed class PlaceLayout
{
    private const int Columns = 5;

    private static readonly Lazy<PlaceLayout> ShippedMap = new(() => Load("map", Backdrops.Map));
    private static readonly Lazy<PlaceLayout[]> ShippedRegions =
        new(() => [.. Backdrops.Regions.Select((name, region) => Load(name, Backdrops.Region((DiDian)region)))]);

    private readonly List<Place> _places = [];
    private readonly List<Finding> _faults = [];

    public PlaceLayout(string fileName, string painting, IEnumerable<string> lines)
    {
        (FileName, Painting) = (fileName, painting);
        foreach (var (index, line) in lines.Index().Where(entry => Csv.IsRow(entry.Item)).Skip(1))
        {
            if (ReadPlace(line, index + 1) is { } place)
                _places.Add(place);
            else
                _faults.Add(new Finding(fileName, index + 1, "A place reads: key,x,y,Below,neighbour|neighbour@x y"));
        }
    }

    public static PlaceLayout WorldMap => ShippedMap.Value;

    public string FileName { get; }

    /// <summary>The key of the picture that the places stand on.</summary>
    public string Painting { get; }

    public IReadOnlyList<Place> Places => _places;

    /// <summary>The lines that could not be read.</summary>
    public IReadOnlyList<Finding> Faults => _faults;

    /// <summary>Null for a value that is no region.</summary>
    public static PlaceLayout? Of(DiDian region) => ShippedRegions.Value.ElementAtOrDefault((int)region);

    public Place? Find(string key) => _places.Find(place => place.Key == key);

    private static PlaceLayout Load(string name, string painting) =>
        new($"content/layouts/{name}.csv", painting, ContentFolder.ReadLines("layouts", name + ".csv"));

    private static Place? ReadPlace(string line, int number)
    {
        var cells = new List<string>();
        if (!Csv.TrySplit(line, cells) || cells.Count != Columns)
            return null;
        var roads = cells[4].Split('|', StringSplitOptions.RemoveEmptyEntries).Select(ReadRoad).ToList();
        return ReadPoint(cells[1], cells[2]) is { } at && Enum.TryParse<LabelSide>(cells[3], out var side)
            && !roads.Contains(null)
            ? new Place(cells[0], at, side, [.. roads.OfType<Road>()], number)
            : null;
    }

    private static Road? ReadRoad(string text) => text.Split('@', ' ') switch
    {
        [var to] => new Road(to, null),
        [var to, var x, var y] when ReadPoint(x, y) is { } via => new Road(to, via),
        _ => null,
    };

    private static Vector2? ReadPoint(string x, string y) =>
        int.TryParse(x, out var left) && int.TryParse(y, out var top) ? new Vector2(left, top) : null;
}
