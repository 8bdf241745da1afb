/*
 * Counts rows of the NPC power table inside fixed bands, so that a draw from one of them finds an
 * opponent. Some bands take anyone, others narrow by sect or sex, and two are repeated for each
 * joinable sect. Check ends by comparing the levels listed for each ordinary NPC with a full run
 * from 1 to the top.
 */
namespace Jianghu.Tools;

/// <summary>Every band of the power table that a commission or a mission draws its opponent from holds someone.</summary>
public sealed class PowerBandCheck : RowCheck
{
    /// <summary>
    /// Bands may overlap, and one row can fill several: power 1000 serves both the first and the
    /// second.
    /// </summary>
    private static readonly (int, int)[] CommissionBands =
    [
        (0, 1500), (500, 2000), (3000, 5000), (3500, 6000), (7000, 10000), (8000, 12000), (12000, 18000), (15000, 20000),
        (30000, 36000), (30000, 45000),
    ];

    protected override void Check()
    {
        foreach (var (least, most) in CommissionBands)
            Band(least, most, "anyone", _ => true);
        foreach (var sect in Sects.Joinable)
        {
            Band(4000, 7500, $"someone outside {sect}", row => row.f_menpai != sect);
            Band(8000, 15000, $"someone of {sect}", row => row.f_menpai == sect);
        }
        Band(7500, 15000, "a man outside 少林寺", row => row is { f_sex: Sex.男, f_menpai: not MenPai.少林寺 });
        Band(5000, 10000, "a woman of 古墓派", row => row is { f_sex: Sex.女, f_menpai: MenPai.古墓派 });
        Band(20000, 30000, "a man", row => row.f_sex == Sex.男);
        Band(20000, 30000, "someone of a cult", row => row.f_menpai is MenPai.五毒教 or MenPai.日月神教 or MenPai.明教);

        // A lookup gives an empty sequence for an unknown name, so an NPC without power rows is
        // reported and does not throw. Sorting makes row order irrelevant, while a gap or a repeat
        // such as 1, 2, 2 still fails.
        var levels = M_NpcGongLi.All.ToLookup(row => row.f_juesename, row => row.f_lv);
        Each(Generator.OrdinaryNpcs(),
            npc => levels[npc.f_name].Order().SequenceEqual(Enumerable.Range(1, NPCGongLiTest.TopLevel)),
            $"needs one power row for each level from 1 to {NPCGongLiTest.TopLevel}");
    }

    /// <summary>
    /// Both ends are exclusive: power of exactly 1500 does not fill the band from 0 to 1500.
    /// </summary>
    private void Band(int above, int below, string who, Func<M_NpcGongLi, bool> match) =>
        Need<M_NpcGongLi>($"{who} with power between {above} and {below}",
            row => row.f_gongli > above && row.f_gongli < below && match(row));
}
