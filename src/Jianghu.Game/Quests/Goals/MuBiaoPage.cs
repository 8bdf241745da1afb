namespace Jianghu.Game;

/// <summary>The goals (mubiao) being worked on, and the title worn.</summary>
public sealed partial class MuBiaoPage : Page
{
    public MuBiaoPage() => Add(Layout());

    public static MuBiaoPage? instance { get; private set; }

    /// <summary>The protagonist has come by a piece of equipment.</summary>
    public static void GetItem(M_XingNang item) => GoalProgress.Obtained(item);

    /// <summary>The protagonist has made something. A batch counts once.</summary>
    public static void ShengChanItem(M_XingNang item) => GoalProgress.Made(item);

    public static void updateChengHao()
    {
        if (instance is not { } page)
            return;
        var worn = M_ChengHao.GetEntity(M_ZhuJue.Current.f_chenghao);
        page.chenghaoText.Text = worn?.f_name ?? "无";
        page.chenghaoText.Color = worn?.f_rare.GetColor() ?? Untitled;
        page.chenghaoButton.Visible = Titles.Owned.Count > 0;
    }

    public void init()
    {
        mubiaoNode.Refill(Goals.Current().Select(goal => new MuBiaoOption(goal)));
        updateChengHao();
    }

    public void showChengHaoWindow() => GameWindow.ShowChengHaoWindow(updateChengHao);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnStart() => init();
}
