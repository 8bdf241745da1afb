/*
 * Stakes material on a piece of gear. Offers builds on Affordable, and that on Stacks and Need, so
 * a recipe drawn in Init has both a craftsman and a large enough stack. The material goes whether
 * the work succeeds or not, but only a failure offers an undo.
 */
namespace Jianghu.Game;

/// <summary>A smith or a tailor offers to make something (生产道具) from too little material, and may spoil it.</summary>
public sealed class E_ShengChanDaoJu : Episode, IWeighted
{
    private const int StepMade = 1;
    private const int StepSpoilt = 2;
    private const int SuccessPercent = 60;
    private const int LeastSkill = 2;

    private M_PeiFang _PeiFang = null!;
    private M_XingNang _XingNang = null!;
    private int _Qty;

    // The weight goes by swords and armour, whatever the protagonist fights with.
    public static int GetPercent() => UsableWeaponKinds.Any(HasOffer) ? 15 * Affordable(ItemType.剑).Count() : 0;

    public override void Init()
    {
        _PeiFang = Offers(GetZhuJueWuQiType(HasOffer)).Draw();
        _XingNang = Stacks(_PeiFang).First();
        _Qty = Need(_PeiFang);
        var (product, material) = (M_GItem.Get(_PeiFang.f_chanwuname), _XingNang.Item());
        On("交纳", Work);
        Open(Craftsmen(_PeiFang).Draw(), new()
        {
            ["chenghu"] = MyChengHu,
            ["itemname"] = product.f_chnname,
            ["liangci"] = product.f_type.GetDanWei(),
            ["cailiao"] = _Qty + material.f_type.GetDanWei() + material.f_chnname,
        });
    }

    private static bool HasOffer(ItemType weapon) => Offers(weapon).Any();

    private static IEnumerable<M_PeiFang> Offers(ItemType weapon) => Affordable(weapon).Where(recipe => Craftsmen(recipe).Any());

    /// <summary>
    /// The weight counts these for swords and armour, at 15 each, so three recipes give 45. Whether
    /// a craftsman can be found is asked only in Offers.
    /// </summary>
    private static IEnumerable<M_PeiFang> Affordable(ItemType weapon) => M_PeiFang.All.Where(recipe =>
        recipe.f_isbasic && recipe.f_chanwutype.IsWeaponOrArmour(weapon) && recipe.f_chanwurare.Suits(Me.f_dengji)
        && Stacks(recipe).Any());

    /// <summary>
    /// For an f_cailiao1qty of 10 this is 6; for 8 it is 4.8, so 5.
    /// </summary>
    private static int Need(M_PeiFang recipe) => Num.Round(0.6f * recipe.f_cailiao1qty);

    private static IEnumerable<M_XingNang> Stacks(M_PeiFang recipe) =>
        Props.Carried.Where(row => row.f_daojuname == recipe.f_cailiao1 && row.f_qty >= Need(recipe));

    private static IEnumerable<M_Npc> Craftsmen(M_PeiFang recipe) => Casting.PassersBy.WithoutGrudge()
        .Where(npc => npc.Level(recipe.f_chanwutype == ItemType.防具 ? LifeSkill.裁缝 : LifeSkill.锻造) >= LeastSkill);

    private void Work()
    {
        var isMade = Rng.Percent(SuccessPercent);
        // Success makes no backup and so leaves nothing to undo. A failure backs up before the
        // material is taken, which lets the undo return it.
        if (isMade)
            ReceiveMade(_PeiFang);
        else
            BackUp();
        PartWith(_XingNang, _Qty, $"失去了{_XingNang.Item().f_chnname}×{_Qty}");
        Tell(isMade ? StepMade : StepSpoilt);
    }
}
