namespace Jianghu.Game;

/// <summary>The task summary (jiyao) as a page, with a plainer year of its own. Only developers can open it.</summary>
public sealed partial class JiYaoPage : Page
{
    private List<M_RenWu>? _shown;

    public JiYaoPage() => this.With(Layout(), new Watcher(updateRenWu));

    public static JiYaoPage? instance { get; private set; }

    /// <summary>Refreshes the list if the page is on show; it also follows the task log by itself.</summary>
    public static void UpdateRenWu() => instance?.updateRenWu();

    protected override void OnCreated()
    {
        instance = this;
        var age = M_ZhuJue.Current.f_old;
        button_menpai.Text = age <= Ages.LastAtHome ? cunzhuang : menpai;
        button_jianghu.Enabled = age >= Ages.Adult;
        button_duiyou.Enabled = Npcs.Teammates().Count > 0;
        updateRenWu();
    }

    protected override void OnStart() => MainStory.OpenIfNew();

    protected override void OnDestroyed() => instance = null;

    private static void showZhuJue() => GamePage.ShowZhuJue();

    private static void showJiangHu() => GamePage.ShowDaDiTu();

    private static void showDuiYou() => GamePage.ShowDuiYou();

    private static void tuJian() => GamePage.ShowTuJian();

    private static void showMenPai() => GamePage.ShowDiQu(M_ZhuJue.Current.f_menpai.Home());

    private static void option() => GameResult.Show("敬请期待", ResultType.NORMAL);

    // A quest may end under the page, as the last chapter does.
    private void updateRenWu()
    {
        var tasks = TaskLog.Tasks();
        if (_shown is { } shown && tasks.SequenceEqual(shown))
            return;
        _shown = tasks;
        optionContent.Refill(tasks.Select(task => new JiYaoOption(task)));
        _emptyNote.Visible = optionContent.Children.Count == 0;
    }
}
