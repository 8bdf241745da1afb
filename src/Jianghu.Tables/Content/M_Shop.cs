namespace Jianghu.Tables;

/// <summary>One good that a seller may stock each year.</summary>
public sealed class M_Shop : Row<M_Shop>
{
    // The stock's owner key, which ends in "_shop" for a merchant.
    public string f_juesename { get; set; } = "";

    public string f_daojuname { get; set; } = "";
    public ItemType f_type { get; set; }
    public int f_minqty { get; set; }
    public int f_maxqty { get; set; }
    public ItemRare f_rare { get; set; }

    // Chance of being stocked, 0 to 1; 1 marks a staple.
    public float f_chuxianjilv { get; set; }
}
