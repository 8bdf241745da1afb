/*
 * Shows one chain at a time, chosen from an index of buttons. The constructor builds the chains,
 * their looks and the toggle group in that order, then the layout that uses them. Selecting a
 * button passes its chain to showLiansuoInfo, which builds a ChainSheet and fills the panel and
 * the shelf.
 */
namespace Jianghu.Game;

/// <summary>The encyclopedia (图鉴): every chain, and every art that counts toward it, known or not.</summary>
public sealed partial class TuJianPage : Page
{
    private readonly List<M_GLianSuo> _chains = ChainRule.All();
    private readonly List<ChainLook> _looks;
    private readonly ToggleGroup _index;

    public TuJianPage()
    {
        // Keeps the order of _chains, so one index serves both lists.
        _looks = _chains.ConvertAll(ChainLook.Of);
        _index = new ToggleGroup(index => showLiansuoInfo(_chains[index]));
        Add(Layout());
    }

    protected override void OnStart() => _index.Select(_chains.FindIndex(chain => chain.f_menpai == LianSuo_MP.少林寺));

    private static void showWuGongDetail(M_GWuGong wuGong)
    {
        var window = GameWindow.ShowWuGongDetailWindow();
        window.init(wuGong);
        window.showHuoDeFangFa(wuGong);
    }

    /// <summary>
    /// Index runs before Where, so a button keeps its place in the full list: for sect, style, sect
    /// the sect buttons carry 0 and 2.
    /// </summary>
    private IEnumerable<TuJianButton> Buttons(bool ofStyles) => _looks.Index()
        .Where(chain => chain.Item.IsStyle == ofStyles)
        .Select(chain => _index.Add(new TuJianButton(chain.Item), chain.Index));

    private void showLiansuoInfo(M_GLianSuo chain)
    {
        Log.Info($"{(chain.IsStyle() ? $"{chain.f_fengge}" : $"{chain.f_menpai}")}/{ChainRule.Levels(chain).Count}");
        ShowSheet(ChainSheet.Of(chain));
    }

    private void ShowSheet(ChainSheet sheet)
    {
        var cells = sheet.Arts
            .Select(entry => new Item().init(entry.Art, entry.IsKnown).setClickFuntion(() => showWuGongDetail(entry.Art)));
        _panel.Show(sheet.Chain, sheet.Levels);
        wugongnode.Show(cells, "这一路武功，江湖上已经失传了。");
        wugongnode.Rewind();
    }
}
