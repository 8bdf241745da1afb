namespace Jianghu.Game;

/// <summary>Bag rows by owner: the protagonist (<see cref="Hero.Key"/>), an NPC or a shop. Nothing here saves.</summary>
public static class Bag
{
    public static List<M_XingNang> Of(string owner) => M_XingNang.FindEntities(row => row.f_juesename == owner);

    public static M_XingNang? Find(string owner, string item) =>
        M_XingNang.FindEntity(row => row.f_juesename == owner && row.f_daojuname == item);

    /// <summary>The size of the owner's first stack of the item.</summary>
    public static int Count(string owner, string item) => Find(owner, item)?.f_qty ?? 0;

    /// <summary>The piece of equipment with this id, whoever owns it. An id below 1 stands for none.</summary>
    public static M_XingNang? Piece(long zhuangbeiid) =>
        zhuangbeiid > 0 ? M_XingNang.FindEntity(row => row.f_zhuangbeiid == zhuangbeiid) : null;

    /// <summary>Adds a catalogue item to the protagonist's bag.</summary>
    public static M_XingNang Give(string item, int qty = 1) => M_GItem.Get(item).AddToXingNang(Hero.Key, qty);

    /// <summary>Makes a row the protagonist's, and marks it as new.</summary>
    public static void Receive(M_XingNang row) => (row.f_juesename, row.f_isnew) = (Hero.Key, true);

    /// <summary>Takes from a stack, and drops the row when nothing is left.</summary>
    public static void Remove(M_XingNang row, int qty = 1)
    {
        row.f_qty -= qty;
        if (row.f_qty <= 0)
            row.Delete();
    }

    /// <summary>The catalogue entry of a bag row.</summary>
    public static M_GItem Item(this M_XingNang row) => M_GItem.Get(row.f_daojuname);
}
