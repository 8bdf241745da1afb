namespace Jianghu.Game;

// Making bag rows. Nothing here saves.
public static partial class ExtensionMethods
{
    /// <summary>Adds to the owner's stack of the item, or starts one.</summary>
    public static M_XingNang AddToXingNang(this M_GItem gItem, string juesename, int qty)
    {
        if (Bag.Find(juesename, gItem.f_name) is not { } stack)
            return gItem.CreateXingNang(juesename, qty);
        stack.f_qty += qty;
        return stack;
    }

    public static M_XingNang CreateXingNang(this M_GItem gItem, string juesename, int qty)
    {
        var row = NewBagRow(gItem.f_name, gItem.f_type, gItem.f_rare, qty);
        row.f_juesename = juesename;
        row.f_isnew = juesename == Hero.Key;
        return row;
    }

    /// <summary>Rolls a piece whose fixed bonuses count towards its number of bonuses. The caller sets the owner.</summary>
    public static M_XingNang CreateZhuangBei(this M_PeiFang peiFang) => GearRoll.Roll(peiFang, fixedOnTop: false);

    /// <summary>A bag row that nobody owns yet.</summary>
    public static M_XingNang NewBagRow(string item, ItemType type, ItemRare rare, int qty)
    {
        var row = M_XingNang.NewEntity();
        row.f_name = ID.create().ToString();
        row.f_daojuname = item;
        row.f_type = type;
        row.f_rare = rare;
        row.f_qty = qty;
        return row;
    }
}
