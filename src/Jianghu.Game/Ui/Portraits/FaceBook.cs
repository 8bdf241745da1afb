namespace Jianghu.Game;

/// <summary>One line of the face book: how someone looks once the protagonist is <paramref name="FromAge"/> years old.</summary>
public sealed record FaceLine(string Key, int FromAge, Portrait Portrait, int Line)
{
    /// <summary>The protagonist's age in the year this person was born (below 0 for an elder); null if ageless.</summary>
    public int? Born { get; init; }

    /// <summary>The face when the protagonist is that old: someone with a year of birth shows their years.</summary>
    public Portrait At(int protagonistAge) => Born is { } born ? HeroLooks.ShowAge(Portrait, protagonistAge - born) : Portrait;
}

/// <summary>The composed face of every NPC, by <c>f_touxiang</c>.</summary>
public sealed class FaceBook
{
    public const string FileName = "content/art/faces.csv";

    private static readonly Lazy<FaceBook> Loaded = new(() => new(ContentFolder.ReadLines("art", "faces.csv")));

    private static readonly Dictionary<string, SKColor> Skins = new()
    {
        [""] = SKColors.White,
        ["sallow"] = new(0xf6, 0xf2, 0xe0),
        ["ashen"] = new(0xf8, 0xfc, 0xff),
        ["ruddy"] = new(0xfc, 0xea, 0xe0),
        ["tanned"] = new(0xee, 0xde, 0xcc),
        ["dark"] = new(0xe0, 0xc6, 0xb0),
    };

    private readonly List<FaceLine> _lines = [];

    // The lines of each key, in the book's order: a face is looked up each time it is shown.
    private readonly Dictionary<string, List<FaceLine>> _byKey = [];
    private readonly List<Finding> _faults = [];

    public FaceBook(IReadOnlyList<string> text)
    {
        List<string> header = [], cells = [];
        foreach (var (index, line) in text.Index().Where(line => Csv.IsRow(line.Item)))
        {
            if (header.Count == 0)
                Csv.TrySplit(line, header);
            else if (Csv.TrySplit(line, cells) && cells.Count == header.Count)
                Read(header.Zip(cells).ToDictionary(), index + 1);
            else
                _faults.Add(new Finding(FileName, index + 1, $"A line needs {header.Count} cells."));
        }
    }

    public static FaceBook Shipped => Loaded.Value;

    public IReadOnlyList<FaceLine> Lines => _lines;

    /// <summary>The lines that could not be read, and were left out.</summary>
    public IReadOnlyList<Finding> Faults => _faults;

    public bool Has(string key) => _byKey.ContainsKey(key);

    /// <summary>
    /// The story's cast grows old along with the protagonist, so the latest line that has begun holds; of two that begin
    /// together, the first.
    /// </summary>
    public Portrait? Find(string key, int protagonistAge)
    {
        if (!_byKey.TryGetValue(key, out var lines))
            return null;
        FaceLine? latest = null;
        foreach (var line in lines)
        {
            if (line.FromAge <= protagonistAge && (latest == null || line.FromAge > latest.FromAge))
                latest = line;
        }
        return latest?.At(protagonistAge);
    }

    private void Read(Dictionary<string, string> row, int line)
    {
        var (fromAge, born) = (0, 0);
        if (!Enum.TryParse<Sex>(Cell("Sex"), out var sex) || !byte.TryParse(Cell("Grey"), out var grey)
            || !Skins.TryGetValue(Cell("Skin"), out var skin) || (Cell("From") != "" && !int.TryParse(Cell("From"), out fromAge))
            || (Cell("Born") != "" && !int.TryParse(Cell("Born"), out born)))
        {
            _faults.Add(new Finding(FileName, line, "Sex, Grey, Skin, From or Born cannot be read."));
            return;
        }
        var portrait = Enum.GetValues<FaceLayer>().Where(layer => Cell($"{layer}") != "").Aggregate(
            new Portrait(sex) { Hair = Portrait.Grey(grey), Skin = skin }, (face, layer) => face.With(layer, Cell($"{layer}")));
        var faceLine = new FaceLine(Cell("Key"), fromAge, portrait, line) { Born = Cell("Born") == "" ? null : born };
        _lines.Add(faceLine);
        if (!_byKey.TryAdd(faceLine.Key, [faceLine]))
            _byKey[faceLine.Key].Add(faceLine);

        string Cell(string column) => row.GetValueOrDefault(column, "");
    }
}
