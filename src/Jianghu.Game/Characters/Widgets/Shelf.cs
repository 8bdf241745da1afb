namespace Jianghu.Game;

/// <summary>A scrolling grid that says so when it is empty. In a column give it <c>.Growing()</c> or a height.</summary>
public sealed class Shelf : Node
{
    private readonly Grid _cells;
    private readonly ScrollView _scroll;
    private readonly Label _note = Ui.EmptyNote("").At(Anchor.Centre);

    public Shelf(int columns, float gap = 16)
    {
        _cells = new Grid(columns, gap);
        _scroll = Ui.Scroll(_cells).Filling();
        this.With(_scroll, _note);
    }

    /// <summary>Replaces the cells and keeps the scroll position, as far as the new cells reach.</summary>
    public void Show(IEnumerable<Node> cells, string whenEmpty = "")
    {
        _cells.Refill(cells);
        _note.Text = whenEmpty;
        _note.Visible = _cells.Children.Count == 0;
    }

    public void Reveal(Node cell) => _scroll.Reveal(cell);

    public void Rewind() => _scroll.Offset = 0;
}
