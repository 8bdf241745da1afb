/*
 * Checks M_Npc in three widening sets of demands. Some hold for all rows or for commoners and 野怪,
 * the next for fighters, which here means anyone with a weapon name, and the last for the ordinary
 * NPCs that Generator picks out. Fighters are compared with the arts they know in M_JSWugong, with
 * the arts of their style and with the recipes of their gear.
 */
namespace Jianghu.Tools;

/// <summary>Whoever can be fought has a weapon, arts to use with it, and a power that the formula can count.</summary>
public sealed class FighterCheck : RowCheck
{
    protected override void Check()
    {
        Each(M_Npc.All, npc => npc.f_touxiang != "", "has no portrait key");
        Each(M_Npc.All, npc => npc.f_bingqitype != BingQiType.内功, "内功 is no weapon class to fight with");
        Each(M_Npc.All.Where(npc => npc.IsCommoner() || npc.f_type == JueSeType.野怪),
            npc => npc is { f_wuqiname: not "", f_fangjuname: not "", f_gold: >= 2 }, "needs a weapon, armour and some money");
        Each(M_Npc.All.Where(npc => npc.f_type == JueSeType.野怪), pack => pack.f_exp >= 1, "f_exp is the size of the pack");

        var fighters = M_Npc.FindEntities(npc => npc.f_wuqiname != "");
        // A name without arts gives an empty group, so such a fighter is reported as knowing no
        // inner art.
        var known = M_JSWugong.All.ToLookup(art => art.f_juesename, art => art.f_wugongtype);
        Each(fighters, npc => npc.f_gongli > 0, "has no power");
        Each(fighters, npc => known[npc.f_name].Contains(BingQiType.内功), "knows no inner art");
        // What an NPC knows now and what its style lists are separate tables, so an inner art must
        // be present in both.
        Each(fighters, npc => StyleHas(npc, BingQiType.内功), "its style lists no inner art");
        Each(fighters, npc => StyleHas(npc, npc.f_bingqitype), "its style lists no art of its weapon class");
        Each(fighters, npc => Makes(npc.f_wuqiname, npc.f_bingqitype.GetItemType()), "its weapon is not of its weapon class");
        Each(fighters, npc => Makes(npc.f_fangjuname, ItemType.防具), "its armour is no 防具");

        var ordinary = Generator.OrdinaryNpcs();
        Each(ordinary, npc => npc.Likes().Count > 0, "likes no kind of gift");
        Each(ordinary, npc => npc.f_lv < GrowthPlan.FinalLevel, "is already at the last level of its plan");
        Each(ordinary, npc => LifeSkills.All.All(skill => npc.Planned(skill) is >= 0 and <= LifeSkills.MaxLevel),
            "a life skill leaves the range 0 to 5");
    }

    /// <summary>
    /// A style row whose art does not exist yields null, which matches no type, so it cannot
    /// satisfy the test.
    /// </summary>
    private static bool StyleHas(M_Npc npc, BingQiType type) =>
        M_GNPCWuGongType.All.Any(row => row.f_type == npc.f_wugongtype && M_GWuGong.GetEntity(row.f_wugongname)?.f_type == type);

    /// <summary>
    /// A product without a recipe passes, because its kind falls back to the one asked for. Only a
    /// recipe that makes another kind fails.
    /// </summary>
    private static bool Makes(string product, ItemType kind) => (Catalog.Recipe(product)?.f_chanwutype ?? kind) == kind;
}
