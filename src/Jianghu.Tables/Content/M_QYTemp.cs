namespace Jianghu.Tables;

/// <summary>An NPC's rival, whom the generator writes into the challenge-letter and duel wishes.</summary>
[Names<M_Npc>]
public sealed class M_QYTemp : Row<M_QYTemp>
{
    [Names<M_Npc>]
    public string f_target { get; set => field = Changed(value); } = "";
}
