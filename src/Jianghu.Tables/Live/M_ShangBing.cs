namespace Jianghu.Tables;

/// <summary>An injury of the protagonist; at most one for each kind and body part.</summary>
public sealed class M_ShangBing : Row<M_ShangBing>
{
    public string f_mingcheng { get; set => field = Changed(value); } = "";

    // Years left to treat it; 0 or less is permanent.
    public int f_nianxian { get; set => field = Changed(value); }

    public ShangBingType f_type { get; set => field = Changed(value); }

    // Never set: a cured injury is deleted.
    public bool f_iscure { get; set => field = Changed(value); }

    public ShangBingBuWei f_buwei { get; set => field = Changed(value); }
    public ShangBingChengDu f_chengdu { get; set => field = Changed(value); }

    // Penalties in force, 0 or less. Internal: attribute cap, lifespan. External: attribute bonus, cap.
    public int f_value1 { get; set => field = Changed(value); }
    public int f_value2 { get; set => field = Changed(value); }
}
