namespace Jianghu.Game;

/// <summary>One bag row about to change hands, bought or sold at a factor of its catalogue value.</summary>
public sealed class Deal(M_XingNang row, float factor)
{
    public const float FromPerson = 2.2f;
    public const float FromShop = 1;
    public const float FromSectStore = 0.4f;
    public const float ToShop = 0.22f;

    public M_XingNang Row => row;

    public bool IsPurchase { get; } = row.f_juesename != Hero.Key;

    public int Qty { get; private set; } = 1;

    /// <summary>A piece of equipment is one piece, even where its row counts none.</summary>
    public int Stock => Math.Max(1, row.f_qty);

    public int Total => UnitPrice * Qty;

    public bool IsPossible => Affords(Qty);

    private int UnitPrice => Num.Round(row.Item().f_ccost * factor);

    public static bool CanBeSold(M_XingNang row) => row.f_type is not (ItemType.秘笈 or ItemType.钥匙) && !row.f_iseuipped;

    public void Fewer() => Qty = Math.Max(1, Qty - 1);

    public void More()
    {
        if (Qty < Stock && Affords(Qty + 1))
            Qty++;
    }

    /// <summary>Carries the deal out and reports it. True when some of the row is left where it was.</summary>
    public bool Strike()
    {
        if (!IsPossible)
        {
            GameResult.Show("银两不足", ResultType.BAD);
            return true;
        }
        if (IsPurchase)
            Buy();
        else
            Sell();
        if (Qty > row.f_qty)
            Qty = 1;
        return !row.IsDeleted && !row.f_type.isZhuangBei();
    }

    private bool Affords(int qty) => !IsPurchase || UnitPrice * qty <= M_ZhuJue.Current.f_gold;

    private void Sell()
    {
        M_ZhuJue.Current.f_gold += Total;
        GameResult.Show("获得了 " + Total.ToGoldString(), ResultType.NORMAL);
        Bag.Remove(row, row.f_type.isZhuangBei() ? row.f_qty : Qty);
    }

    private void Buy()
    {
        M_ZhuJue.Current.f_gold -= Total;
        GameResult.Show($"获得了「{row.Item().f_chnname}」", ResultType.GOOD);
        DS.setCost(DS_Cost.买卖, Total);
        if (row.f_type.isZhuangBei())
        {
            row.f_juesename = Hero.Key;
            GoalProgress.Obtained(row);
            return;
        }
        if (Bag.Find(Hero.Key, row.f_daojuname) is not { } stack)
        {
            stack = row.Duplicate();
            (stack.f_juesename, stack.f_qty) = (Hero.Key, 0);
        }
        stack.f_qty += Qty;
        Bag.Remove(row, Qty);
    }
}
