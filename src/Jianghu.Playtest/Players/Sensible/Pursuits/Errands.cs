namespace Jianghu.Playtest;

/// <summary>
/// Runs any quest that is a matter of going to people: it calls on everyone concerned until nothing moves any more.
/// </summary>
internal sealed class Errands(Hands hands)
{
    public static M_RenWu? Open(MissionType kind) => M_RenWu.FindEntity(task => task.f_missiontype == kind && task.f_valid);

    /// <param name="others">People whom the task concerns without naming them.</param>
    public void Run(M_RenWu task, params M_Npc[] others)
    {
        for (var moved = true; moved && !task.IsDeleted;)
            moved = Leads(task).Concat(others).Distinct().ToList().Exists(npc => Moves(task, npc));
    }

    private static IEnumerable<M_Npc> Leads(M_RenWu task)
    {
        var named = new[] { task.f_missiontarget, task.f_strparam1, task.f_strparam2 }.Select(M_Npc.GetEntity).OfType<M_Npc>();
        var claimed = M_RenWu.All.Select(other => other.f_missiontarget).ToHashSet();
        var bystanders = M_Npc.All.Where(npc => !npc.Id.IsShipped && !claimed.Contains(npc.f_name));
        return task is { f_missiontype: MissionType.门派任务, f_step: SectMission.Done }
            ? [M_Npc.Get(task.f_faqijuese)]
            : [.. named, .. bystanders, M_Npc.Get(task.f_faqijuese)];
    }

    private bool Moves(M_RenWu task, M_Npc npc)
    {
        if (!npc.f_isteammate && !Hands.CanReach(npc))
            return false;
        var (step, detail) = (task.f_step, task.f_detail);
        hands.Visit(npc, Intent.Progress);
        return task.IsDeleted || task.f_step != step || task.f_detail != detail;
    }
}
