namespace Jianghu.Tables;

/// <summary>The shape that a move strikes, in board units.</summary>
public sealed class M_AttackArea : Row<M_AttackArea>
{
    public AttackAreaType f_type { get; set; }

    // A sector: degrees, outer and inner radius. A filled one ignores the inner radius.
    public int f_squald_angle { get; set; }
    public int f_squald_max { get; set; }
    public int f_squald_min { get; set; }
    public bool f_squald_isfill { get; set; }

    // A rectangle: its reach, and half its breadth.
    public int f_square_width { get; set; }
    public int f_square_height { get; set; }
}
