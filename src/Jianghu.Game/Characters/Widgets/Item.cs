namespace Jianghu.Game;

/// <summary>The cell of every list of items or arts. It takes no clicks before <see cref="setClickFuntion"/>.</summary>
public sealed partial class Item : ButtonEvent, IToggle
{
    public Item()
    {
        Layout();
        showNothing();
    }

    /// <summary>Marked as the chosen one of its list.</summary>
    public bool IsOn { get; set => SetLook(ref field, value); }

    /// <summary>The bag row or recipe that the cell was filled from.</summary>
    public TableRow? Shown { get; private set; }

    public Item init(M_XingNang zhuangbei)
    {
        Shown = zhuangbei;
        return Show(zhuangbei.Item(), zhuangbei.f_rare, zhuangbei.f_qty < 2 ? "" : $"{zhuangbei.f_qty}");
    }

    public Item init(M_PeiFang peifang)
    {
        Shown = peifang;
        return Show(M_GItem.Get(peifang.f_chanwuname), peifang.f_chanwurare, "");
    }

    public Item init(M_GItem item, string qty) => Show(item, item.f_rare, qty);

    public Item init(M_JSWugong wugong) => Show(wugong.Art(), ArtText.LevelName(wugong.f_currentlv));

    public Item init(M_GWuGong gWuGong, bool isLearned) => Show(gWuGong, isLearned ? "已学会" : "");

    public void showNothing()
    {
        _plate.Show("", null);
        Caption("", Palette.Card, "");
        Enabled = false;
    }

    public Item setClickFuntion(Action clicked)
    {
        Clicked = clicked;
        Enabled = true;
        return this;
    }

    private Item Show(M_GItem item, ItemRare rare, string qty)
    {
        _plate.Show(ItemText.Icon(item), rare);
        return Caption(item.f_chnname, rare.getRareTextColor(), qty);
    }

    private Item Show(M_GWuGong art, string remark)
    {
        _plate.Show(art);
        return Caption(art.f_chnname, art.f_rare.getRareTextColor(), remark);
    }
}
