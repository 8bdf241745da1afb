/*
 * Holds the strokes for attackers: Charge for the wind-up and All for the moves, keyed by effect
 * type. These are fixed descriptions that take no time or place of their own; a stroke gets its
 * span and time only when drawn, so one array can serve any number of plays. A stroke that sets no
 * Spread covers the angle of the span it is given, and Range scales that span's reach: 0.75 of a
 * reach of 200 is 150.
 */
using static Jianghu.Game.Pigment;
using static Jianghu.Tables.SlashFXType;

namespace Jianghu.Game;

/// <summary>
/// What is drawn at the attacker for an ordinary move. Fists ripple, swords flick, sabres sweep, spears thrust, staves swing.
/// </summary>
public static class SlashEffects
{
    /// <summary>
    /// Both strokes take their length from Fight.ChargeSeconds, since the default of 0.5 seconds
    /// would not follow a change to it. The sparks drift inward, towards the attacker.
    /// </summary>
    public static IReadOnlyList<Stroke> Charge { get; } =
    [
        new Scatter(Steel, Grain.Spark, 16, Drift.Inward) { Seconds = Fight.ChargeSeconds },
        new Sweep(Snow) { Seconds = Fight.ChargeSeconds, Range = 0.55f, Weight = 0.6f },
    ];

    /// <summary>
    /// The longest stroke sets how long an entry plays: Dao02 lasts 0.7 seconds for its flames,
    /// though its sweep ends at 0.5. Entries are set through the indexer, so a repeated key would
    /// silently replace the earlier one. Within an entry, later strokes are painted over earlier
    /// ones.
    /// </summary>
    public static IReadOnlyDictionary<SlashFXType, Stroke[]> All { get; } = new Dictionary<SlashFXType, Stroke[]>
    {
        [Quan_JiChu] = [new Ripple(Ink) { Count = 2 }, Sparks(Flame, 5)],
        [Quan01] = [new Ripple(Flame) { Count = 3, Weight = 1.3f }, Sparks(Ink, 8)],
        [Quan02] = [new Thrust(Wood) { Count = 5, Weight = 1.5f, Range = 0.8f }, new Ripple(Ink) { Count = 4, Weight = 0.6f }],
        [Quan03] = [new Ripple(Gold) { Count = 3 }, new Palm(Flame) { Seconds = 0.6f }],
        [Quan04] = [new Scatter(Frost, Grain.Puff, 9), new Palm(Steel) { Seconds = 0.6f }, new Scatter(Snow, Grain.Shard, 8)],

        [Jian_JiChu] = [new Sweep(Steel) { Weight = 0.5f }, new Thrust(Ink) { Weight = 0.6f }],
        [Jian01] = [new Thrust(Steel) { Weight = 1.2f }, Sparks(Steel, 7), new Ripple(Snow) { Weight = 0.5f }],
        [Jian02] = [new Sweep(Steel) { Count = 3, Weight = 0.55f, Seconds = 0.6f }, new Thrust(Ink) { Count = 2, Weight = 0.5f }],
        [Jian03] = [new Scatter(Steel, Grain.Blade, 7) { Seconds = 0.6f }, new Sweep(Frost) { Weight = 0.6f }],

        [Dao_JiChu] = [new Sweep(Ink) { Weight = 1.1f }],
        [Dao01] = [new Sweep(Ink) { Weight = 1.7f }, new Sweep(Blood) { Range = 0.75f }, new Scatter(Ink, Grain.Blot, 7)],
        [Dao02] = [new Sweep(Flame) { Weight = 1.5f }, new Scatter(Blood, Grain.Flame, 10) { Seconds = 0.7f }],
        [Dao03] = [new Sweep(Blood) { Count = 2, Spread = 300, Seconds = 0.7f }, new Sweep(Ink) { Weight = 1.3f }],

        [Qiang_JiChu] = [new Thrust(Ink), new Thrust(Blood) { Count = 3, Range = 0.55f, Weight = 0.5f, Spread = 24 }],
        [Qiang01] = [new Thrust(Blood) { Weight = 1.8f }, new Serpent(Gold) { Count = 2, Weight = 0.35f }],
        [Qiang02] = [new Thrust(Blood) { Count = 7, Weight = 0.8f, Seconds = 0.6f }, Sparks(Gold, 10)],

        [Gun_JiChu] = [new Swing(Wood), new Scatter(Wood, Grain.Puff, 6) { Seconds = 0.6f }],
        [Gun01] = [new Swing(Wood) { Weight = 1.6f }, new Crack(Ink) { Count = 3 }, new Scatter(Wood, Grain.Shard, 9)],
        [Gun02] = [new Sweep(Wood) { Spread = 280, Weight = 0.7f }, new Swing(Ink) { Spread = 330 },
            new Scatter(Wood, Grain.Puff, 10)],

        [AnQi_JiChu] = [new Scatter(Ink, Grain.Blade, 2) { Weight = 0.8f, Range = 1.2f }, new Thrust(Ink) { Weight = 0.2f }],
        [AnQi01] = [new Scatter(Ink, Grain.Blade, 7) { Weight = 0.8f }, new Thrust(Violet) { Count = 3, Weight = 0.25f }],
        [AnQi02] = [new Scatter(Venom, Grain.Puff, 14) { Seconds = 0.8f }, new Scatter(Violet, Grain.Blot, 12)],
        [AnQi03] = [Sparks(Steel, 18), new Thrust(Frost) { Count = 5, Weight = 0.3f }],
        [AnQi04] = [new Scatter(Flame, Grain.Flame, 9) { Weight = 1.3f }, new Scatter(Ink, Grain.Puff, 7) { Range = 0.7f }],
    };

    /// <summary>
    /// Leaves the rest at the defaults: outward drift, 0.5 seconds, and a weight and range of 1.
    /// </summary>
    private static Scatter Sparks(SKColor color, int count) => new(color, Grain.Spark, count);
}
