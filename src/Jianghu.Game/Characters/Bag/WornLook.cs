namespace Jianghu.Game;

/// <summary>What the slot of the worn weapon or armour shows of the piece, read off its rows.</summary>
public sealed record WornLook(
    string Name, SKColor NameColor, string Icon, ItemRare Grade, string Badge, string MainLine, List<string> Bonuses)
{
    public static WornLook Of(M_XingNang worn, bool isWeapon)
    {
        var item = worn.Item();
        return new(
            item.f_chnname,
            worn.f_rare.getRareTextColor(),
            ItemText.Icon(item),
            worn.f_rare,
            isWeapon ? ArtText.Badge(worn.f_type.GetBingQiType()) : "",
            ItemText.MainLine(worn.f_type, $"{worn.f_zhushuxing}"),
            [.. ItemText.BonusLines(worn.Bonus)]);
    }
}
