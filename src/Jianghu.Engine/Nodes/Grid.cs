/*
 * Measuring and arranging both derive the cell width and row heights from the same two helpers, so
 * the reported size matches where children land as long as the width is the same.
 */
namespace Jianghu.Engine;

/// <summary>Equal columns, filled row by row. A child with a fixed width is centred in its cell; others fill it.</summary>
public class Grid(int columns, float gap = 0, float? rowGap = null) : Node
{
    private float RowGap => rowGap ?? gap;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var cell = CellWidth(room.X);
        var rows = VisibleChildren.Chunk(columns).Select(row => RowHeight(row, cell)).ToList();
        // Without rows, Max keeps the count of gaps from becoming -1, so the height is 0.
        return new Vector2((cell * columns) + (gap * (columns - 1)), rows.Sum() + (RowGap * Math.Max(0, rows.Count - 1)));
    }

    protected override void ArrangeContent(Vector2 corner, Vector2 room)
    {
        var cell = CellWidth(room.X);
        foreach (var row in VisibleChildren.Chunk(columns))
        {
            var height = RowHeight(row, cell);
            foreach (var (index, child) in row.Index())
            {
                // A child 60 wide in a cell of 100 starts 20 in; one with a fixed height stays at
                // the row's top.
                var size = new Vector2(child.Width ?? cell, child.Height ?? height);
                child.Place(corner + new Vector2((index * (cell + gap)) + ((cell - size.X) / 2), 0), size);
            }
            corner.Y += height + RowGap;
        }
    }

    /// <summary>
    /// Width 320, 3 columns and gap 10 give (320 - 20) / 3 = 100; an unbounded width takes the
    /// widest child, or 0 without children.
    /// </summary>
    private float CellWidth(float width) => float.IsFinite(width)
        ? Math.Max(0, width - (gap * (columns - 1))) / columns
        : VisibleChildren.Select(child => child.Measure(Vector2.PositiveInfinity).X).DefaultIfEmpty().Max();

    private static float RowHeight(Node[] row, float cell) =>
        row.Max(child => child.Measure(new Vector2(cell, float.PositiveInfinity)).Y);
}
