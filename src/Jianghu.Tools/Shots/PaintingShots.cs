/*
 * Lays paintings out three to a row, each scaled down over its key.
 */
namespace Jianghu.Tools;

/// <summary>Contact sheets of the full-screen paintings, with nothing standing on them.</summary>
internal sealed class PaintingShots : IShots
{
    private const int Columns = 3;
    private const float Gap = 8;
    /// <summary>
    /// Three pictures and two gaps of 8 fill the stage's width exactly. The height is scaled by the
    /// same factor, which keeps the proportions.
    /// </summary>
    private const float Shrink = (Stage.Width - (Gap * (Columns - 1))) / Columns / Stage.Width;

    public void Take(Album album)
    {
        album.Add("paintings-regions", Sheet(PaintingCheck.Regions));
        album.Add("paintings-backdrops", Sheet(PaintingCheck.Scenes));
    }

    private static Grid Sheet(IEnumerable<string> keys) =>
        new Grid(Columns, Gap, rowGap: Gap).With(keys.Select(key => new Column().With(
            new Picture(key).Sized(Stage.Width * Shrink, Stage.Height * Shrink),
            Ui.Line(key, Ui.SmallSize).Centred())));
}
