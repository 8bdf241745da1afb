/*
 * Builds the encyclopedia's node tree: an index of chain buttons, sects above styles, beside the
 * chosen chain's panel and arts. Buttons reads _looks and registers with _index, so the
 * constructor must set both before calling Layout.
 */
namespace Jianghu.Game;

public sealed partial class TuJianPage
{
    private readonly ChainPanel _panel = new();
    private readonly Shelf wugongnode = new(columns: 5, gap: 20);

    private Node Layout()
    {
        var index = new Column(14).With(
            new Heading("门派", Ui.BodySize),
            new Grid(columns: 4, gap: 10).With(Buttons(ofStyles: false)),
            new Heading("风格", Ui.BodySize),
            new Grid(columns: 4, gap: 10).With(Buttons(ofStyles: true)));
        return Frame("图鉴", new Row(28) { Align = Align.Stretch }.With(
            new Card().Sized(1020).With(Ui.Scroll(index).Growing()),
            new Card().Growing().With(_panel, Ui.Divider(), wugongnode.Growing())));
    }
}
