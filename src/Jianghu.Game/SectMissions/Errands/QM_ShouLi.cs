namespace Jianghu.Game;

/// <summary>武当: a birthday gift (shouli) for the old master, something fine that a shop has in stock this year.</summary>
[Plays(QuestType.门派_武当_寿礼)]
public sealed class QM_ShouLi : BagMission
{
    protected override int Contribution => MissionPay.SectErrand;

    protected override string[] BagNews => ["购买", "出售", "袭击"];

    // Paid in the very thing that was fetched, the errand would have been for nothing.
    protected override string UnfitPrize => RenWu.f_missiontarget;

    private static string Charge => $"今年为师祖{M_Npc.Get(NpcKeys.WuDangPatriarch).FullName()}祝寿的寿礼就由你来负责，去筹备";

    protected override ItemRare DrawPrizeGrade() => ItemRare.三阶;

    protected override Assignment? Arrange()
    {
        var onSale = M_XingNang.FindEntities(row => row.f_rare == ItemRare.四阶 && row.f_type.IsCollectible()
            && row.f_juesename.EndsWith("_shop", StringComparison.Ordinal));
        if (Rng.PickOrNull(onSale)?.Item() is not { } gift)
            return null;
        return new($"{Charge}{Em($"1份{gift.f_chnname}")}回来。", Order(gift, 1, $"{Charge}一份{Red(gift.f_chnname)}。"));
    }

    protected override string Request(M_GItem item, int needed) => $"{Charge}{Red($"{needed}份{item.f_chnname}")}。";
}
