namespace Jianghu.Game;

/// <summary>A martial art as a fight sees it, at one level: a move, or for an inner art its life and passives.</summary>
public sealed class WuGong(string name, BingQiType bingqi, WuGongRare rare, bool haszhaoshi)
{
    private const float BasicAveragePower = 18;

    public WuGong(M_JSWugong known)
        : this(known, known.Art())
    {
    }

    private WuGong(M_JSWugong known, M_GWuGong art)
        : this(art.f_chnname, known.f_wugongtype, art.f_rare, !known.IsInternal())
    {
        wuGong = art;
        var level = known.CurrentLevel();
        if (hasZhaoShi)
            TakeMove(art, level);
        else
            TakeInnerArt(art, level);
        avgWeili = Catalog.Curve(art.f_rare, known.f_currentlv).f_avgweili;
    }

    public string name { get; } = name;
    public BingQiType bingQi { get; } = bingqi;
    public WuGongRare rare { get; } = rare;

    /// <summary>Whether the art gives a move. Inner arts give none.</summary>
    public bool hasZhaoShi { get; } = haszhaoshi;

    /// <summary>The catalogue row; a basic move has none.</summary>
    public M_GWuGong? wuGong { get; }

    public int cost { get; set; }
    public float weiLi { get; set; }
    public float delay { get; private set; }
    public ZhaoShiAttackArea? attackArea { get; private set; }
    public List<WuGongBuff> buffs { get; private set; } = [];
    public List<WuGongPassive> passives { get; private set; } = [];
    public FXType zhaoShiFX { get; private set; }
    public SlashFXType slashFX { get; private set; }
    public float zhaoShiMingZhong { get; private set; }
    public int hp { get; private set; }
    public float zhenqiUp { get; private set; }

    /// <summary>The average power of arts of this grade and level, by which the AI ranks its moves.</summary>
    public float avgWeili { get; private set; }

    /// <summary>Makes this a move that no table describes.</summary>
    public void setZhaoShi(
        int cost, ZhaoShiAttackArea area, List<WuGongBuff> buffs, float weili, float delay, float mingzhong,
        SlashFXType slashFX, FXType zhaoShiFX)
    {
        (this.cost, weiLi, this.delay, zhaoShiMingZhong) = (cost, weili, delay, mingzhong);
        (this.slashFX, this.zhaoShiFX) = (slashFX, zhaoShiFX);
        attackArea = area.clone();
        this.buffs = buffs;
        passives = [];
        avgWeili = BasicAveragePower;
    }

    private void TakeMove(M_GWuGong art, M_GWuGongDetail level)
    {
        (cost, weiLi, delay, zhaoShiMingZhong) = (art.f_cost, level.f_weili, art.f_jiange, art.f_mingzhong);
        (slashFX, zhaoShiFX) = (art.f_slashfx, art.f_hitfx);
        attackArea = new ZhaoShiAttackArea(M_AttackArea.Get(art.f_attackareaname));
        buffs = art.Buffs(level);
    }

    private void TakeInnerArt(M_GWuGong art, M_GWuGongDetail level)
    {
        (hp, zhenqiUp) = (level.f_hp, level.f_zhenqiup);
        passives =
        [
            new(art.f_beidong1, level.f_b1value),
            new(art.f_beidong2, level.f_b2value),
            new(art.f_beidong3, level.f_b3value),
        ];
        passives.RemoveAll(passive => passive.type == BeiDongType.NO);
    }
}
