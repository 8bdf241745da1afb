namespace Jianghu.Tables;

/// <summary>One condition that an NPC sets for joining the party.</summary>
public sealed class M_GYaoQing : Row<M_GYaoQing>
{
    [Names<M_Npc>]
    public string f_juesename { get; set => field = Changed(value); } = "";
    public YaoQingType f_yaoqingtype { get; set => field = Changed(value); }
    public int f_intvalue { get; set => field = Changed(value); }

    // A rank's name, or an NPC key.
    [Names<M_Npc>(When = nameof(f_yaoqingtype), Is = [YaoQingType.某人队友])]
    public string f_stringvalue { get; set => field = Changed(value); } = "";
}
