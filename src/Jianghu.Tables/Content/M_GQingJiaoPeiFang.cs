namespace Jianghu.Tables;

/// <summary>A blueprint handed over with a lesson in a life skill.</summary>
public sealed class M_GQingJiaoPeiFang : Row<M_GQingJiaoPeiFang>
{
    // The skill's name, such as 锻造.
    public string f_type { get; set => field = Changed(value); } = "";

    public int f_lv { get; set => field = Changed(value); }

    // Item key of the blueprint.
    [Names<M_GItem>]
    public string f_peifangname { get; set => field = Changed(value); } = "";

    // Already handed over.
    public bool f_geted { get; set => field = Changed(value); }
}
