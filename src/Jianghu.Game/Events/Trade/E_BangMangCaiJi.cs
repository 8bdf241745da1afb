/*
 * Offers work at a gathering skill, paid in its raw material. GetPercent is above 0 only while
 * Jobs holds something, so Init can draw a skill and a source for it, and TakeShare rolls on that
 * source. WorkHelp backs up after the share, so an undo returns the action point and leaves the
 * material.
 */
namespace Jianghu.Game;

/// <summary>Helping to gather (帮忙采集): mining, herbs or hunting.</summary>
public sealed class E_BangMangCaiJi : WorkHelp, IWeighted
{
    private const int PartnersLead = 1;

    private static readonly Dictionary<LifeSkill, ItemType> Yields = new()
    {
        [LifeSkill.挖矿] = ItemType.矿石,
        [LifeSkill.采药] = ItemType.草药,
        [LifeSkill.打猎] = ItemType.皮毛,
    };

    private M_CaiJi _CaiJi = null!;

    private static IEnumerable<LifeSkill> Jobs =>
        Yields.Keys.Where(skill => IsLearning(skill) && Partners(skill, PartnersLead).Any() && Sources(skill).Any());

    private M_GItem Material => M_GItem.Get(_CaiJi.f_itemname);

    public static int GetPercent() => Jobs.Any() ? 50 : 0;

    public override void Init()
    {
        var skill = Jobs.Draw();
        _CaiJi = Sources(skill).Draw();
        OnWork(TakeShare);
        Open(Partners(skill, PartnersLead).Draw(), new()
        {
            ["itemname"] = Material.f_chnname,
            ["chenghu"] = MyChengHu,
            ["skill"] = skill.ToString(),
        });
    }

    private static IEnumerable<M_CaiJi> Sources(LifeSkill skill) =>
        M_CaiJi.All.Where(source => source.f_itemtype == Yields[skill] && source.f_itemrare == GradeOfShare(skill));

    private void TakeShare()
    {
        // A roll of 6 gives 3.6, so 4 pieces; a result that rounds to 0 is raised to 1.
        var share = Math.Max(1, Num.Round(0.6f * Rng.Range(_CaiJi.f_qtymin, _CaiJi.f_qtymax + 1)));
        Material.CreateXingNang(Hero.Key, share);
        Good($"得到了{Quoted(Material, share)}");
    }
}
