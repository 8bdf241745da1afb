namespace Jianghu.Game;

/// <summary>A scrolling grid that says so when it is empty. In a column give it <c>.Growing()</c> or a height.</summary>
public sealed class Shelf : Node
{
    private const int PigeonholeRows = 3;

    private readonly Grid _cells;
    private readonly Grid _pigeonholes;
    private readonly ScrollView _scroll;
    private readonly Label _note = Ui.EmptyNote("");
    private readonly Picture _boat = new(PictureKeys.Boat);
    private readonly Column _emptiness = new Column { Align = Align.Centre }.At(Anchor.Centre).Hidden();

    public Shelf(int columns, float gap = 16)
    {
        _cells = new Grid(columns, gap);
        _pigeonholes = new Grid(columns, gap).Hidden();
        _scroll = Ui.Scroll(new Node().With(_pigeonholes.Filling(), _cells.Filling())).Filling();
        this.With(_scroll, _emptiness.With(_boat, _note.Padded(new(0, 16))));
    }

    /// <summary>A lesser shelf beside another says that it is empty in words alone.</summary>
    public bool IsAside { init => _boat.Visible = !value; }

    /// <summary>A shelf for <see cref="Item"/> cells, on which a few things stand among empty pigeonholes.</summary>
    public static Shelf OfItems(int columns)
    {
        var shelf = new Shelf(columns);
        shelf._pigeonholes.With(Enumerable.Range(0, columns * PigeonholeRows).Select(_ => Pigeonhole()));
        return shelf;
    }

    /// <summary>Replaces the cells and keeps the scroll position, as far as the new cells reach.</summary>
    public void Show(IEnumerable<Node> cells, string whenEmpty = "")
    {
        var count = _cells.Refill(cells).Children.Count;
        _note.Text = whenEmpty;
        _emptiness.Visible = count == 0;
        _pigeonholes.Visible = count > 0 && count < _pigeonholes.Children.Count;
    }

    public void Reveal(Node cell) => _scroll.Reveal(cell);

    public void Rewind() => _scroll.Offset = 0;

    private static Box Pigeonhole() =>
        new Box(Palette.Paper.Faded(0.5f), 12) { Border = Palette.Faint.Faded(0.7f) }.Sized(Item.CellWidth, Item.CellHeight);
}
