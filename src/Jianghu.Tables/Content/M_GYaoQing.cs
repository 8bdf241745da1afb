namespace Jianghu.Tables;

/// <summary>One condition that an NPC sets for joining the party.</summary>
public sealed class M_GYaoQing : Row<M_GYaoQing>
{
    public string f_juesename { get; set => field = Changed(value); } = "";
    public YaoQingType f_yaoqingtype { get; set => field = Changed(value); }
    public int f_intvalue { get; set => field = Changed(value); }

    // A rank's name, or an NPC key.
    public string f_stringvalue { get; set => field = Changed(value); } = "";
}
