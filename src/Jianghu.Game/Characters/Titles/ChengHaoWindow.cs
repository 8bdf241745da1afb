/*
 * Offers the titles won as one toggle group, led by an entry for wearing none, and writes each
 * choice straight to the protagonist. The owned titles are read once, at construction, and a
 * toggle's index is its place in that list. The list must therefore keep its order while the
 * window is open, because TitleAt looks the name up by that index.
 */
namespace Jianghu.Game;

/// <summary>Chooses the title to wear, and sums up what all the titles won are worth.</summary>
public sealed partial class ChengHaoWindow : Window
{
    private const int NoTitle = -1;

    private readonly List<M_ChengHao> _ChengHaos = Titles.Owned;
    private readonly Action? _worn;

    public ChengHaoWindow(Action? worn) : base("称号", width: 1700, height: 1000)
    {
        _worn = worn;
        Layout();
    }

    protected override void OnStart() => ShowTitles(
        [.. _ChengHaos.Select(title => (title.f_name, title.f_rare.GetColor()))],
        M_ZhuJue.Current.f_chenghao,
        [.. ItemText.BonusLines(Titles.Bonus)]);

    private void ShowTitles(List<(string Name, SKColor Color)> titles, string worn, List<string> bonuses)
    {
        var group = new ToggleGroup(onToggle);
        List<ChengHaoToggle> toggles =
        [
            Toggle(NoTitle, "无", Untitled),
            .. titles.Select((title, index) => Toggle(index, title.Name, title.Color)),
        ];
        chenghaosNode.Show(toggles);
        // When no toggle matches the worn title, this falls back to the first entry, which is
        // there even with no titles won.
        chenghaosNode.Reveal(toggles.Find(toggle => toggle.IsOn) ?? toggles[0]);
        ShowBonuses(bonuses);

        ChengHaoToggle Toggle(int index, string caption, SKColor color)
        {
            var toggle = group.Add(new ChengHaoToggle(caption, color), index);
            // The entry for none compares as an empty string, not by its caption, because that is
            // how an unworn title is stored.
            toggle.IsOn = (index == NoTitle ? "" : caption) == worn;
            return toggle;
        }
    }

    private string TitleAt(int index) => index == NoTitle ? "" : _ChengHaos[index].f_name;

    /// <summary>
    /// The new title is stored before the save and the refreshes, so that they work from it.
    /// </summary>
    private void onToggle(int index)
    {
        M_ZhuJue.Current.f_chenghao = TitleAt(index);
        DB.Save();
        Top.UpdateTop();
        _worn?.Invoke();
    }
}
