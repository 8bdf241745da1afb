namespace Jianghu.Tables;

/// <summary>The catalogue of martial arts.</summary>
public sealed class M_GWuGong : Row<M_GWuGong>
{
    public string f_chnname { get; set; } = "";
    public BingQiType f_type { get; set; }
    public WuGongRare f_rare { get; set; }
    public LianSuo_MP f_liansuo_mp { get; set; } = LianSuo_MP.无;
    public LianSuo_FG f_liansuo_fg1 { get; set; }
    public LianSuo_FG f_liansuo_fg2 { get; set; }

    // Inner energy that one use spends.
    public int f_cost { get; set; }

    public SlashFXType f_slashfx { get; set; } = SlashFXType.NO;
    public FXType f_hitfx { get; set; } = FXType.NO;

    // A move's statuses; their layers are f_b1value to f_b3value of the level's row.
    public BuffType f_buff1 { get; set; } = BuffType.NO;
    public BuffTarget f_bufftarget1 { get; set; }
    public BuffType f_buff2 { get; set; } = BuffType.NO;
    public BuffTarget f_bufftarget2 { get; set; }
    public BuffType f_buff3 { get; set; } = BuffType.NO;
    public BuffTarget f_bufftarget3 { get; set; }

    // An inner art's passives; their strengths come from the same three columns.
    public BeiDongType f_beidong1 { get; set; }
    public BeiDongType f_beidong2 { get; set; }
    public BeiDongType f_beidong3 { get; set; }

    // How to come by it, for the encyclopedia.
    public string f_huodefangfa { get; set; } = "";

    public string f_attackareaname { get; set; } = "";

    // How far the action gauge drops after the move.
    public int f_jiange { get; set; }

    // Hit chance in percent.
    public int f_mingzhong { get; set; }
}
