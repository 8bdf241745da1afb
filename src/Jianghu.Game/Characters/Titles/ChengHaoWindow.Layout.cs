/*
 * Lays out the window's two panes, a three-column shelf of titles over painted hills and a summary
 * of fixed width beside it. Layout runs from the constructor and places both nodes empty;
 * ShowTitles fills them later.
 */
namespace Jianghu.Game;

public sealed partial class ChengHaoWindow
{
    private static readonly SKColor Untitled = new(150, 150, 150);

    private readonly Shelf chenghaosNode = new(columns: 3);
    private readonly Column xiaoguoNode = new(10);

    private void Layout()
    {
        var summary = new Column(20).Filling().With(
            Ui.Title("称号加成"),
            Ui.Divider(),
            xiaoguoNode.Growing(),
            Ui.Small("名号是旁人叫出来的。\n挂不挂在嘴上，\n好处都一样算。"));
        Body.Add(new Row(32) { Align = Align.Stretch }.Growing().With(
            new Node().Growing().With(Ui.Hills(), chenghaosNode.Filling()),
            new Box(Palette.Paper, 8).Sized(420).Padded(36).With(summary)));
    }

    /// <summary>
    /// Refill puts these lines in place of the earlier ones, and an empty list becomes a muted
    /// note.
    /// </summary>
    private void ShowBonuses(List<string> lines) => xiaoguoNode.Refill(lines.Count > 0
        ? lines.Select(line => Ui.Line(line, 40, Palette.Jade))
        : [Ui.Text("还没闯出名堂。", Palette.Muted)]);
}
