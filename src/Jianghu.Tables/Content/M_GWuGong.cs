namespace Jianghu.Tables;

/// <summary>The catalogue of martial arts.</summary>
public sealed class M_GWuGong : Row<M_GWuGong>
{
    public string f_chnname { get; set => field = Changed(value); } = "";
    public BingQiType f_type { get; set => field = Changed(value); }
    public WuGongRare f_rare { get; set => field = Changed(value); }
    public LianSuo_MP f_liansuo_mp { get; set => field = Changed(value); } = LianSuo_MP.无;
    public LianSuo_FG f_liansuo_fg1 { get; set => field = Changed(value); }
    public LianSuo_FG f_liansuo_fg2 { get; set => field = Changed(value); }

    // Inner energy that one use spends.
    public int f_cost { get; set => field = Changed(value); }

    public SlashFXType f_slashfx { get; set => field = Changed(value); } = SlashFXType.NO;
    public FXType f_hitfx { get; set => field = Changed(value); } = FXType.NO;

    // A move's statuses; their layers are f_b1value to f_b3value of the level's row.
    public BuffType f_buff1 { get; set => field = Changed(value); } = BuffType.NO;
    public BuffTarget f_bufftarget1 { get; set => field = Changed(value); }
    public BuffType f_buff2 { get; set => field = Changed(value); } = BuffType.NO;
    public BuffTarget f_bufftarget2 { get; set => field = Changed(value); }
    public BuffType f_buff3 { get; set => field = Changed(value); } = BuffType.NO;
    public BuffTarget f_bufftarget3 { get; set => field = Changed(value); }

    // An inner art's passives; their strengths come from the same three columns.
    public BeiDongType f_beidong1 { get; set => field = Changed(value); }
    public BeiDongType f_beidong2 { get; set => field = Changed(value); }
    public BeiDongType f_beidong3 { get; set => field = Changed(value); }

    // How to come by it, for the encyclopedia.
    public string f_huodefangfa { get; set => field = Changed(value); } = "";

    [Names<M_AttackArea>(When = nameof(f_type), Unless = [BingQiType.内功])]
    public string f_attackareaname { get; set => field = Changed(value); } = "";

    // How far the action gauge drops after the move.
    public int f_jiange { get; set => field = Changed(value); }

    // Hit chance in percent.
    public int f_mingzhong { get; set => field = Changed(value); }
}
