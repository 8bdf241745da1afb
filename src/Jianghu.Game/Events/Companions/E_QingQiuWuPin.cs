/*
 * Has a moderately close teammate ask for a spare bag row, which the protagonist gives or refuses.
 * Init draws the asker first, because Wanted reads that teammate's preferred grade; the chosen row
 * then serves the talk, the detail window and the gift.
 */
namespace Jianghu.Game;

/// <summary>A teammate asks for something (请求物品) out of a well-filled bag.</summary>
public sealed class E_QingQiuWuPin : Episode, IWeighted
{
    private const int Stake = 50;
    private const int PerBetterGrade = 25;
    private const int GearPercent = 11;

    private M_Npc _npc = null!;
    private M_XingNang _item = null!;

    private static IEnumerable<M_Npc> Askers =>
        Npcs.Teammates().Where(npc => npc.f_qinmidu is >= 50 and <= 250 && !npc.IsBusyWithRomance());

    public static int GetPercent() => Props.Spare.AtLeast(6) ? 8 * Askers.Count() : 0;

    public override void Init()
    {
        _npc = Askers.Draw();
        _item = Wanted().Draw();
        On("请求物品同意", Agree);
        On("请求物品拒绝", () => Slight(_npc, Stake));
        OnFollowUp("查看物品", () => GameWindow.ShowItemDetailWindow(_item));
        Open(_npc, new() { ["wupiname"] = Markup.Graded(_item.Item()) });
    }

    /// <summary>Something of the grade that the teammate likes, seldom gear; failing that, anything.</summary>
    private IEnumerable<M_XingNang> Wanted()
    {
        var liked = Props.Spare.Where(row => row.f_rare == _npc.f_likerare).ToList();
        var gear = liked.FindAll(row => row.f_type.isZhuangBei());
        // With liked gear in the bag, 11 percent of the requests are for it.
        if (gear.Count > 0 && Rng.Percent(GearPercent))
            return gear;
        // A larger count means that some liked rows are not gear. If all three liked rows are gear
        // and the roll failed, the whole spare bag is open, gear included.
        return liked.Count > gear.Count ? liked.Except(gear) : Props.Spare;
    }

    private void Agree()
    {
        // Two grades above the liked one bring 50 + 2 × 25 = 100; a lower grade still brings 50,
        // since the difference is floored at zero.
        _npc.f_qinmidu += Stake + (PerBetterGrade * Math.Max(0, _item.f_rare - _npc.f_likerare));
        TellOfCloseness(_npc);
        PartWith(_item, 1, $"失去了{_item.Item().f_chnname}");
    }
}
