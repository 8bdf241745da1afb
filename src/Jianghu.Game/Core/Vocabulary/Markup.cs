namespace Jianghu.Game;

/// <summary>The emphasis marks of conversation text.</summary>
public static class Markup
{
    private const int WarningStyle = 6;

    public static string Em(int style, string text) => $"[em{style}]{text}[/em{style}]";

    /// <summary>A warning, or whatever else the player must not overlook.</summary>
    public static string Warning(string text) => Em(WarningStyle, text);

    public static string Graded(ItemRare rare, string text) => Em((int)rare + 1, text);

    /// <summary>The item's name in the colour of its grade.</summary>
    public static string Graded(M_GItem item) => Graded(item.f_rare, item.f_chnname);
}
