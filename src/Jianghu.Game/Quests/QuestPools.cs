namespace Jianghu.Game;

/// <summary>What quests draw their foes and their rewards from. An empty pool gives null, and makes nothing.</summary>
public static class QuestPools
{
    private const int MostPieces = 2;

    /// <summary>A row of the power table within the band, both ends included.</summary>
    public static M_NpcGongLi? DrawPower(int least, int most, Func<M_NpcGongLi, bool>? fits = null) =>
        Rng.PickOrNull(M_NpcGongLi.FindEntities(row =>
            row.f_gongli >= least && row.f_gongli <= most && fits?.Invoke(row) != false));

    /// <summary>The grade so many times in a hundred, and otherwise the one below it, if there is one.</summary>
    public static ItemRare UpTo(ItemRare grade, int percent) => Rng.Percent(percent) || grade == ItemRare.一阶 ? grade : grade - 1;

    /// <summary>The shop rules for collectibles of a grade. An item that several shops sell counts several times.</summary>
    public static List<M_Shop> Collectibles(ItemRare grade) =>
        M_Shop.FindEntities(rule => rule.f_rare == grade && rule.f_type.IsCollectible());

    public static bool IsAlwaysInStock(M_Shop rule) => rule.f_chuxianjilv >= 1;

    /// <summary>Gives one or two of a common collectible, if the grade has any, and adds its line to the open popup.</summary>
    /// <param name="except">An item that must not be the one given.</param>
    public static void GiveCollectible(ItemRare grade, string except = "")
    {
        var offers = Collectibles(grade).FindAll(offer => IsAlwaysInStock(offer) && offer.f_daojuname != except);
        if (Rng.PickOrNull(offers) is not { } rule)
            return;
        var count = Rng.Range(1, MostPieces + 1);
        var item = Bag.Give(rule.f_daojuname, count).Item();
        GameResult.Append($"获得了「{item.f_chnname}」×{count}", ResultType.GOOD);
    }
}
