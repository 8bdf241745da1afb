namespace Jianghu.Game;

/// <summary>What the list of the martial-arts page shows of one known art, read off its rows.</summary>
public sealed record KnownArtLook(
    string Name,
    SKColor NameColor,
    string Emblem,
    ItemRare Grade,
    string Kind,
    string Weapon,
    int Level,
    ArtProgress Progress,
    List<string> ChainIcons)
{
    public static KnownArtLook Of(M_JSWugong known)
    {
        var art = known.Art();
        var chains = ChainRule.ChainsOf(known.f_liansuo_mp, known.f_liansuo_fg1, known.f_liansuo_fg2);
        return new(
            art.f_chnname, art.f_rare.getRareTextColor(), ArtText.Emblem(art), art.f_rare.ItemGrade(), ArtText.Icon(art.f_type),
            ArtText.Badge(known.f_wugongtype), known.f_currentlv, new ArtProgress(known), [.. chains.Select(ArtText.Icon)]);
    }
}
