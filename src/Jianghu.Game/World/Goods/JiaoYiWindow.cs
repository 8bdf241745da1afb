/*
 * Lets the player buy from a bag and, in a shop, sell to it. initJiaoYi or initMaiMai picks the
 * bag and the prices, then selects the first tab, which fills the shelf through onToggle. Choosing
 * a cell makes a new Deal, the steppers change its quantity, and maimaiconfirm strikes it, saves
 * and rebuilds the shelf.
 */
namespace Jianghu.Game;

/// <summary>The trade (交易) window: a shop's stock and the player's own goods, or what an NPC happens to carry.</summary>
public sealed partial class JiaoYiWindow : ShelfWindow
{
    private const int BuyTab = 0;
    private const int SellTab = 1;
    private const string ShopSuffix = "_shop";

    /// <summary>
    /// The owner key of the bag on the buying tab; a shop's stock lies under the person's key with
    /// ShopSuffix added.
    /// </summary>
    private string _npcname = "";
    private bool _isJiaoYi;
    private Deal? _deal;

    public JiaoYiWindow() : base("交易", "看中哪一件，拿起来问个价。") => Layout();

    /// <summary>
    /// For an item worth 100, a person asks 220, the storehouse steward's shop 40 and other shops
    /// 100; the player sells at 22.
    /// </summary>
    private float BuyingFactor =>
        _isJiaoYi ? Deal.FromPerson : _npcname == NpcKeys.StorehouseSteward + ShopSuffix ? Deal.FromSectStore : Deal.FromShop;

    /// <summary>
    /// Key and mode are set before Open, because filling the first tab reads both.
    /// </summary>
    public void initJiaoYi(M_Npc npc)
    {
        (_npcname, _isJiaoYi) = (npc.f_name, true);
        Open(npc, "买入");
    }

    public void initMaiMai(M_Npc npc)
    {
        (_npcname, _isJiaoYi) = (npc.f_name + ShopSuffix, false);
        Open(npc, "买入", "卖出");
    }

    public override void onToggle(int index)
    {
        var goods = index == BuyTab ? Bag.Of(_npcname) : Bag.Of(Hero.Key).FindAll(Deal.CanBeSold);
        var whenEmpty = index != BuyTab ? "行囊里没有能卖的东西。" : _isJiaoYi ? "两袖清风，没什么可让给你的。" : "货架空了，明年请早。";
        ShowCells(goods.ByGrade(), (cell, row) => cell.init(row), xuanzehuowu, whenEmpty);
        // New cells have just replaced the old, so nothing is chosen and the panel closes.
        MarkChosen(null);
        _purse.Text = "身上有 " + M_ZhuJue.Current.f_gold.Money();
    }

    public void xuanzehuowu(M_XingNang zhuangbei)
    {
        _deal = new Deal(zhuangbei, zhuangbei.f_juesename == Hero.Key ? Deal.ToShop : BuyingFactor);
        ShowDeal(_deal);
    }

    public void qtyPre() => Adjust(deal => deal.Fewer());

    public void qtyNext() => Adjust(deal => deal.More());

    public void maimaiconfirm()
    {
        if (_deal is not { } deal)
            return;
        SE.Coin.Play();
        var isKeep = deal.Strike();
        DB.Save();
        // IsPurchase was fixed when the deal was made, so it still tells a purchase after the
        // bought row has passed to the player.
        reloadItems(isKeep, deal.IsPurchase);
        Top.UpdateTop();
        OpenQuests.ReceiveMsg(new QuestMsg(deal.IsPurchase ? "购买" : "出售"));
    }

    private void Open(M_Npc npc, params string[] tabs)
    {
        Title.Text = npc.FullName();
        toggleButton.WithTabs(tabs).Select(BuyTab);
    }

    private void reloadItems(bool isKeep, bool isBuy)
    {
        // Called directly and not through the tabs, so the shelf is not rewound. It closes the
        // panel, which ShowDeal opens again when part of the row is left.
        onToggle(isBuy ? BuyTab : SellTab);
        if (isKeep)
            ShowDeal(_deal!);
        else
            _deal = null;
    }

    /// <summary>
    /// Deal keeps the quantity within its limits; this only redraws what it decided.
    /// </summary>
    private void Adjust(Action<Deal> change)
    {
        if (_deal == null)
            return;
        change(_deal);
        ShowDeal(_deal);
    }

    private void ShowDeal(Deal deal)
    {
        var item = deal.Row.Item();
        MarkChosen(deal.Row);
        _plate.Show(ItemText.Icon(item), item.f_rare);
        (namelabel.Text, namelabel.Label.Color) = (item.f_chnname, item.f_rare.getRareTextColor());
        typelabel.Text = $"{item.f_type}";
        desclabel.Text = ItemText.Describe(deal.Row);
        qtylabel.Text = $"{deal.Qty}/{deal.Stock}";
        (goldlabel.Text, goldlabel.Color) = (deal.Total.ToGoldString(), deal.IsPossible ? Palette.Ink : Palette.Cinnabar);
        (buttonlabel.Text, buttonlabel.Enabled) = (deal.IsPurchase ? "购买" : "出售", deal.IsPossible);
    }
}
