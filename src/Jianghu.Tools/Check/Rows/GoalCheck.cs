/*
 * Checks the goals in M_MuBiao and the titles in M_ChengHao that some of them pay. The first loop
 * takes the goals of each type as a chain sorted by level, the middle tests look at single goals
 * and at the title named by TitleKeys.Supreme, and the last loop compares the number of titles on
 * offer with the number that goals can hand out.
 */
namespace Jianghu.Tools;

/// <summary>Each chain of goals can be followed to its end, and the titles that it pays never run out, for either sex.</summary>
public sealed class GoalCheck : RowCheck
{
    protected override void Check()
    {
        foreach (var type in Enum.GetValues<MuBiaoType>())
        {
            var chain = M_MuBiao.FindEntities(goal => goal.f_type == type, sort: (one, other) => one.f_lv - other.f_lv);
            Expect<M_MuBiao>(chain.Count > 0, $"needs a chain of {type}");
            // A chain may start at any level, but a gap or a double fails: after 3 and 4, a third
            // goal of level 6 is reported, since 5 is due.
            Each(chain, goal => goal.f_lv == chain[0].f_lv + chain.IndexOf(goal), "the levels of a chain are consecutive");
            Each(chain, goal => goal.f_iscurrent == (goal == chain[0]), "the first goal of a chain is current, and no other");
        }
        Each(M_MuBiao.All, goal => goal.f_type == MuBiaoType.地位 ? goal.f_qty == 1 : goal.f_qty >= 1,
            "has no target that can be met");
        Each(M_MuBiao.All, goal => ParamsOf(goal.f_type).Contains(goal.f_param), "f_param names nothing that this kind counts");
        Each(M_ChengHao.All, title => title.f_name != TitleKeys.Supreme || title.f_value == 0,
            "with a bonus, goals and events would hand out the tower's title");
        Each(M_ChengHao.All, title => !title.f_menonly || title.f_name != TitleKeys.Supreme,
            "the tower grants its title to whoever climbs it, a woman too, so it cannot be a man's");
        // Titles are counted apart for each grade, attribute and sex, so plenty for one attribute
        // does not make up for a lack in another.
        foreach (var (grade, attribute, sex) in Pairs(Enum.GetValues<ChengHaoRare>(), Attributes.All)
            .SelectMany(_ => Enum.GetValues<Sex>(), (pair, sex) => (pair.Item1, pair.Item2, sex)))
        {
            // Goals are counted by grade alone. If three goals pay a grade, each attribute needs
            // four fitting titles of it for either sex, since all three might fall on the same
            // attribute.
            var paid = M_MuBiao.All.Count(
                goal => goal.f_MuBiaoRewardType == MuBiaoRewardType.称号 && goal.f_rewardvalue == (int)grade);
            Need<M_ChengHao>($"{grade} titles of {attribute} for a {sex}子 (more than goals can use up)",
                title => title.f_rare == grade && title.f_shuxingtype == attribute && Titles.Fits(title, sex)
                    && title is { f_value: > 0, f_isget: false }, paid + 1);
        }
    }

    /// <summary>
    /// The last kinds are matched by enumeration order, so one whose value lies at or above 生产武器
    /// must name an item grade. Kinds outside the listed ones must leave f_param empty.
    /// </summary>
    private static string[] ParamsOf(MuBiaoType type) => type switch
    {
        MuBiaoType.地位 => Enum.GetNames<DiWei>(),
        MuBiaoType.队友资质 => Enum.GetNames<NPC_Rare>(),
        MuBiaoType.获得武器 or MuBiaoType.获得防具 or >= MuBiaoType.生产武器 => Enum.GetNames<ItemRare>(),
        _ => [""],
    };
}
