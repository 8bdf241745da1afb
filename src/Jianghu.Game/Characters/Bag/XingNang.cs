/*
 * Runs the bag page. Selecting a tab fills the shelf with that tab's rows, and clicking a cell or
 * a worn slot opens the detail window with the one action that suits the row. Equipping and
 * unequipping go through Gear and then init, which redraws both slots and returns to the gear tab.
 * Using an item refills only the shelf.
 */
namespace Jianghu.Game;

/// <summary>The bag page: what is worn, and everything else in four tabs.</summary>
public sealed partial class XingNang : Page
{
    private const int GearTab = 0;
    private const int MaterialsTab = 1;
    private const int ConsumablesTab = 2;
    private const int OthersTab = 3;

    public XingNang()
    {
        // Slots and tabs come before Layout, which places them and names one of the tabs.
        wuqi = new ZhuangBei(isWeapon: true, showXingNangItem);
        fangju = new ZhuangBei(isWeapon: false, showXingNangItem);
        _tabs = Tabs.Of(("装备", showzhuangbei), ("材料", showcailiao), ("消耗品", showxiaohaopin), ("其他", showqita));
        Add(Layout());
    }

    public void init()
    {
        wuqi.init(Gear.Weapon);
        fangju.init(Gear.Armour);
        // With the gear tab already open the shelf is refilled directly, without the Rewind that
        // OpenTab makes. Otherwise the page relies on Select to fill it through showzhuangbei.
        if (_tabs.Selected == GearTab)
            showItems(GearTab);
        else
            _tabs.Select(GearTab);
    }

    protected override void OnStart() => init();

    private void showzhuangbei(bool isOn) => OpenTab(isOn, GearTab);

    private void showcailiao(bool isOn) => OpenTab(isOn, MaterialsTab);

    private void showxiaohaopin(bool isOn)
    {
        // The callback also receives false, and the tutorial must not advance on that.
        if (isOn)
            GameTutor.Next();
        OpenTab(isOn, ConsumablesTab);
    }

    private void showqita(bool isOn) => OpenTab(isOn, OthersTab);

    private void OpenTab(bool isOn, int tab)
    {
        if (!isOn)
            return;
        showItems(tab);
        itemNode.Rewind();
    }

    private void showItems(int tab) => itemNode.Show(BagTabs.Rows(tab).Select(BagEntry.Of).Select(CellOf), WhenEmpty[tab]);

    private Item CellOf(BagEntry entry) =>
        new Item().init(entry.Row).setClickFuntion(() => showXingNangItem(entry.Row)).Named(entry.Target);

    private void showXingNangItem(M_XingNang item)
    {
        GameTutor.Next();
        var window = GameWindow.ShowItemDetailWindow();
        window.init(item);
        // Worn is tested first, because a worn piece is also gear and would otherwise be offered
        // 装备. A row that matches no branch gets no button.
        if (item.f_iseuipped)
            window.showUseButton("卸下", () => xiexia(item));
        else if (item.f_type.isZhuangBei())
            window.showUseButton("装备", () => zhuangbei(item));
        else if (item.IsUsable())
            window.showUseButton("使用", () => shiyong(item));
    }

    private void zhuangbei(M_XingNang item)
    {
        GameTutor.Next();
        Gear.Equip(item);
        Top.UpdateTop();
        init();
    }

    private void xiexia(M_XingNang item)
    {
        Gear.Unequip(item);
        DB.Save();
        Top.UpdateTop();
        init();
    }

    private void shiyong(M_XingNang item)
    {
        GameTutor.Next();
        // A refusal changed nothing, so there is nothing to redraw.
        if (!ItemUse.Use(item))
            return;
        Top.UpdateTop();
        showItems(ConsumablesTab);
    }
}
