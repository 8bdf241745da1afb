/*
 * Walks the keys of all backdrops, battle grounds and regions, and yields at most one finding for
 * each: the painting is missing, or its size is not exactly that of the Stage. Existence is tested
 * first, because the size can be read only from a picture that is there.
 */
namespace Jianghu.Tools;

/// <summary>Every backdrop, battle ground and region has a painting of the canvas's size, so pins meet landmarks.</summary>
internal sealed class PaintingCheck : IContentCheck
{
    public static IEnumerable<string> Regions => Enum.GetValues<DiDian>().Select(region => PlaceLayout.Of(region)!.Painting);

    public static IEnumerable<string> Scenes =>
        Backdrops.All.Concat(Enum.GetValues<BattleBackGround>().Select(BattleLayer.GroundKey));

    public IEnumerable<Finding> Run()
    {
        foreach (var key in Scenes.Concat(Regions))
        {
            var file = $"content/art/{key}.svg";
            if (!Pictures.Exists(key))
                yield return new(file, 0, "This painting is missing.");
            else if (Pictures.Find(key)!.Size != new Vector2(Stage.Width, Stage.Height))
                yield return new(file, 0, $"A painting must be {Stage.Width} by {Stage.Height}.");
        }
    }
}
