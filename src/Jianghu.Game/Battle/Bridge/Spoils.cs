namespace Jianghu.Game;

/// <summary>What the protagonist takes from the beaten.</summary>
public static class Spoils
{
    private const int FurtherRowPercent = 25;

    /// <summary>Between half and all of a purse, which is full again the next time.</summary>
    public static void TakeMoney(M_Npc npc, string lead)
    {
        var amount = Rng.Range(Num.Round(npc.f_gold * 0.5f), npc.f_gold);
        M_ZhuJue.Current.f_gold += amount;
        GameResult.Append(lead + amount.ToGoldString(), ResultType.GOOD);
    }

    public static void FindGear(ItemRare grade)
    {
        var recipes = M_PeiFang.FindEntities(recipe => recipe.f_chanwurare == grade && recipe.f_chanwutype.isZhuangBei());
        var piece = Rng.Pick(recipes).CreateZhuangBei();
        piece.f_juesename = Hero.Key;
        GoalProgress.Obtained(piece);
        GameResult.Append($"获得了「{piece.Item().f_chnname}」", ResultType.GOOD);
    }

    /// <summary>One row of the NPC's bag for sure, and each other by chance.</summary>
    public static void Rob(M_Npc npc)
    {
        var rows = Bag.Of(npc.f_name);
        var sure = Rng.PickOrNull(rows);
        foreach (var row in rows.Where(row => row == sure || Rng.Percent(FurtherRowPercent)))
            Take(row);
    }

    // A worn piece keeps lending its bonuses until the year's end, when the NPC notices the loss and finds another.
    private static void Take(M_XingNang row)
    {
        var count = Rng.Range(1, row.f_qty + 1);
        if (count >= row.f_qty)
            row.f_juesename = Hero.Key;
        else
            Split(row, count);

        var item = row.Item();
        GameResult.Append($"抢到了「{item.f_chnname}」" + (count > 1 ? $"×{count}" : ""), ResultType.GOOD);
        if (item.f_type.isZhuangBei())
            GoalProgress.Obtained(row);
    }

    private static void Split(M_XingNang row, int count)
    {
        row.f_qty -= count;
        if (Bag.Find(Hero.Key, row.f_daojuname) is { } stack)
        {
            stack.f_qty += count;
            return;
        }
        var share = row.Duplicate();
        (share.f_name, share.f_juesename, share.f_qty) = (ID.create().ToString(), Hero.Key, count);
    }
}
