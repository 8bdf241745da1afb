/*
 * Shows a fighter's portrait, name and power as one tile. Setting selected keeps the tile's IsOn
 * state, the chip and the plate's colours in step.
 */
namespace Jianghu.Game;

/// <summary>One fighter's line in the line-up.</summary>
public sealed class ChuZhanNPC : Tile
{
    private readonly Label gongliLabel;
    private readonly Box _plate = new Box(radius: 6).Padded(new(14, 2));
    private readonly Box selectnode = Ui.Chip("上阵", Palette.Cinnabar);

    public ChuZhanNPC(string name, int power, string touXiang)
    {
        gongliLabel = Ui.Line(power + " 功力", Ui.SmallSize);
        Add(new Row(24).Filling().With(
            new TouXiangKuang(touXiang, 124),
            new Column(6) { Align = Align.Start }.Growing().With(Ui.Title(name), _plate.With(gongliLabel)),
            selectnode));
    }

    /// <summary>
    /// The constructor leaves this unset, so whoever builds the line must assign it, even to false,
    /// before the chip and colours match.
    /// </summary>
    public bool selected
    {
        get => IsOn;
        set
        {
            IsOn = selectnode.Visible = value;
            (gongliLabel.Color, _plate.Color) =
                value ? (SKColors.White, Palette.Mountain) : (new SKColor(50, 50, 50), Palette.Faint);
        }
    }
}
