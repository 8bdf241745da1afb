namespace Jianghu.Game;

/// <summary>The companions (队友) page: a card for each, and a blank for every place still free.</summary>
public sealed partial class DuiYouPage : Page
{
    public DuiYouPage() => Add(Layout());

    public static DuiYouPage? instance { get; private set; }

    public static void UpdateCount() => instance?.ShowCount(Npcs.Teammates().Count);

    public void init()
    {
        ShowCards(Npcs.Teammates().Select(mate => new DuiYouOption(mate)));
        UpdateCount();
    }

    protected override void OnCreated()
    {
        instance = this;
        init();
    }

    protected override void OnDestroyed() => instance = null;
}
