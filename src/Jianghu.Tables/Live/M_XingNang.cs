namespace Jianghu.Tables;

/// <summary>A stack of items or one piece of equipment, in anyone's bag or shop.</summary>
public sealed class M_XingNang : Row<M_XingNang>, IAttributes
{
    // Owner: "ZhuJue", an NPC key, or an NPC key and "_shop".
    public string f_juesename { get; set; } = "";

    // Key of the item.
    public string f_daojuname { get; set; } = "";

    public ItemType f_type { get; set; }

    // Identifies a piece of equipment; 0 on stacks.
    public long f_zhuangbeiid { get; set; }

    public int f_qty { get; set; }
    public ItemRare f_rare { get; set; }

    // Main value: a weapon's attack or an armour's life.
    public int f_zhushuxing { get; set; }

    // Bonuses while worn.
    public int f_lvli { get; set; }
    public int f_gengu { get; set; }
    public int f_tipo { get; set; }
    public int f_shenfa { get; set; }

    // Worn by the protagonist; never set on an NPC's gear.
    public bool f_iseuipped { get; set; }

    // Unused.
    public int f_showlv { get; set; }
    public int f_hidelv { get; set; }

    // Newly received.
    public bool f_isnew { get; set; }
}
