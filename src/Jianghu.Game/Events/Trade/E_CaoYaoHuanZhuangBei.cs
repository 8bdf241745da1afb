/*
 * Exchanges herbs for gear or for a better name. Init fixes the stack, the amount and the gear,
 * and both keywords end in HandOverHerbs. The reward comes before the backup made there, so an
 * undo returns the herbs and leaves the reward.
 */
namespace Jianghu.Game;

/// <summary>Someone needs herbs badly enough to give up a piece of gear for them (草药换装备), unless they come free.</summary>
public sealed class E_CaoYaoHuanZhuangBei : Episode, IWeighted
{
    /// <summary>
    /// Indexed by the number of the protagonist's tier, so each tier needs its entry.
    /// </summary>
    private static readonly int[] WorthByTier = [500, 1000, 2000, 6000, 14000];

    private M_XingNang _caoyao = null!;
    private M_Shop _zhuangbei = null!;
    private int _qty;

    private static int Worth => WorthByTier[(int)Me.f_dengji];

    private static IEnumerable<M_XingNang> Herbs =>
        Props.Carried.Where(row => row.f_type == ItemType.草药 && row.Item().f_ccost * row.f_qty >= Worth);

    private static IEnumerable<M_Npc> Askers => Casting.Outsiders.WithoutGrudge().Where(npc => npc.f_dengji <= Dengji.江湖大侠);

    public static int GetPercent() =>
        Me.f_xiayi > 0 && Herbs.Any() && Askers.Any() && UsableWeaponKinds.Any(HasOffer) ? Num.Round(0.75f * Me.f_xiayi) : 0;

    public override void Init()
    {
        _caoyao = Herbs.Draw();
        // At a worth of 500, herbs costing 150 apiece give 3; herbs costing 600 give 0, raised to
        // 1. Herbs admits only stacks that cost at least Worth in total, so the stack holds enough
        // either way.
        _qty = Math.Max(1, Num.Floor(Worth / _caoyao.Item().f_ccost));
        _zhuangbei = Offers(GetZhuJueWuQiType(HasOffer)).Draw();
        On("交换", Trade);
        On("赠送", GiveFreely);
        Open(Askers.Draw(), new()
        {
            ["qty"] = _qty,
            ["itemname"] = _caoyao.Item().f_chnname,
            ["zhuangbeiname"] = M_GItem.Get(_zhuangbei.f_daojuname).f_chnname,
        });
    }

    private static bool HasOffer(ItemType weapon) => Offers(weapon).Any();

    /// <summary>
    /// Armour passes for every weapon kind. A tier numbered 3 takes grades numbered 3 or 2, and 五阶
    /// stays out even where it would suit.
    /// </summary>
    private static IEnumerable<M_Shop> Offers(ItemType weapon) => Props.GearOnSale(rule =>
        rule.f_type.IsWeaponOrArmour(weapon) && rule.f_rare.Suits(Me.f_dengji) && rule.f_rare < ItemRare.五阶);

    private void Trade()
    {
        ReceiveMade(Catalog.RecipeOf(_zhuangbei.f_daojuname));
        HandOverHerbs();
    }

    private void GiveFreely()
    {
        GainChivalry(least: 10, share: 0.25f);
        GainFame(Math.Max(10, Num.Round(0.2f * Me.f_mingsheng)));
        HandOverHerbs();
    }

    private void HandOverHerbs()
    {
        BackUp();
        PartWith(_caoyao, _qty);
    }
}
