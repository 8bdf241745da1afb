namespace Jianghu.Game;

/// <summary>Each code can be redeemed once an installation, so the list of used ones outlives every life.</summary>
public static class GiftCodes
{
    /// <summary>Reports through the results popup. False when the code should stay in the field.</summary>
    public static bool Redeem(string code)
    {
        GameResult.Begin();
        if (M_ZhuJue.Current.f_old < Ages.Disciple)
        {
            GameResult.Append("14岁后才能使用兑换码", ResultType.BAD);
            return false;
        }
        if (M_GCdKey.GetEntity(code) is not { } gift)
        {
            GameResult.Append("兑换码不正确", ResultType.BAD);
            return false;
        }
        if (DB.LoadKVToList(DBKey.CDKEY).Contains(code) || SavedLife.Record.f_cdkeys.Contains(code))
        {
            GameResult.Append("兑换码已使用", ResultType.BAD);
            return true;
        }
        Grant(gift);
        // The gift and the code are saved together first, and the store learns of the code after any save that holds them:
        // a crash before the store has the code too is mended as the save is next loaded, and a crash before the save
        // leaves the code unused. A life that ends marks its codes with its meridian points, whatever was saved.
        SavedLife.Record.f_cdkeys = [.. SavedLife.Record.f_cdkeys, code];
        DB.Save();
        return true;
    }

    /// <summary>
    /// Marks as used for ever the codes whose gifts are in the save that has just been read or written, and those that the
    /// save's copy of the store holds: a code is never unmarked, so one that the store lacks was lost there, as a letter
    /// of it changed, and would be redeemed again.
    /// </summary>
    public static void MarkSaved()
    {
        var used = DB.LoadKVToList(DBKey.CDKEY);
        IEnumerable<string> saved = [.. M_Legacy.FindEntity()?.f_cdkeys ?? [], .. M_Life.FindEntity()?.f_cdkeys ?? []];
        if (saved.Except(used).Distinct().ToList() is [_, ..] unmarked)
            DB.SaveKV(DBKey.CDKEY, [.. used, .. unmarked]);
    }

    private static void Grant(M_GCdKey gift)
    {
        if (gift.f_gold > 0)
        {
            M_ZhuJue.Current.f_gold += gift.f_gold;
            GameResult.Append("获得了" + gift.f_gold.Money(), ResultType.GOOD);
        }
        Give(gift.f_itemname1, gift.f_itemqty1);
        Give(gift.f_itemname2, gift.f_itemqty2);
    }

    private static void Give(string item, int qty)
    {
        if (item.Length > 0)
            GameResult.Append($"获得了「{Bag.Give(item, qty).Item().f_chnname}」×{qty}", ResultType.GOOD);
    }
}
