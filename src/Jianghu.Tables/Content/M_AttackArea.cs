namespace Jianghu.Tables;

/// <summary>The shape that a move strikes, in board units.</summary>
public sealed class M_AttackArea : Row<M_AttackArea>
{
    public AttackAreaType f_type { get; set => field = Changed(value); }

    // A sector: degrees, outer and inner radius. A filled one ignores the inner radius.
    public int f_squald_angle { get; set => field = Changed(value); }
    public int f_squald_max { get; set => field = Changed(value); }
    public int f_squald_min { get; set => field = Changed(value); }
    public bool f_squald_isfill { get; set => field = Changed(value); }

    // A rectangle: its reach, and half its breadth.
    public int f_square_width { get; set => field = Changed(value); }
    public int f_square_height { get; set => field = Changed(value); }
}
