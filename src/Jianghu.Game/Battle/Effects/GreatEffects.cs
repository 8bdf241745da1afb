/*
 * Builds the two-part effect of each great move and keeps them in one table by effect type. The
 * constructor turns a character, a colour, a kind of grain and some release strokes into two
 * lists: the emblem, and the gathering grains followed by the blow. Release strokes are written as
 * if the blow began at 0, and the constructor shifts them to their place after the gathering. The
 * small helpers at the end supply strokes that many moves share, which an entry can adjust using a
 * with expression.
 */
using static Jianghu.Game.Pigment;
using static Jianghu.Tables.SlashFXType;

namespace Jianghu.Game;

/// <summary>A great move's moment: its character is stamped over the dark while force gathers, then the blow goes out.</summary>
public sealed class GreatEffect
{
    private const float ReleaseAt = 0.5f;
    /// <summary>
    /// Counted from ReleaseAt, so the whole effect lasts 1.4 seconds.
    /// </summary>
    private const float ReleaseSeconds = 0.9f;

    /// <summary>
    /// Shifts every release stroke by ReleaseAt and shortens it by its own Start, so that all end
    /// together: a Start of 0.12 becomes 0.62 and lasts 0.78, ending at 1.4. Any Seconds set on a
    /// release stroke is therefore overwritten, and its Start must stay below ReleaseSeconds or no
    /// time is left for it. The gathering runs 0.1 seconds into the blow, and the emblem 0.35, so
    /// the parts overlap without a gap.
    /// </summary>
    public GreatEffect(char character, SKColor color, Grain gathering, params Stroke[] release)
    {
        Emblem = [new Seal(color, character) { Seconds = 0.85f }];
        Strokes =
        [
            new Scatter(color, gathering, 18, Drift.Inward) { Seconds = ReleaseAt + 0.1f, Spread = 360, Range = 0.7f },
            .. release.Select(stroke =>
                stroke with { Start = stroke.Start + ReleaseAt, Seconds = ReleaseSeconds - stroke.Start }),
        ];
    }

    /// <summary>Drawn upright, clear of the attacker.</summary>
    public IReadOnlyList<Stroke> Emblem { get; }

    /// <summary>Drawn at the attacker, in its facing.</summary>
    public IReadOnlyList<Stroke> Strokes { get; }

    /// <summary>
    /// Built once and shared by every fight, so a stroke must be varied by copying it. Entries are
    /// set through the indexer: a type listed twice silently keeps the later effect, and reading a
    /// type that is not listed throws, so look it up with TryGetValue. Some entries compute their
    /// strokes: the six hues of 六脉神剑 turn by -20, -12, -4, 4, 12 and 20 degrees and start 0.04
    /// seconds apart, the last at 0.2, yet they all end together.
    /// </summary>
    public static IReadOnlyDictionary<SlashFXType, GreatEffect> All { get; } = new Dictionary<SlashFXType, GreatEffect>
    {
        [XiangLongZhang] = new('龙', Gold, Grain.Spark, Cloud(Gold), new Serpent(Gold) { Weight = 2.2f, Range = 1.25f }),
        [KuiHua] = new('葵', Blood, Grain.Petal,
            new Thrust(Blood) { Count = 13, Weight = 0.25f, Spread = 150 }, Swirl(Gold, Grain.Petal)),
        [TaiJiQuan] = new('柔', Snow, Grain.Puff, new Taiji(Snow) { Range = 0.5f }, Rings(Steel)),
        [TaiJiJian] = new('圆', Frost, Grain.Spark, new Taiji(Frost) { Range = 0.35f }, Swirl(Steel, Grain.Blade)),
        [DuGuJiuJian] = new('破', Snow, Grain.Blade, new Thrust(Steel) { Count = 9, Spread = 120 }, Flight(Snow, Grain.Blade, 9)),
        [YiYangZhi] = new('阳', Gold, Grain.Flame,
            new Thrust(Gold) { Weight = 2.2f, Range = 1.3f }, Rings(Flame) with { Range = 0.3f }),
        [HaMaGong] = new('蟾', Venom, Grain.Blot, new Ripple(Venom) { Count = 5, Weight = 3, Spread = 140 }, Cloud(Jade)),
        [XiaoHunZhang] = new('魂', Violet, Grain.Puff, Cloud(Violet), new Palm(Violet) { Weight = 2.2f }, Rain(Snow, Grain.Petal)),
        [打狗棍] = new('缠', Jade, Grain.Petal, new Sweep(Jade) { Count = 6, Weight = 0.6f }, Swirl(Venom, Grain.Petal)),
        [天机棍] = new('机', Steel, Grain.Shard, new Thrust(Gold) { Count = 8, Spread = 360, Range = 0.7f }, Rings(Steel)),
        [天女散花] = new('花', Peach, Grain.Petal, Rain(Peach, Grain.Petal) with { Count = 60 }, Rain(Gold, Grain.Spark)),
        [六脉神剑] = new('脉', Frost, Grain.Spark,
            [.. new[] { Blood, Flame, Gold, Jade, Steel, Violet }
                .Select((hue, i) => new Thrust(hue) { Turn = (i - 2.5f) * 8, Start = i * 0.04f })]),
        [辟邪剑法] = new('魅', Peach, Grain.Spark, new Crack(Peach) { Count = 5 }, new Sweep(Violet) { Count = 7, Weight = 0.25f }),
        [玄铁剑] = new('重', Snow, Grain.Shard,
            new Crack(Flame) { Count = 5, Weight = 2 }, new Thrust(Steel) { Weight = 6 }, Flight(Wood, Grain.Shard, 20)),
        [如来神掌] = new('佛', Gold, Grain.Petal,
            new Thrust(Gold) { Count = 16, Spread = 360, Weight = 0.4f }, new Palm(Gold) { Weight = 3.2f }),
        [血杀刀] = new('血', Blood, Grain.Blot,
            new Sweep(Blood) { Count = 2, Weight = 1.5f, Spread = 130 }, Flight(Blood, Grain.Blot, 34)),
        [火焰刀] = new('焰', Flame, Grain.Flame, new Sweep(Flame) { Weight = 1.8f, Spread = 120 }, Flight(Gold, Grain.Flame, 22)),
        [金蛇锥] = new('锥', Gold, Grain.Shard,
            [.. new[] { -22, 0, 22 }.Select(turn => new Serpent(Gold) { Weight = 0.6f, Turn = turn })]),
        [金蛇剑] = new('蛇', Gold, Grain.Blade, new Serpent(Gold) { Count = 2 }, new Thrust(Jade) { Weight = 1.4f }),
        [达摩棍] = new('禅', Flame, Grain.Puff,
            new Sweep(Gold) { Count = 3, Spread = 300, Range = 0.75f }, new Swing(Flame) { Weight = 1.8f }),
        [生死符] = new('符', Frost, Grain.Shard,
            Cloud(Frost), Rain(Frost, Grain.Shard), new Crack(Snow) { Count = 6, Spread = 360, Range = 0.4f }),
        [神刀斩] = new('斩', Snow, Grain.Spark,
            new Sweep(Steel) { Weight = 2.6f, Spread = 170 }, new Thrust(Snow) { Start = 0.12f, Range = 1.3f }),
        [弹指神通] = new('弹', Jade, Grain.Blot,
            new Thrust(Jade) { Weight = 0.7f, Range = 1.4f }, new Ripple(Snow) { Count = 6, Spread = 20 }),
        [空明拳] = new('空', Snow, Grain.Puff, Rings(Frost) with { Count = 6, Weight = 0.7f }, Swirl(Snow, Grain.Puff)),
        [天山折梅手] = new('梅', Peach, Grain.Petal,
            new Crack(Wood) { Count = 4, Weight = 2 }, Flight(Peach, Grain.Petal, 30), Rain(Snow, Grain.Blot)),
        [燎原百击] = new('燎', Flame, Grain.Spark,
            new Thrust(Flame) { Count = 15, Spread = 90, Weight = 0.7f }, Flight(Blood, Grain.Flame, 20)),
        [霸王枪] = new('霸', Blood, Grain.Shard,
            new Crack(Gold) { Count = 4, Weight = 1.5f }, new Thrust(Blood) { Weight = 4.5f, Range = 1.25f }),
    };

    /// <summary>
    /// Leaves Spread and the drift at the defaults of Scatter, as Flight does, while Rain and Swirl
    /// set both.
    /// </summary>
    private static Scatter Cloud(SKColor color) => new(color, Grain.Puff, 12) { Weight = 1.6f };

    private static Scatter Flight(SKColor color, Grain grain, int count) => new(color, grain, count) { Weight = 1.5f };

    /// <summary>
    /// Returned as a Scatter so that an entry can change it, as 天女散花 does when it raises the 26
    /// grains to 60.
    /// </summary>
    private static Scatter Rain(SKColor color, Grain grain) =>
        new(color, grain, 26, Drift.Falling) { Spread = 360, Weight = 1.2f };

    private static Scatter Swirl(SKColor color, Grain grain) =>
        new(color, grain, 18, Drift.Circling) { Spread = 360, Weight = 1.4f, Range = 0.8f };

    /// <summary>
    /// A Spread of 360 is what makes Ripple paint rings rather than arcs; anything less would give
    /// arcs along the facing. Entries may override the rest, as 一阳指 is listed under YiYangZhi with
    /// a Range of 0.3 to keep its rings small.
    /// </summary>
    private static Ripple Rings(SKColor color) => new(color) { Count = 3, Spread = 360, Range = 0.8f };
}
