/*
 * Holds the page's widgets, its messages for empty lists and their arrangement: arts in a wide
 * card, chains in a narrower one beside it. The constructor must set the tabs before it calls
 * Layout, which passes them to Frame.
 */
namespace Jianghu.Game;

public sealed partial class WuGongPage
{
    private const string NoOuterArts = "还不会一招半式。得了秘笈，到行囊里翻开来读。";

    // While the bag is not the hero's yet, with when it will be, in the words of the bag slip's own mark.
    private static string NoOuterArtsYet(string bagOpens) => $"还不会一招半式。等{bagOpens}有了行囊，得了秘笈便可翻开来读。";
    private const string NoInnerArts = "丹田里空空如也。内功心法，也得从秘笈上学。";
    private const string NoChains = "同门同路的武功学得多了，\n自会彼此呼应。";

    /// <summary>
    /// Set in the constructor because the tab handlers are instance methods, which a field
    /// initialiser cannot refer to. The chain button below can use one, since showLianSuo is
    /// static.
    /// </summary>
    private readonly Tabs _tabs;
    private readonly ToggleButton waigongToggle;
    private readonly ToggleButton neigongToggle;
    private readonly Label wugongtext = Ui.Line();
    private readonly Shelf wugongContent = new(columns: 1);
    private readonly Shelf liansuoContent = new(columns: 1, gap: 12) { IsAside = true };
    private readonly InkButton _chainButton = new("连锁详情", showLianSuo);

    private Node Layout()
    {
        var arts = new Card().Sized(1520).With(wugongContent.Growing());
        var links = new Node().With(Ui.Hills(), liansuoContent.Filling());
        var chains = new Card().Growing().With(new Heading("连锁"), links.Growing(), _chainButton);
        return Frame("武功", new Row(28) { Align = Align.Stretch }.With(arts, chains), _tabs, wugongtext);
    }
}
