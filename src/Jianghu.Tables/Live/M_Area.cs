namespace Jianghu.Tables;

/// <summary>A place within a region.</summary>
public sealed class M_Area : Row<M_Area>
{
    public string f_chnname { get; set; } = "";
    public DiDian f_didian { get; set; }
    public bool f_islock { get; set; }
    public UnlockDiQuType f_unlocktype { get; set; }

    // The age at which it opens; only 20 is acted on.
    public int f_unlockvalue { get; set; }

    // Unused.
    public bool f_isdefault { get; set; }

    public BattleBackGround f_groundtype { get; set; }

    // Who speaks on entering. Quests never place anyone in such an area.
    public string f_defaultnpc { get; set; } = "";
}
