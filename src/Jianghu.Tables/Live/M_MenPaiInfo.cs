namespace Jianghu.Tables;

/// <summary>The state of the sect that the protagonist leads.</summary>
public sealed class M_MenPaiInfo : Row<M_MenPaiInfo>
{
    /// <summary>The table's one row.</summary>
    public static M_MenPaiInfo Current => GetEntity(0);

    public int f_lv { get; set => field = Changed(value); }

    // Combat strength, production and cohesion.
    public int f_zhandouli { get; set => field = Changed(value); }
    public int f_shengchanli { get; set => field = Changed(value); }
    public int f_ningjuli { get; set => field = Changed(value); }

    public FangZhen f_fangzhen { get; set => field = Changed(value); }

    // The attribute bonus that every member now carries.
    public int f_zengyi { get; set => field = Changed(value); }

    // The head's salary bonus, as a fraction.
    public float f_fenglu { get; set => field = Changed(value); }

    public MenPaiTuFa f_zengyitufa { get; set => field = Changed(value); }
    public MenPaiTuFa f_fenglutufa { get; set => field = Changed(value); }
}
