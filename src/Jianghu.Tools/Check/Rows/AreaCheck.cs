/*
 * Holds M_Area to what the game expects of it, in two ways. Each tests rows one by one for names,
 * keys, locks and default NPCs, and Need asks that at least one row fits a purpose, such as a free
 * area in a city. An area counts as free when its f_defaultnpc is empty.
 */
namespace Jianghu.Tools;

/// <summary>Every area can be reached, and wherever a quest places someone at random there is a free area for it.</summary>
public sealed class AreaCheck : RowCheck
{
    protected override void Check()
    {
        Each(M_Area.All, area => area.f_chnname != "", "has no name");
        Each(M_Area.All, area => !area.f_name.Contains("_u20"), "\"_u20\" marks an NPC as away, and cannot be part of a key");
        Each(M_Area.All, area => !area.f_islock || area.f_unlockvalue == 20, "never opens: only the value 20 is acted on");
        // A default NPC that is not in M_Npc falls back to the area's own name and raises nothing
        // here. One that is found must have this area as its f_area.
        Each(M_Area.All.Where(area => area.f_defaultnpc != ""),
            area => (M_Npc.GetEntity(area.f_defaultnpc)?.f_area ?? area.f_name) == area.f_name,
                "its default NPC stands elsewhere");
        foreach (var region in Enum.GetValues<DiDian>())
            Need<M_Area>($"an area in {region}", area => area.f_didian == region);
        foreach (var city in new[] { DiDian.洛阳, DiDian.姑苏, DiDian.大理 })
            Need<M_Area>($"a free area in {city}", area => area.f_didian == city && area.f_defaultnpc == "");
        Need<M_Area>("a free area in 少室山 besides the library",
            area => area is { f_didian: DiDian.少室山, f_defaultnpc: "", f_name: not AreaKeys.SutraLibrary });
        foreach (var sect in Sects.Joinable)
        {
            // All four conditions must hold for one and the same area: the sect's home, indoors,
            // unlocked and without a default NPC.
            Need<M_Area>($"a free room in {sect.Home()} that is open from the start",
                area => area.f_didian == sect.Home()
                    && area is { f_groundtype: BattleBackGround.室内, f_islock: false, f_defaultnpc: "" });
            Each(M_Area.All.Where(area => area.f_name == AreaKeys.BySect[sect].FirstChore), area => !area.f_islock,
                "holds the chore at 15, so cannot be locked");
        }
    }
}
