/*
 * Builds one table from hit effect types to the strokes that draw them. Families lists shapes,
 * each with the types and colours that use it; Family turns each pair into an entry, and All
 * flattens the groups into a dictionary once, when the class is first used. The small builders
 * from Nova to Marked return stroke arrays, and several extend another, so a change to Gash or
 * Mist also reaches the shapes built on it. Strokes are painted in array order, so later ones
 * cover earlier ones.
 */
using static Jianghu.Game.Pigment;
using static Jianghu.Tables.FXType;

namespace Jianghu.Game;

/// <summary>What is drawn on a piece that is hit: a dozen shapes in the colours that their names give.</summary>
public static class HitEffects
{
    /// <summary>
    /// Each stroke multiplies the reach of 120 by its own Range, so 0.7 gives 84; none here sets
    /// Spread, so they fill the whole circle.
    /// </summary>
    public static EffectSpan Span { get; } = new(120, 360);

    /// <summary>
    /// ToDictionary throws on a repeated key, so a type listed in two families would make the class
    /// fail to initialise. A type in no family has no entry.
    /// </summary>
    public static IReadOnlyDictionary<FXType, Stroke[]> All { get; } = Families().SelectMany(family => family).ToDictionary();

    private static IEnumerable<IEnumerable<KeyValuePair<FXType, Stroke[]>>> Families() =>
    [
        Family(color => Nova(color, 0.8f), (RoundHitBlue, Steel), (RoundHitGreen, Jade), (RoundHitRed, Blood),
            (RoundHitYellow, Gold)),
        Family(color => Nova(color, 1.3f),
            (ExplosionNovaBlue, Steel), (ExplosionNovaFire, Flame), (ExplosionNovaGreen, Venom), (ExplosionNovaPink, Peach)),
        Family(Knock, (ExplosionNovaSmallBlue, Steel), (ExplosionNovaSmallFire, Flame), (ExplosionNovaSmallGreen, Venom),
            (ExplosionNovaSmallPink, Peach), (Hit_outer_1, Ink), (Hit_outer_2, Gold)),
        Family(Mist, (CloudExplosionGreen, Venom), (MagicSoftExplosionPink, Peach), (MagicSoftExplosionFire, Flame)),
        Family(Rays, (MetalHit, Gold), (BulletExplosionPink, Peach), (LaserExplosionFire, Flame), (LaserExplosionRed, Blood),
            (Hit_line_1, Ink), (Hit_line_2, Steel)),
        Family(color => Motes(color, Grain.Spark), (MagicBuffBlue, Steel), (MagicBuffGreen, Jade), (MagicBuffYellow, Gold)),
        Family(color => Motes(color, Grain.Petal), (MagicEnchantBlue, Steel), (MagicEnchantYellow, Gold),
            (MagicEnchantGreen, Venom), (HealOnce, Jade)),
        Family(Pillar, (MagicPillarBlastBlue, Steel), (MagicPillarBlastYellow, Gold)),
        Family(Gash, (SwordHitBlue, Steel), (SwordHitGreen, Jade), (SwordHitRed, Blood), (SwordHitYellow, Gold), (slash_1, Ink)),
        Family(color => [.. Gash(color), new Ripple(color)],
            (MagicSwordHitBlue, Frost), (MagicSwordHitGreen, Venom), (MagicSwordHitRed, Blood), (MagicSwordHitYellow, Gold)),
        Family(Cross, (SwordHitBlueCritical, Steel), (SwordHitGreenCritical, Jade), (SwordHitRedCritical, Blood),
            (SwordHitYellowCritical, Gold), (slash_2, Ink)),
        Family(color => [.. Cross(color), new Cut(Ink) { Start = 0.14f, Turn = 90 }], (SwordHitBlueCriticalLegacy, Steel),
            (SwordHitRedCriticalLegacy, Blood), (SwordHitYellowCriticalLegacy, Gold), (slash_3, Violet)),
        Family(Splash, (Hit_blue_1, Steel), (Hit_red_1, Blood), (Hit_white_1, Snow), (Hit_yellow_1, Gold), (punch_1, Ink)),
        Family(color => [.. Splash(color), new Ripple(color)], (Hit_blue_2, Steel), (Hit_red_2, Blood), (Hit_white_2, Snow),
            (punch_2, Wood)),
        Family(color => [.. Splash(color), .. Rays(color)], (Hit_blue_3, Steel), (Hit_red_3, Blood), (Hit_white_3, Snow)),
        Family(color => [.. Mist(color), .. Rays(Ink)], (Hit_white_4, Snow), (CartoonyFightAction, Wood)),
        Family(color => [new Cut(color) { Count = 3, Turn = 60, Weight = 0.8f, Range = 0.8f }], (scratch_1, Blood),
            (scratch_2, Violet)),
        Family(color => [.. Mist(Ink), new Scatter(color, Grain.Flame, 11) { Weight = 1.3f }], (ExplosionFireballFire, Flame)),
        Family(color => [.. Knock(color), new Scatter(color, Grain.Shard, 14)], (FrostExplosionBlue, Frost), (PoDun, Wood)),
        Family(color => [new Crack(color) { Count = 7, Range = 1.2f }], (LightningExplosionYellow, Gold)),
        Family(color => Marked(color, '毒'), (CloudExplosionGreenSkull, Venom)),
        Family(color => Marked(color, '盲'), (ZhiMang, Ink)),
        Family(color => Marked(color, '封'), (FengXue, Blood)),
    ];

    /// <summary>
    /// Calls the shape once for each member, so types of one family share a form but not an array.
    /// The query is lazy and runs when All is filled.
    /// </summary>
    private static IEnumerable<KeyValuePair<FXType, Stroke[]>> Family(
        Func<SKColor, Stroke[]> shape, params (FXType Kind, SKColor Color)[] members) =>
        members.Select(member => KeyValuePair.Create(member.Kind, shape(member.Color)));

    /// <summary>
    /// The sparks reach 1.4 times as far as the rings: a range of 0.8 gives rings a reach of 96 and
    /// sparks about 134.
    /// </summary>
    private static Stroke[] Nova(SKColor color, float range) =>
        [new Ripple(color) { Count = 2, Range = range }, new Scatter(color, Grain.Spark, 12) { Range = range * 1.4f }];

    /// <summary>
    /// Only the ring takes the colour; the sparks stay Ink in each member of the family.
    /// </summary>
    private static Stroke[] Knock(SKColor color) =>
        [new Ripple(color) { Range = 0.7f, Weight = 1.3f }, new Scatter(Ink, Grain.Spark, 7) { Range = 1.2f }];

    /// <summary>
    /// The puffs last 0.8 seconds and the blots the default 0.5, so the blots are gone first.
    /// </summary>
    private static Stroke[] Mist(SKColor color) =>
        [new Scatter(color, Grain.Puff, 12) { Seconds = 0.8f, Range = 0.7f },
            new Scatter(color, Grain.Blot, 7) { Weight = 0.6f }];

    /// <summary>
    /// With Spread left at 360, the seven thrusts have the full circle to share instead of a narrow
    /// cone.
    /// </summary>
    private static Stroke[] Rays(SKColor color) =>
        [new Thrust(color) { Count = 7, Weight = 0.55f, Seconds = 0.4f }, new Scatter(color, Grain.Spark, 8) { Range = 1.2f }];

    /// <summary>
    /// The ring ends at 0.5 seconds while the grains go on rising until 0.8.
    /// </summary>
    private static Stroke[] Motes(SKColor color, Grain grain) =>
        [new Ripple(color) { Range = 0.6f, Weight = 0.6f }, new Scatter(color, grain, 12, Drift.Rising) { Seconds = 0.8f }];

    /// <summary>
    /// Turn 90 swings the cuts from the x axis to the vertical, in line with the rising motes.
    /// </summary>
    private static Stroke[] Pillar(SKColor color) =>
        [new Cut(color) { Turn = 90, Count = 3, Weight = 1.2f, Range = 1.4f }, .. Motes(color, Grain.Spark)];

    /// <summary>
    /// The turn of 35 degrees tilts only the cut; the blots are a separate stroke and keep their
    /// own facing.
    /// </summary>
    private static Stroke[] Gash(SKColor color) =>
        [new Cut(color) { Turn = 35 }, new Scatter(color, Grain.Blot, 7) { Weight = 0.7f }];

    /// <summary>
    /// The second cut lies 105 degrees from the first and starts 0.08 seconds later, so the effect
    /// ends at 0.58 seconds.
    /// </summary>
    private static Stroke[] Cross(SKColor color) => [.. Gash(color), new Cut(color) { Turn = 140, Start = 0.08f }];

    private static Stroke[] Splash(SKColor color) =>
        [new Scatter(Ink, Grain.Spark, 6), new Scatter(color, Grain.Blot, 15) { Weight = 1.25f, Seconds = 0.6f }];

    /// <summary>
    /// The seal comes last to lie over the mist, and at 0.9 seconds it outlasts the mist by 0.1.
    /// </summary>
    private static Stroke[] Marked(SKColor color, char character) =>
        [.. Mist(color), new Seal(color, character) { Seconds = 0.9f, Range = 0.7f }];
}
