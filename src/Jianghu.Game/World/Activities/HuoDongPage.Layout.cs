/*
 * Lays out the page's card and turns a list of options into rows sized to fill it. Up to four
 * options stand side by side as upright scrolls; more go into two columns.
 */
namespace Jianghu.Game;

public sealed partial class HuoDongPage
{
    private const int MostUpright = 4;
    private const int MostRowsInView = 4;
    private const float Gap = 24;
    private const float ListHeight = 968;

    private readonly Card content = new();

    private Node Layout() => Frame("", content);

    /// <summary>However many rows there are, they share the whole card; only a very long list scrolls.</summary>
    private void createOptions(List<HuoDongOptionParam> options)
    {
        // No options still count as one column and one row, which avoids dividing by zero.
        var isUpright = options.Count <= MostUpright;
        var columns = isUpright ? Math.Max(1, options.Count) : 2;
        // Rounds up, then stops at four. Seven options in two columns make 4 rows of (968 - 72) /
        // 4 = 224; nine would need five rows, but keep the height of 224 and overflow the view.
        var rows = Math.Clamp((options.Count + columns - 1) / columns, 1, MostRowsInView);
        var height = (ListHeight - (Gap * (rows - 1))) / rows;
        var iconSize = isUpright ? 380 : height * 0.74f;
        _optionList = options.ConvertAll(option => new HuoDongOption(option, isUpright, iconSize).Sized(height: height));

        var shelf = new Shelf(columns, Gap);
        shelf.Show(_optionList, "眼下没有这样的去处。");
        content.Refill(shelf.Growing());
    }
}
