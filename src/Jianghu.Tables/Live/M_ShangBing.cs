namespace Jianghu.Tables;

/// <summary>An injury of the protagonist; at most one for each kind and body part.</summary>
public sealed class M_ShangBing : Row<M_ShangBing>
{
    public string f_mingcheng { get; set; } = "";

    // Years left to treat it; 0 or less is permanent.
    public int f_nianxian { get; set; }

    public ShangBingType f_type { get; set; }

    // Never set: a cured injury is deleted.
    public bool f_iscure { get; set; }

    public ShangBingBuWei f_buwei { get; set; }
    public ShangBingChengDu f_chengdu { get; set; }

    // Penalties in force, 0 or less. Internal: attribute cap, lifespan. External: attribute bonus, cap.
    public int f_value1 { get; set; }
    public int f_value2 { get; set; }
}
