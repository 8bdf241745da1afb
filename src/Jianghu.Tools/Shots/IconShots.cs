/*
 * Starts a game, then lays icons out in sheets of fifteen columns, each over its name. Items and
 * arts go through Plate, which puts them on a GradePlate, while chains and marks go to Cell bare.
 */
namespace Jianghu.Tools;

/// <summary>Contact sheets of the icons: items and arts on their plates, then the marks that stand alone.</summary>
internal sealed class IconShots : IShots
{
    private const int Columns = 15;
    /// <summary>
    /// Nine full rows of fifteen.
    /// </summary>
    private const int IconsPerSheet = 135;
    private const float Side = 152;

    public void Take(Album album)
    {
        _ = new GameDriver();
        // Items that share an icon appear once, under the name of the first of them.
        foreach (var (index, items) in M_GItem.All.DistinctBy(ItemText.Icon).Chunk(IconsPerSheet).Index())
        {
            album.Add($"icons-items-{index + 1}", Sheet(
                items.Select(item => Plate(item.f_chnname, plate => plate.Show(ItemText.Icon(item), item.f_rare)))));
        }
        album.Add("icons-arts", Sheet(M_GWuGong.All.Select(art => Plate(art.f_chnname, plate => plate.Show(art)))));

        var chains = M_GLianSuo.All.DistinctBy(ArtText.Icon)
            .Select(chain => Cell(chain.f_chnname, LianSuo.Icon(ArtText.Icon(chain), Side)));
        var marks = IconCheck.Buffs.Concat(IconCheck.WeaponClasses).Concat(IconCheck.Activities)
            .Select(key => Cell(Path.GetFileName(key), new Picture(key).Sized(Side, Side)));
        album.Add("icons-marks", Sheet(chains.Concat(marks)));
    }

    private static Grid Sheet(IEnumerable<Node> cells) => new Grid(Columns, gap: 16, rowGap: 8).Padded(16).With(cells);

    /// <summary>
    /// The caller fills the plate, since an item is shown by icon and rarity but an art as a whole.
    /// </summary>
    private static Column Plate(string caption, Action<GradePlate> fill)
    {
        var plate = new GradePlate(Side);
        fill(plate);
        return Cell(caption, plate);
    }

    private static Column Cell(string caption, Node icon) => new Column().With(icon, Ui.Line(caption, Ui.SmallSize).Centred());
}
