/*
 * Formats the NPC's plan as tab-separated lines, yielded one by one, without changing the NPC.
 */
namespace Jianghu.Tools;

public sealed partial class NPCLayer
{
    /// <summary>The whole plan, as the editor prints it.</summary>
    public IEnumerable<string> ReadOut()
    {
        yield return $"{npc.FullName()}  {npc.f_changzhangtype}  {npc.f_rare}  mean {npc.f_chushizhi} to {npc.f_zuizhongzhi}";
        yield return Line("level", 0, npc.f_lv, GrowthPlan.FinalLevel, "gain");
        foreach (var type in Attributes.All)
        {
            var (start, gain) = npc.Plan(type);
            // The final value is counted from level 0: a start of 300 and a gain of 25.5 give 555
            // at level 10.
            yield return Line(type, start, npc.Attr(type), start + Num.Round(gain * GrowthPlan.FinalLevel), gain);
        }
        // The level 0 cell is blank because SetPlan stores a skill's present level as its start.
        foreach (var skill in LifeSkills.All)
            yield return Line(skill, "", npc.Level(skill), npc.Planned(skill));
        // The planned total is the sum that reCountJiYi holds against SpecialTotal.
        yield return Line("total", "",
            LifeSkills.All.Sum(skill => npc.Level(skill)), LifeSkills.All.Sum(skill => npc.Planned(skill)));
        yield return Line(["likes", .. npc.Likes()]);
        yield return Line(["arts", .. KnownArts.Of(npc.f_name).Select(art => $"{art.f_wugongname} {art.f_currentlv}")]);
    }

    private static string Line(params object[] cells) => string.Join('\t', cells);
}
