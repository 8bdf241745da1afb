/*
 * Lays out the companions grid, with the cards first and the blanks after them. ShowCards has to
 * run before ShowCount, since it makes the blanks that ShowCount then shows or hides.
 */
namespace Jianghu.Game;

public sealed partial class DuiYouPage
{
    private const float CardHeight = 478;

    private readonly Grid content = new(columns: 3, gap: 24);
    private readonly Label qtyLabel = Ui.Title();
    private readonly Label _remark = Ui.Text(color: Palette.Muted);
    private List<Box> _vacancies = [];

    protected override string TalkPainting => PictureKeys.Road;

    private static Box Vacancy() => new Box(Palette.Paper.Faded(0.6f), 8) { Border = Palette.Faint, Height = CardHeight }
        .With(Ui.Hills(), Ui.Line("虚位以待", Ui.LargeSize, Palette.Muted.Faded(0.8f)).At(Anchor.Centre, 0, -40));

    private Node Layout() => Frame("队友", new Card().With(content), qtyLabel, _remark);

    private void ShowCards(IEnumerable<DuiYouOption> cards)
    {
        _vacancies = [.. Enumerable.Range(0, Party.Places).Select(_ => Vacancy())];
        content.Refill(cards.Select(card => card.Sized(height: CardHeight))).With(_vacancies);
    }

    private void ShowCount(int count)
    {
        qtyLabel.Text = $"{count}/{Party.Places}";
        _remark.Text = count == 0 ? "眼下是一个人赶路。遇上投缘的，不妨邀来同行。" : "同行的人，随时说得上话。";
        // Hides one blank per companion: with 2 of 6 places taken, blanks 0 and 1 go and 2 to 5
        // stay, so cards and blanks still add up to six.
        foreach (var (place, vacancy) in _vacancies.Index())
            vacancy.Visible = place >= count;
    }
}
