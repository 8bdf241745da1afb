/*
 * Draws one worn slot, for the weapon or the armour as fixed at construction. init is called again
 * whenever the worn piece may have changed: it takes the row, or null, and rebuilds the contents
 * through ShowEmpty or ShowWorn, which both end in Show. A click hands the row to the callback
 * given by the page.
 */
namespace Jianghu.Game;

/// <summary>The slot of the worn weapon or armour on the bag page.</summary>
public sealed class ZhuangBei : Tile
{
    /// <summary>
    /// Caps the bonus lines on the slot: a piece with four bonuses shows the first three here,
    /// while the detail window lists them all.
    /// </summary>
    private const int BonusLines = 3;

    private readonly bool isWeapon;
    private readonly Action<M_XingNang> _showDetail;

    public ZhuangBei(bool isWeapon, Action<M_XingNang> showDetail)
    {
        (this.isWeapon, _showDetail) = (isWeapon, showDetail);
        (Name, Height) = (isWeapon ? "Bag.Weapon" : "Bag.Armour", 290);
    }

    /// <param name="zhuangbei">Null for an empty slot.</param>
    public void init(M_XingNang? zhuangbei)
    {
        // Set before the branch so that it covers both cases. An emptied slot keeps its earlier
        // Clicked handler, so this flag is what marks it as having nothing to open.
        Enabled = zhuangbei != null;
        if (zhuangbei == null)
        {
            ShowEmpty();
            return;
        }

        ShowWorn(WornLook.Of(zhuangbei, isWeapon));
        // Assigned, not added, so the handler for the previous piece is replaced.
        Clicked = () => _showDetail(zhuangbei);
    }

    private void ShowEmpty()
    {
        var plate = new GradePlate(168);
        var note = Ui.Text(isWeapon ? "赤手空拳。" : "身无片甲。", Palette.Muted);
        plate.Add(new Picture(isWeapon ? ArtText.Badge(BingQiType.剑) : ActivityIcons.KeyOf(HuoDongIcon.裁缝))
        { Alpha = 0.2f, Grey = true }.Filling());
        Show(Ui.Line(isWeapon ? "兵器" : "防具", color: Palette.Muted), plate, note);
    }

    private void ShowWorn(WornLook worn)
    {
        var plate = new GradePlate(168);
        var nameLabel = new Heading(worn.Name, Ui.BodySize);
        nameLabel.Label.Color = worn.NameColor;
        plate.Show(worn.Icon, worn.Grade, worn.Badge);
        var zhuShuXing = Ui.Line(worn.MainLine, 34);
        var fujia = worn.Bonuses.Take(BonusLines).Select(line => Ui.Line(line, Ui.SmallSize, Palette.Jade));
        Show(nameLabel, plate, new Column().With(zhuShuXing).With(fujia));
    }

    private void Show(Node name, GradePlate plate, Node values) =>
        this.Refill(new Column(14).Filling().With(name, new Row(32).Growing().With(plate, values.Growing())));
}
