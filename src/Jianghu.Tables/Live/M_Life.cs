namespace Jianghu.Tables;

/// <summary>Life records. Play does not read them.</summary>
public sealed class M_Life : Row<M_Life>
{
    public int f_old { get; set; }
    public string f_detail { get; set; } = "";
}
