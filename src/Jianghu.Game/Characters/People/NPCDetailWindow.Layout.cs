/*
 * Lays out the window on an NPC: a fixed identity column on the left, and on the right three pages
 * that the header's tabs switch between. Layout runs once from the constructor and leaves the
 * texts empty; init fills them for a given NPC and calls ShowTalent where it applies.
 */
namespace Jianghu.Game;

public sealed partial class NPCDetailWindow
{
    private readonly FaceView touxiangkuang = new("", 600, FaceCrop.Bust);
    private readonly Label menpailabel = Ui.Line(size: 40).Centred();
    private readonly Label dengjilabel = Ui.Line(color: Palette.Muted).Centred();
    private readonly Label gonglilabel = Ui.Title(color: Palette.Cinnabar).Centred();
    private readonly Label mingshenglabel = Ui.Line();
    private readonly Label xiayilabel = Ui.Line();
    /// <summary>
    /// Stays empty until ShowTalent fills it, which init asks for only when the NPC is of type 普通.
    /// </summary>
    private readonly Row rareNode = new(16) { Justify = Align.Centre };
    private readonly StatSheet shuxingtab = new();
    private readonly Shelf wugongtab = Shelf.OfItems(columns: 5);
    private readonly Shelf itemtab = Shelf.OfItems(columns: 5);

    private void Layout()
    {
        Body.Position = new Vector2(0, 74);
        // The pages are stacked in one node rather than side by side, so the tab handlers must
        // show one and hide the others through Visible.
        Node[] pages = [shuxingtab.At(Anchor.Centre), wugongtab.Filling(), itemtab.Filling()];
        var tabs = Tabs.Of(("属性", showShuxing), ("武功", showWugong), ("行囊", showItem));
        Header.With(new Spacer(), tabs.Padded(new(0, 0, 60, 0)));
        tabs.Select(0);

        var portrait = new Box(Palette.Paper, 8) { Border = Palette.Gold, Padding = new(2, 36, 2, 2) };
        var identity = new Column(18).Sized(540).With(
            portrait.With(touxiangkuang.At(Anchor.Bottom)),
            menpailabel,
            Ui.Divider(),
            new Column().With(gonglilabel, dengjilabel),
            new Row(56) { Justify = Align.Centre }.With(mingshenglabel, xiayilabel),
            rareNode);
        Body.Add(new Row(56) { Align = Align.Stretch }.Growing().With(identity, new Node().Growing().With(pages)));
    }

    /// <summary>
    /// Only 特殊 gets the button that explains it; for other grades the third entry is null.
    /// </summary>
    private void ShowTalent(NPC_Rare rare) => rareNode.Refill(
        Ui.Line("资质"),
        Ui.Chip($"{rare}", rare.GetColor()),
        rare == NPC_Rare.特殊 ? new InkButton("?", ExplainTalent, ButtonLook.Round).Sized(64, 64) : null);
}
