namespace Jianghu.Game;

public sealed partial class BattleSkills
{
    /// <summary>How far apart two rows of buttons lie, before the bar shrinks them.</summary>
    private const float RowPitch = 250;

    // As wide as the card holds, and as tall as it may grow between the order of turns and the undo button.
    private const float StripWidth = 960;
    private const float MostStripHeight = 410;

    private readonly Node zhaoshi_node = new Node().Filling();
    private int _columns;

    /// <summary>
    /// Every move in sight: in one row, or in two when one row would shrink the buttons more, and smaller only as far as
    /// the card needs.
    /// </summary>
    public static (int Columns, float Scale) Fit(int buttons)
    {
        var inOneRow = Math.Min(1, StripWidth / (buttons * Pitch));
        var columns = (buttons + 1) / 2;
        var inTwoRows = Math.Min(Math.Min(1, StripWidth / (columns * Pitch)), MostStripHeight / (2 * RowPitch));
        return inTwoRows > inOneRow ? (columns, inTwoRows) : (buttons, inOneRow);
    }

    private void Layout()
    {
        (Name, Cached) = (TutorTargets.Moves, true);
        (_columns, zhaoshi_node.Scale) = Fit(_buttons.Count);
        var rows = (_buttons.Count + _columns - 1) / _columns;
        var strip = new Node().Sized(_columns * Pitch * zhaoshi_node.Scale, rows * RowPitch * zhaoshi_node.Scale);
        this.With(
            new Row(24).With(new Heading("招式"), Ui.Small("右键或长按招式、棋子，可看底细")),
            strip.At(Anchor.Centre).With(zhaoshi_node.With(_buttons)));
    }

    /// <summary>Where the button in a slot stands, from the middle of the bar.</summary>
    private Vector2 PlaceOf(int slot)
    {
        var rows = (_buttons.Count + _columns - 1) / _columns;
        var (row, column) = Math.DivRem(slot, _columns);
        return new((column - ((_columns - 1) / 2f)) * Pitch, (row - ((rows - 1) / 2f)) * RowPitch);
    }
}
