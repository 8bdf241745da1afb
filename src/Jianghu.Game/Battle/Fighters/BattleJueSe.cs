namespace Jianghu.Game;

/// <summary>A combatant: everything about one character that changes in a fight. The snapshot is only ever read.</summary>
public sealed partial class BattleJueSe
{
    public const float ReadyGauge = Combat.ReadyGauge;

    // 内功 sets the inner power that a fight begins with and the most that can be held; 身法 sets the stride.
    private const int NeiGongPerOpeningQi = 25;
    private const int NeiGongPerMaxQi = 15;
    private const int BaseMaxQi = 4;
    private const float ShenFaPerStride = 10;
    private const float BaseStride = 100;

    // Fifty gains of 0.02 add up to a hair under 1, which must still count as a whole point.
    private const float QiRoundingSlack = 0.001f;

    private readonly ZhaoShi _bestZhaoShi;

    public BattleJueSe(JueSe snapshot, int id, BattleJueSeType side, IBattleJueSeCall call)
    {
        (jueSe, ID, jueSeType, Call) = (snapshot, id, side, call);
        (lvLi, jinGu) = (snapshot.lvLi, snapshot.jinGu);
        hp = maxhp = BestOfArts(art => art.hp) + (snapshot.tiPo * Combat.LifePerTiPo) + snapshot.fangJu.xueLiang;
        zhenqiF = snapshot.neiGong / NeiGongPerOpeningQi;
        maxzhenqi = (snapshot.neiGong / NeiGongPerMaxQi) + BaseMaxQi;
        zhenqiUp = ((BestOfArts(art => art.zhenqiUp) / 100) + 1) * 2;
        spd = Combat.Speed(snapshot.shenFa);
        moveRange = (snapshot.shenFa / ShenFaPerStride) + BaseStride;
        rotaion = IsFoe ? -90 : 90;
        zhaoshi = [new(bingqi), .. snapshot.wuGongs.Where(art => art.hasZhaoShi).Select(art => new ZhaoShi(art))];
        _bestZhaoShi = zhaoshi.Aggregate((best, move) => Outranks(move, best) ? move : best);
        AwakenPassives();
    }

    public JueSe jueSe { get; }

    public int ID { get; }

    public BattleJueSeType jueSeType { get; }

    public IBattleJueSeCall Call { get; }

    /// <summary>Its moves; the first is the basic move of its weapon.</summary>
    public IReadOnlyList<ZhaoShi> zhaoshi { get; }

    public int lvLi { get; set; }

    public int jinGu { get; set; }

    public int hp { get; set; }

    public int maxhp { get; set; }

    public bool isDead { get; set; }

    /// <summary>Inner power with its fraction.</summary>
    public float zhenqiF { get; set; }

    public int maxzhenqi { get; }

    /// <summary>Inner power regained in a hundred steps.</summary>
    public float zhenqiUp { get; set; }

    /// <summary>Gauge gained in a step.</summary>
    public float spd { get; set; }

    /// <summary>The gauge; the combatant acts at <see cref="ReadyGauge"/>.</summary>
    public float jindu { get; set; }

    /// <summary>By how much the gauge overshot, which settles who goes first.</summary>
    public float actionYouxianji { get; private set; }

    public Vector2 pos { get; set; }

    /// <summary>The facing in degrees.</summary>
    public float rotaion { get; set; }

    public float moveRange { get; set; }

    public float attackRate { get; set; } = 1;

    public float defenceRate { get; set; } = 1;

    public float mingZhongRate { get; set; } = 1;

    /// <summary>Factor on the hit chance of strikes against it: lower is nimbler.</summary>
    public float shanBiRate { get; set; } = 1;

    /// <summary>Added to every hit it takes.</summary>
    public int hurtPlus { get; set; }

    /// <summary>The share of a defender's defence that its strikes meet.</summary>
    public float chuantou { get; set; } = 1;

    /// <summary>Life to regain at the end of the action, or to rise with after falling.</summary>
    public int regHp { get; set; }

    public int zhenqi => (int)MathF.Floor(zhenqiF + QiRoundingSlack);

    public BingQiType bingqi => jueSe.wuQi.bingQi;

    public bool IsFoe => jueSeType == BattleJueSeType.DuiShou;

    public float LifeShare => maxhp > 0 ? (float)hp / maxhp : 0;

    public int TiersAbove(BattleJueSe other) => jueSe.dengJi - other.jueSe.dengJi;

    public bool canUse(ZhaoShi move) => move.Fits(bingqi) && zhenqi >= move.cost;

    public ZhaoShi getAIZhaoShi() => zhenqi >= _bestZhaoShi.cost ? _bestZhaoShi : zhaoshi[0];

    // The AI takes a dearer move for a better one, and makes up its mind before chain bonuses lower any cost.
    private bool Outranks(ZhaoShi move, ZhaoShi best) =>
        move.Fits(bingqi) && move.cost <= maxzhenqi && (move.AveWeiLi > best.AveWeiLi || move.cost > best.cost);

    private T BestOfArts<T>(Func<WuGong, T> gift) where T : INumber<T> => jueSe.wuGongs.Select(gift).Append(T.Zero).Max()!;
}
