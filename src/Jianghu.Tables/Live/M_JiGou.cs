namespace Jianghu.Tables;

/// <summary>Commissions completed for the three organisations (the exp columns; the lv columns are unused).</summary>
public sealed class M_JiGou : Row<M_JiGou>
{
    /// <summary>The table's one row.</summary>
    public static M_JiGou Current => GetEntity(0);

    public int f_liushanmenlv { get; set => field = Changed(value); }
    public int f_liushanmenexp { get; set => field = Changed(value); }
    public int f_zhuihungelv { get; set => field = Changed(value); }
    public int f_zhuihungeexp { get; set => field = Changed(value); }
    public int f_biaojulv { get; set => field = Changed(value); }
    public int f_biaojuexp { get; set => field = Changed(value); }
}
