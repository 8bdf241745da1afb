/*
 * Builds the bag page's node tree: the two worn slots around the protagonist's picture on one
 * side, the item shelf on the other, and the tabs in the frame. The constructor must create the
 * slots and tabs before it calls Layout.
 */
namespace Jianghu.Game;

public sealed partial class XingNang
{
    // By tab.
    private static readonly string[] WhenEmpty =
    [
        "没有多余的兵器和衣甲。轻装也好赶路。",
        "矿石、草药、皮毛，一样也还没攒下。",
        "丹药吃尽，秘笈读完，只剩包袱皮。",
        "琴棋书画，茶酒风月，眼下都在别人那里。",
    ];

    /// <summary>
    /// Both slots live as long as the page; init refills them instead of making new ones.
    /// </summary>
    private readonly ZhuangBei wuqi;
    private readonly ZhuangBei fangju;
    private readonly Tabs _tabs;
    private readonly Shelf itemNode = Shelf.OfItems(columns: 7);

    private Node Layout()
    {
        _tabs[ConsumablesTab].Name = TutorTargets.BagConsumables;
        var wearer = new Box(Palette.Paper, 8).Growing().With(new FaceView(Hero.Key, 370, FaceCrop.Bust).At(Anchor.Bottom));
        var worn = new Card().Sized(624).With(wearer, wuqi, fangju);
        var goods = new Card().Growing().With(itemNode.Growing());
        return Frame("行囊", new Row(28) { Align = Align.Stretch }.With(worn, goods), _tabs);
    }
}
