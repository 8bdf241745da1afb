namespace Jianghu.Game;

/// <summary>The chains that the protagonist reaches, and every level of the chosen one.</summary>
public sealed class LianSuoWindow : Window
{
    private readonly Shelf _entries = new(columns: 1, gap: 12);
    private readonly ChainPanel _panel = new();

    public LianSuoWindow() : base("连锁", width: 1700, height: 820) =>
        Body.Add(new Row(44) { Align = Align.Stretch }.Growing().With(
            _entries.Sized(560),
            new Node().Growing().With(Ui.Hills(), _panel.Filling())));

    protected override void OnStart()
    {
        var chains = ChainStanding.Of(KnownArts.Of(Hero.Key));
        var entries = chains.ConvertAll(chain => new LianSuo(chain));
        foreach (var (entry, chain) in entries.Zip(chains))
            entry.setToggleAction(() => showLiansuoInfo(chain));
        var toggles = new ToggleGroup(index => entries[index].showLianSuoDetail(true));
        _entries.Show(entries.Select(toggles.Add));
        // Switching the first on is what fills the panel, and it sounds as a click would.
        if (chains.Count > 0)
            toggles.Select(0);
    }

    private void showLiansuoInfo(ChainStanding chain) => _panel.Show(chain.Look, ChainLook.Levels(chain.Level, chain.Lights));
}
