namespace Jianghu.Game;

/// <summary>Who stands in an area, and which of them comes forward when it is entered.</summary>
public static class Locals
{
    public static List<M_Npc> Of(string area) =>
        [.. M_Npc.All.Where(npc => npc.f_area == area && !npc.f_isescape).OrderBy(npc => npc.f_type)];

    /// <summary>The key of whoever is sought, else of the first with a task in hand, else of the area's keeper.</summary>
    /// <param name="sought">Null when the player simply walked in. A jump that names nobody passes over the tasks.</param>
    public static string Greeter(string area, List<M_Npc> locals, string? sought) =>
        (sought ?? locals.Find(HasTask)?.f_name) is { Length: > 0 } key ? key : M_Area.Get(area).f_defaultnpc;

    private static bool HasTask(M_Npc npc) =>
        npc.f_type is JueSeType.任务NPC橙 or JueSeType.任务NPC红 or JueSeType.任务互动橙 or JueSeType.任务互动红
            or JueSeType.打扫 or JueSeType.挑水 or JueSeType.砍柴
        || OpenQuests.CheckNPC(npc)["mission1"].Bool;
}
