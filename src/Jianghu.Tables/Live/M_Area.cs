namespace Jianghu.Tables;

/// <summary>A place within a region.</summary>
public sealed class M_Area : Row<M_Area>
{
    public string f_chnname { get; set => field = Changed(value); } = "";
    public DiDian f_didian { get; set => field = Changed(value); }
    public bool f_islock { get; set => field = Changed(value); }
    public UnlockDiQuType f_unlocktype { get; set => field = Changed(value); }

    // The age at which it opens; only 20 is acted on.
    public int f_unlockvalue { get; set => field = Changed(value); }

    // Unused.
    public bool f_isdefault { get; set => field = Changed(value); }

    public BattleBackGround f_groundtype { get; set => field = Changed(value); }

    // Who speaks on entering. Quests never place anyone in such an area.
    [Names<M_Npc>(MayBeEmpty = true)]
    public string f_defaultnpc { get; set => field = Changed(value); } = "";
}
