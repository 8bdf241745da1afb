namespace Jianghu.Game;

/// <summary>
/// A move as one fighter holds it in one fight. Cost, power and area are its own, so what chain bonuses do to them never
/// reaches the snapshot, which a re-fight uses again.
/// </summary>
public sealed class ZhaoShi(WuGong wugong)
{
    private ZhaoShiAttackArea _area = wugong.attackArea!;
    private AreaOutline? _outline;

    /// <summary>The basic move of a weapon class.</summary>
    public ZhaoShi(BingQiType bingQi) : this(BasicArt(bingQi))
    {
    }

    public BingQiType bingQi => wugong.bingQi;

    public string name => wugong.name;

    /// <summary>Null for a basic move.</summary>
    public M_GWuGong? Art => wugong.wuGong;

    public WuGongRare rare => wugong.rare;

    public int cost { get; set; } = wugong.cost;

    public float weiLi { get; set; } = wugong.weiLi;

    public float AveWeiLi => wugong.avgWeili;

    public float delay => wugong.delay;

    public float mingZhong => wugong.zhaoShiMingZhong;

    public IReadOnlyList<WuGongBuff> buffs => wugong.buffs;

    public FXType zhaoShiFX => wugong.zhaoShiFX;

    public SlashFXType slashFX => wugong.slashFX;

    public LianSuo_MP LianSuo_MP => Art?.f_liansuo_mp ?? LianSuo_MP.无;

    public LianSuo_FG LianSuo_FG1 => Art?.f_liansuo_fg1 ?? LianSuo_FG.无;

    public LianSuo_FG LianSuo_FG2 => Art?.f_liansuo_fg2 ?? LianSuo_FG.无;

    public ZhaoShiAttackArea attackArea
    {
        get => _area;
        set => (_area, _outline) = (value, null);
    }

    public AreaOutline Outline => _outline ??= new(_area);

    public bool IsBasic => rare == WuGongRare.基础;

    /// <summary>A great move darkens the screen and takes longer to land.</summary>
    public bool IsGreat => slashFX is >= SlashFXType.XiangLongZhang and not SlashFXType.NO;

    public bool Fits(BingQiType weapon) => bingQi == weapon || bingQi == BingQiType.内功;

    /// <summary>The AI's estimate: distance alone, whatever the direction and breadth.</summary>
    public bool isHit(Vector2 attacker, Vector2 defender)
    {
        var distance = Vector2.Distance(attacker, defender);
        return distance >= _area.DeadZone && distance <= _area.Reach;
    }

    private static WuGong BasicArt(BingQiType kind)
    {
        var (area, slash, hit) = kind switch
        {
            BingQiType.拳 => (ZhaoShiAttackArea.getNormalQuan(), SlashFXType.Quan_JiChu, FXType.ExplosionNovaSmallFire),
            BingQiType.刀 => (ZhaoShiAttackArea.getNormalJian(), SlashFXType.Dao_JiChu, FXType.SwordHitRed),
            BingQiType.剑 => (ZhaoShiAttackArea.getNormalJian(), SlashFXType.Jian_JiChu, FXType.SwordHitBlue),
            BingQiType.枪 => (ZhaoShiAttackArea.getNormalQiang(), SlashFXType.Qiang_JiChu, FXType.SwordHitYellow),
            BingQiType.棍 => (ZhaoShiAttackArea.getNormalQiang(), SlashFXType.Gun_JiChu, FXType.ExplosionNovaSmallBlue),
            BingQiType.暗器 => (ZhaoShiAttackArea.getNormalAnQi(), SlashFXType.AnQi_JiChu, FXType.BulletExplosionPink),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Only a weapon class has a basic move."),
        };
        var art = new WuGong(ExtensionMethods.JiChuZhaoShi(kind), kind, WuGongRare.基础, true);
        art.setZhaoShi(0, area, [], WuGongManager.getJiChuWeiLi(kind), WuGongManager.getCommonDelay(kind),
            WuGongManager.getCommonMingZhong(kind), slash, hit);
        return art;
    }
}
