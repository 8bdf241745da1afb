namespace Jianghu.Playtest;

/// <summary>Sells spare gear, and buys better gear, manuals and, when there is money to spare, tonics.</summary>
internal sealed class Shopping(Hands hands) : Pursuit(hands)
{
    private const string ShopSuffix = "_shop";

    /// <summary>In the points of <see cref="Appraisal"/>: about two percent of the power.</summary>
    private const int LeastGain = 200;

    private const int SparesWorthATrip = 3;

    /// <summary>A luxury is bought with no more than this share of the purse.</summary>
    private const float LuxuryShare = 0.3f;

    /// <summary>All that the shops within reach hold and the purse can pay for.</summary>
    public static IEnumerable<M_XingNang> OnSale() => M_XingNang.FindEntities(row =>
        row.f_juesename.EndsWith(ShopSuffix, StringComparison.Ordinal)
        && Hands.CanReach(SellerOf(row)) && Price(row) <= Me.f_gold);

    public static int Price(M_XingNang goods) =>
        new Deal(goods, SellerOf(goods).f_name == NpcKeys.StorehouseSteward ? Deal.FromSectStore : Deal.FromShop).Total;

    public static bool IsCheap(M_XingNang goods) => Price(goods) <= Me.f_gold * LuxuryShare;

    public override void Pursue()
    {
        SellSpares();
        if (OnSale().Where(piece => Character.Gain(piece) >= LeastGain).MaxBy(Character.Gain) is { } best)
            Buy(best);
        if (OnSale().FirstOrDefault(IsBetterManual) is { } manual)
            Buy(manual);
        while (OnSale().Where(IsTonic).MinBy(pill => Price(pill) / pill.Item().f_usevalue) is { } tonic)
            Buy(tonic);
    }

    public void BuyAnywhere(string item)
    {
        if (OnSale().FirstOrDefault(goods => goods.f_daojuname == item) is { } goods)
            Buy(goods);
    }

    public void Buy(M_XingNang goods)
    {
        Hands.Visit(SellerOf(goods), nameof(GameDialogue.MaiMai));
        Hands.Pick(goods);
        Hands.Confirm();
    }

    private static M_Npc SellerOf(M_XingNang goods) => M_Npc.Get(goods.f_juesename[..^ShopSuffix.Length]);

    private static bool IsTonic(M_XingNang goods) => goods.Item().f_usetype == UseType.提升属性 && IsCheap(goods);

    private bool IsBetterManual(M_XingNang goods) =>
        goods.f_type == ItemType.秘笈 && Character.IsStepUp(goods.Item()) && Character.Wants(goods.Item())
        && Appraisal.CanRead(goods.Item()) && Bag.Find(Hero.Key, goods.f_daojuname) == null;

    private void SellSpares()
    {
        var spares = MyBag.FindAll(row => row.f_type.isZhuangBei() && Deal.CanBeSold(row) && Character.Gain(row) <= 0);
        if (spares.Count < SparesWorthATrip)
            return;
        Hands.Visit(M_Npc.Get(NpcKeys.Smith), nameof(GameDialogue.MaiMai));
        foreach (var piece in spares)
        {
            Hands.Pick(piece);
            Hands.Confirm();
        }
    }
}
