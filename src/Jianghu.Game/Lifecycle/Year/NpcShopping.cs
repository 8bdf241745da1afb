namespace Jianghu.Game;

/// <summary>An NPC's visit to the shops: gear that befits its renown comes first, and only then the things it likes.</summary>
public sealed class NpcShopping(M_Npc npc, HashSet<string> shopnames)
{
    private const float PriceShare = 0.1f;
    private const int MostTreats = 2;

    private readonly ItemRare _grade = npc.f_dengji.GetZhuangBeiRare();

    public void Go()
    {
        if (Bag.Piece(npc.f_wuqingid) is not { } weapon || Bag.Piece(npc.f_fangjuid) is not { } armour)
            return;
        if (weapon.f_rare < _grade)
            Upgrade(weapon, npc.f_bingqitype.GetItemType());
        if (armour.f_rare < _grade)
            Upgrade(armour, ItemType.防具);
        if (weapon.f_rare >= _grade && armour.f_rare >= _grade)
            BuyTreats();
    }

    private void Upgrade(M_XingNang worn, ItemType type)
    {
        if (Affordable([type]).FirstOrDefault() is not { } piece)
            return;
        npc.f_gold -= Price(piece);
        piece.f_isnew = true;
        npc.Wear(piece, worn);
    }

    private void BuyTreats()
    {
        foreach (var goods in Affordable(npc.Likes()).Take(MostTreats))
        {
            npc.f_gold -= Price(goods);
            if (Bag.Find(npc.f_name, goods.f_daojuname) is { } owned)
            {
                owned.f_qty++;
                continue;
            }
            goods.f_juesename = npc.f_name;
            goods.f_qty = 1;
            goods.f_isnew = true;
        }
    }

    // Lazy, so that each piece is judged against the money that is left when its turn comes.
    private IEnumerable<M_XingNang> Affordable(List<ItemType> types)
    {
        var stock = M_XingNang.FindEntities(
            row => row.f_rare == _grade && types.Contains(row.f_type) && shopnames.Contains(row.f_juesename));
        return Rng.Shuffled(stock).Where(goods => npc.f_gold >= Price(goods));
    }

    private static int Price(M_XingNang goods) => Num.Ceil(goods.Item().f_ccost * PriceShare);
}
