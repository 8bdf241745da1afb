/*
 * Sends the player to clear the monster packs in the area assigned to the sect. Arrange stores the
 * area, the number of packs and the names for the journal in the row. Hear then recounts the
 * beaten packs whenever one falls, and either updates the journal or lets the player report.
 */
namespace Jianghu.Game;

/// <summary>Clearing (daguai) the bandits from the sect's doorstep. The fights are ordinary ones; this keeps count.</summary>
[Plays(QuestType.门派_剿匪)]
public sealed class QM_DaGuai : SectMission
{
    protected override int Contribution => MissionPay.Clear;

    protected override ItemRare DrawPrizeGrade() => ItemRare.二阶;

    protected override Assignment? Arrange()
    {
        // The pattern fails on an empty list, so an area without packs gives no mission. On a
        // match, first is the pack whose name stands for all, and packs is the whole list.
        if (!AreaKeys.BySect.TryGetValue(Protagonist.f_menpai, out var areas)
            || PacksIn(areas.Monsters) is not [var first, ..] packs)
            return null;
        var row = new M_RenWu
        {
            f_missiontarget = areas.Monsters,
            f_intparam2 = packs.Count,
            f_strparam1 = PlaceOf(first),
            f_strparam2 = first.FullName(),
        };
        // Journal reads the place, name and counts from the row, so they have to be filled in
        // before this.
        row.f_detail = Journal(row);
        return new($"{Em(Quarry(row))}严重地影响了我们的出入，你去把他们消灭了。", row);
    }

    protected override void Hear(QuestMsg msg, QuestDialogueInfo info)
    {
        if (msg is not { message: "消灭野怪", npc: { IsDeleted: false } monster } || monster.f_area != RenWu.f_missiontarget)
            return;
        var packs = PacksIn(monster.f_area);
        // Counted afresh from the packs' flags instead of adding one, so a repeated message cannot
        // count a pack twice. With two of three flagged, the result is 2 and the mission goes on.
        RenWu.f_intparam1 = packs.Count(pack => pack.f_isescape);
        if (RenWu.f_intparam1 == packs.Count)
            AwaitReport($"已将{RenWu.f_strparam2}全部消灭");
        else
            Advance(Step, Journal(RenWu));
        DB.Save();
    }

    private static List<M_Npc> PacksIn(string area) =>
        M_Npc.FindEntities(npc => npc.f_type == JueSeType.野怪 && npc.f_area == area);

    private static string Quarry(M_RenWu row) => $"{row.f_strparam1}的{row.f_strparam2}";

    private static string Journal(M_RenWu row) =>
        $"把{Red(Quarry(row))}消灭了。\n{row.f_strparam2}:{Tally(row.f_intparam1, row.f_intparam2)}";
}
