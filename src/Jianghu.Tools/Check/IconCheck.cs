/*
 * Asks Pictures for the picture key of each item, art and chain row, then for the keys that come
 * from enumerations and from PictureKeys. A row without its picture is reported as a fault of that
 * row, while a key that has no row is reported against the svg file where its drawing belongs. The
 * three public key lists leave out the enumeration members that need no picture.
 */
namespace Jianghu.Tools;

/// <summary>Every item, art, chain, buff, weapon class and activity has its picture, and no other key lacks one.</summary>
public sealed class IconCheck : RowCheck
{
    public static IEnumerable<string> Buffs =>
        Enum.GetValues<BuffType>().Where(buff => buff != BuffType.NO).Select(BuffIcon.KeyOf);

    /// <summary>
    /// Each weapon class needs two pictures, an icon and a badge.
    /// </summary>
    public static IEnumerable<string> WeaponClasses =>
        [.. Enum.GetValues<BingQiType>().Select(ArtText.Icon), .. Enum.GetValues<BingQiType>().Select(ArtText.Badge)];

    /// <summary>
    /// Attributes share the key scheme of the activities, so their icons are checked along with
    /// them.
    /// </summary>
    public static IEnumerable<string> Activities =>
        Enum.GetValues<HuoDongIcon>().Where(icon => icon != HuoDongIcon.行动力).Select(ActivityIcons.KeyOf)
            .Concat(Attributes.All.Select(ActivityIcons.KeyOf));

    protected override void Check()
    {
        EachDrawn(M_GItem.All, ItemText.Icon);
        EachDrawn(M_GWuGong.All, ArtText.Emblem);
        EachDrawn(M_GLianSuo.All, ArtText.Icon);
        foreach (var key in Buffs.Concat(WeaponClasses).Concat(Activities).Concat(PictureKeys.All))
        {
            if (!Pictures.Exists(key))
                Report(new(FileOf(key), 0, "The game shows this picture, but it is not drawn."));
        }
    }

    private static string FileOf(string key) => $"content/art/{key}.svg";

    private void EachDrawn<T>(IEnumerable<T> rows, Func<T, string> keyOf) where T : TableRow
    {
        foreach (var row in rows.Where(row => !Pictures.Exists(keyOf(row))))
            Report(row.Fault($"needs the picture {FileOf(keyOf(row))}"));
    }
}
