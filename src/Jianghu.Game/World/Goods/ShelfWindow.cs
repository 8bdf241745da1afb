namespace Jianghu.Game;

/// <summary>A window with tabs over a shelf of item cells, and a panel beside it.</summary>
public abstract class ShelfWindow : Window
{
    private const float PanelWidth = 700;

    private readonly Box _panel = new(Palette.Paper, 8) { Border = Palette.Faint, Width = PanelWidth, Padding = 36 };
    private readonly Node _idle;
    private readonly Dictionary<TableRow, Item> _cells = [];

    /// <param name="prompt">Stands in the panel while <see cref="detailnode"/> is hidden.</param>
    protected ShelfWindow(string title, string prompt) : base(title, width: 2200, height: 1120)
    {
        Body.Position = new Vector2(0, 70);
        toggleButton = new Tabs(index =>
        {
            onToggle(index);
            itemnode.Rewind();
        });
        _idle = new Node().Filling().With(Ui.Hills(), Ui.EmptyNote(prompt).At(Anchor.Centre));
        Header.Add(toggleButton);
        Body.Add(new Row(24) { Align = Align.Stretch }.Growing().With(itemnode.Growing(), _panel.With(_idle, detailnode)));
    }

    protected Tabs toggleButton { get; }

    protected Column detailnode { get; } = new Column(18).Filling().Hidden();

    private Shelf itemnode { get; } = Shelf.OfItems(columns: 6);

    public abstract void onToggle(int index);

    protected void ShowCells<T>(IEnumerable<T> rows, Func<Item, T, Item> fill, Action<T> choose, string whenEmpty)
        where T : TableRow
    {
        _cells.Clear();
        foreach (var row in rows)
            _cells[row] = fill(new Item(), row).setClickFuntion(() => choose(row));
        itemnode.Show(_cells.Values, whenEmpty);
    }

    /// <summary>Marks the row's cell and opens the panel; null closes it.</summary>
    protected void MarkChosen(TableRow? chosen)
    {
        foreach (var (row, cell) in _cells)
            cell.IsOn = row == chosen;
        ShowPanel(chosen != null);
    }

    protected void ShowPanel(bool isOpen) => (detailnode.Visible, _idle.Visible) = (isOpen, !isOpen);
}
