namespace Jianghu.Tables;

/// <summary>A stack of items or one piece of equipment, in anyone's bag or shop.</summary>
public sealed class M_XingNang : Row<M_XingNang>, IAttributes
{
    /// <summary>Follows a seller's key in the owner of the goods on its shelves, and may be followed by a shelf's name.</summary>
    public const string ShopMark = "_shop";

    /// <summary>The owner of the starter gear that waits for the protagonist to join a sect.</summary>
    public const string StarterOwner = "新手装备";

    // Owner: "ZhuJue", an NPC key, an NPC key and "_shop", or the starter gear's.
    [Names<M_Npc>(Also = [M_ZhuJue.OwnerKey, StarterOwner], Mark = ShopMark)]
    public string f_juesename { get; set => field = Changed(value); } = "";

    // Key of the item.
    [Names<M_GItem>]
    public string f_daojuname { get; set => field = Changed(value); } = "";

    public ItemType f_type { get; set => field = Changed(value); }

    // Identifies a piece of equipment; 0 on stacks.
    public long f_zhuangbeiid { get; set => field = Changed(value); }

    public int f_qty { get; set => field = Changed(value); }
    public ItemRare f_rare { get; set => field = Changed(value); }

    // Main value: a weapon's attack or an armour's life.
    public int f_zhushuxing { get; set => field = Changed(value); }

    // Bonuses while worn.
    public int f_lvli { get; set => field = Changed(value); }
    public int f_gengu { get; set => field = Changed(value); }
    public int f_tipo { get; set => field = Changed(value); }
    public int f_shenfa { get; set => field = Changed(value); }

    // Worn by the protagonist; never set on an NPC's gear.
    public bool f_iseuipped { get; set => field = Changed(value); }

    // Unused.
    public int f_showlv { get; set => field = Changed(value); }
    public int f_hidelv { get; set => field = Changed(value); }

    // Newly received.
    public bool f_isnew { get; set => field = Changed(value); }
}
