namespace Jianghu.Game;

/// <summary>Describes one bag row, catalogue item or recipe, and may offer one thing to do with it.</summary>
public sealed partial class ItemDetailWindow : Window
{
    private Action? _action;

    public ItemDetailWindow() : base("", width: 1160) => Layout();

    public void init(M_XingNang zhuangbei)
    {
        item.init(zhuangbei);
        Show(zhuangbei.Item().f_chnname, zhuangbei.f_type, zhuangbei.f_rare, zhuangbei.f_qty, ItemText.Describe(zhuangbei));
    }

    public void init(M_GItem gitem)
    {
        item.init(gitem, "");
        Show(gitem.f_chnname, gitem.f_type, gitem.f_rare, qty: 1, gitem.f_desc);
    }

    public void init(M_PeiFang peiFang)
    {
        var product = M_GItem.Get(peiFang.f_chanwuname);
        item.init(peiFang);
        Show(product.f_chnname, product.f_type, product.f_rare, peiFang.f_chanwuqty, ItemText.Describe(peiFang));
    }

    /// <summary>The action runs once, and the window then closes.</summary>
    public void showUseButton(string buttonName, Action action)
    {
        _action = action;
        _useButton.Text = buttonName;
        _footer.Visible = true;
    }

    private void shiyong()
    {
        _action?.Invoke();
        close();
    }
}
