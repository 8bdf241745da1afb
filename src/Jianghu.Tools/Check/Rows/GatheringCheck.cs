/*
 * Checks M_CaiJi, where a row ties one spot, itself an NPC, to one material. It first looks from
 * the spots to their rows, then at each row's kind and numbers, then at whether a year's yield can
 * meet a gathering mission, and last at whether the needed kinds and grades occur at all.
 */
namespace Jianghu.Tools;

/// <summary>Every spot yields what its skill gathers, and missions and events find a material of each kind and grade.</summary>
public sealed class GatheringCheck : RowCheck
{
    private static readonly Dictionary<JueSeType, ItemType> Yields = new()
    {
        [JueSeType.挖矿] = ItemType.矿石, [JueSeType.采药] = ItemType.草药, [JueSeType.打猎] = ItemType.皮毛,
    };

    // What a gathering mission asks for, by grade, within one year.
    private static readonly int[] MissionQuantities = [16, 10, 6, 4, 2];

    protected override void Check()
    {
        var rows = M_CaiJi.All;
        Each(M_Npc.All.Where(npc => Yields.ContainsKey(npc.f_type) && npc.f_area != ""),
            spot => rows.Count(row => row.f_npcname == spot.f_name) is >= 1 and <= 4, "a spot has one to four materials");
        Unique(rows, row => (row.f_npcname, row.f_itemname), "spot and material");
        // A row whose spot is not in M_Npc is passed over here.
        Each(rows,
            row => M_Npc.GetEntity(row.f_npcname) is not { } spot || Yields.GetValueOrDefault(spot.f_type) == row.f_itemtype,
            "is not the kind of material that its spot yields");
        // The gathers left must equal the yearly maximum, so that a spot starts out unspent.
        Each(rows, row => row is { f_qtymin: >= 1, f_yaoqiulv: >= 0 and <= 20 }
            && row.f_qtymin <= row.f_qtymax && row.f_caijinum == row.f_caijimax,
            "needs a yield of 1 or more, a level up to 20 and a full year's gathers");
        // Adds up the smallest yield over all spots of the material. Two spots with 2 a gather for
        // 3 gathers and 1 for 4 give 10, just enough where the quantity is 10. The grade's number
        // is the index, so it must lie from 0 to 4.
        Each(rows, row => rows.Where(same => same.f_itemname == row.f_itemname).Sum(same => same.f_qtymin * same.f_caijimax)
            >= MissionQuantities[(int)row.f_itemrare], "a year may not yield what a mission asks for");
        foreach (var (kind, grade) in Pairs(Yields.Values, Grades.Skip(1)))
            Need<M_CaiJi>($"a {grade} {kind}", row => row.f_itemtype == kind && row.f_itemrare == grade);
        // 皮毛 is not asked for at level 0, though the loop above does want it in its grades.
        foreach (var kind in new[] { ItemType.矿石, ItemType.草药 })
            Need<M_CaiJi>($"a 一阶 {kind} of level 0",
                row => row.f_itemtype == kind && row is { f_itemrare: ItemRare.一阶, f_yaoqiulv: 0 });
    }
}
