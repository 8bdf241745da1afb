/*
 * Gives the protagonist a pill for a randomly drawn kind of injury. Curable admits only injuries
 * that some pill treats, and Init relies on that when it falls back to the first pill.
 */
namespace Jianghu.Game;

/// <summary>A gift of medicine (赠药) for someone who is hurt, and known to be good.</summary>
public sealed class E_ZengYao : Episode, IWeighted
{
    private const int StrongPillPercent = 20;

    private M_GItem _GItem = null!;

    protected override string LastKeyword => "收下丹药";

    private static IEnumerable<M_Npc> Givers => Casting.Residents.OfOtherSects().WithoutGrudge().Where(npc => npc.f_xiayi > 0);

    private static IEnumerable<M_ShangBing> Curable => M_ShangBing.All.Where(injury => PillsFor(injury).Any());

    /// <summary>
    /// Chivalry of 60 with fame of 50 gives 30 percent.
    /// </summary>
    public static int GetPercent() =>
        Me.f_xiayi > 0 && Curable.Any() && Givers.Any() ? Num.Round(Me.f_xiayi * Me.f_mingsheng / 100f) : 0;

    public override void Init()
    {
        var pills = PillsFor(Curable.Draw()).ToList();
        var strength = Rng.Percent(StrongPillPercent) ? 2 : 1;
        // One time in five strength 2 is sought, otherwise 1; where no pill has the strength
        // sought, the first in the list is given.
        _GItem = pills.Find(pill => pill.f_usevalue == strength) ?? pills[0];
        On(LastKeyword, () => ReceiveAnything(_GItem));
        Open(Givers.Draw(), new() { ["chenghu"] = MyChengHu, ["itemname"] = _GItem.f_chnname });
    }

    private static IEnumerable<M_GItem> PillsFor(M_ShangBing injury)
    {
        // A duration of zero or less marks the injury as permanent, and the pill must match in
        // that as well as in type.
        var remedy = new Remedy(injury.f_type, TreatsPermanent: injury.f_nianxian <= 0);
        return M_GItem.All.Where(item => Remedy.Of(item) == remedy && item.f_usevalue is 1 or 2);
    }
}
