/*
 * Checks the arts in M_GWuGong together with the tables they lean on: M_GWuGongDetail for the
 * levels, M_AttackArea for the shapes and M_GWeiLi for the power of each rarity. Check tests what
 * all arts share, hands the arts other than 内功 to CheckMoves and the level rows to CheckLevels,
 * then asks the reverse, that buffs and passives have an art which gives them. The two tables at
 * the top hold numbers that must agree with the fight's code.
 */
namespace Jianghu.Tools;

/// <summary>Every art can be shown, trained to its last level and used in a fight, and every effect has an art.</summary>
public sealed class ArtCheck : RowCheck
{
    // These passives print the level's value, while the fight uses a fixed one.
    private static readonly Dictionary<BeiDongType, int> FixedPassives = new()
    {
        [BeiDongType.擒龙功] = 1, [BeiDongType.五毒神功] = 5, [BeiDongType.先天气功] = 10,
        [BeiDongType.混元功] = 1, [BeiDongType.紫霞神功] = 1,
    };

    // More layers of these would take what they lessen to nothing, or below.
    private static readonly Dictionary<BuffType, int> MostLayers = new()
    {
        [BuffType.内伤] = 9, [BuffType.目盲] = 9, [BuffType.寒气] = 9, [BuffType.脱臼] = 8, [BuffType.缚足] = 4,
    };

    /// <summary>
    /// Range takes a count, so the 1 is added to include MaxLevel itself.
    /// </summary>
    private static IEnumerable<int> Levels => Enumerable.Range(0, KnownArts.MaxLevel + 1);

    protected override void Check()
    {
        Each(M_GWuGong.All,
            art => art is { f_rare: > WuGongRare.基础, f_liansuo_mp: not LianSuo_MP.无, f_liansuo_fg1: not LianSuo_FG.无 },
            "needs a rarity above 基础, a sect tag and a first style tag");
        // The pattern needs a last character, so an empty text fails as well as one that ends in a
        // full stop.
        Each(M_GWuGong.All, art => art.f_huodefangfa is [.., not '。'], "needs f_huodefangfa, without a final full stop");
        CheckMoves(M_GWuGong.FindEntities(art => art.f_type != BingQiType.内功));
        CheckLevels(M_GWuGongDetail.All.ToLookup(level => level.f_wugongname));
        foreach (var buff in Enum.GetValues<BuffType>().Except([BuffType.NO, BuffType.专注]))
            Need<M_GWuGong>($"a move that gives {buff}",
                art => art.f_buff1 == buff || art.f_buff2 == buff || art.f_buff3 == buff);
        // The range goes by the order of the enumeration and leaves out both ends. A new passive
        // is checked only if its value lies between NO and 少林寺.
        foreach (var passive in Enum.GetValues<BeiDongType>().Where(passive => passive is > BeiDongType.NO and < BeiDongType.少林寺))
            Need<M_GWuGong>($"an inner art with {passive}", art => art.f_beidong1 == passive);
        foreach (var (rare, lv) in Pairs(Enum.GetValues<WuGongRare>().Except([WuGongRare.基础]), Levels))
            Need<M_GWeiLi>($"{rare} at level {lv}, with f_zhenqiup above 0",
                row => row.f_rare == rare && row.f_lv == lv && row.f_zhenqiup > 0);
    }

    private void CheckMoves(List<M_GWuGong> moves)
    {
        Each(moves, art => art is { f_slashfx: not SlashFXType.NO, f_hitfx: not FXType.NO, f_mingzhong: > 0, f_jiange: > 0 },
            "a move needs both effects, a hit chance and a delay");
        // Passes when the first slot is filled or all three are empty. A buff in the second or
        // third slot alone is reported.
        Each(moves, art => art.f_buff1 != BuffType.NO || art is { f_buff2: BuffType.NO, f_buff3: BuffType.NO },
            "fill f_buff1 first");
        // A 天龙寺 art with the style 刚猛 has a discount of 2, so it must cost at least 2.
        Each(moves, art => art.f_cost >= Discount(art), "its chains would make its cost negative");
        // A square is judged by its width and height, and any other shape by its angle and by an
        // inner bound that lies below the outer one.
        Each(M_AttackArea.All, shape => shape.f_type == AttackAreaType.Square
                ? shape is { f_square_width: > 0, f_square_height: > 0 }
                : shape.f_squald_angle is >= 8 and <= 360 && shape.f_squald_min < shape.f_squald_max,
            "this shape hits nothing");
    }

    /// <summary>
    /// The lookup gives an empty sequence for an art without level rows. Such an art fails the
    /// first test here and passes the later ones that use All, so it is reported once.
    /// </summary>
    private void CheckLevels(ILookup<string, M_GWuGongDetail> levels)
    {
        // Sorting first makes the order of the rows irrelevant, while a missing, doubled or
        // surplus level still breaks the match.
        Each(M_GWuGong.All, art => levels[art.f_name].Select(level => level.f_lv).Order().SequenceEqual(Levels),
            "needs one row in M_GWuGongDetail for each level from 0 to 9");
        Each(M_GWuGongDetail.All, level => level.f_lv < KnownArts.MaxLevel || level.f_maxexp == 0,
            "with f_maxexp on the last level, the art's bar never fills");
        Each(M_GWuGong.All, art => levels[art.f_name].All(level =>
                Fits(art.f_buff1, level.f_b1value) && Fits(art.f_buff2, level.f_b2value) && Fits(art.f_buff3, level.f_b3value)),
            "a level gives more layers of a status than the fight can bear");
        // The printed number must be the fixed one at each level: an art with 先天气功 needs f_b1value
        // 10 throughout.
        Each(M_GWuGong.All.Where(art => FixedPassives.ContainsKey(art.f_beidong1)),
            art => levels[art.f_name].All(level => level.f_b1value == FixedPassives[art.f_beidong1]),
            "its passive is described with another number than the fight uses");
    }

    /// <summary>
    /// A buff that is not in MostLayers has no limit. For 内伤, 9 layers fit and 10 do not.
    /// </summary>
    private static bool Fits(BuffType buff, int layers) => layers <= MostLayers.GetValueOrDefault(buff, int.MaxValue);

    /// <summary>
    /// The style counts once, even if both style tags are 刚猛, so the result is 0, 1 or 2.
    /// </summary>
    private static int Discount(M_GWuGong art) =>
        (art.f_liansuo_mp == LianSuo_MP.天龙寺 ? 1 : 0)
        + (art.f_liansuo_fg1 == LianSuo_FG.刚猛 || art.f_liansuo_fg2 == LianSuo_FG.刚猛 ? 1 : 0);
}
