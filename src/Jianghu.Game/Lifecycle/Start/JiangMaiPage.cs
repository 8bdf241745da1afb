/*
 * Lets the player spend 真元 on opening acupoints before a life begins. Choosing a tab sets the
 * shown meridian and its figure; opening a point or resetting changes the flags kept by Meridians
 * and the remaining budget held here. These paths all end in Refresh, which redraws the page from
 * that state. StartGame turns the opened points into attributes and enters the main scene.
 */
namespace Jianghu.Game;

/// <summary>The meridian page of a new life. Its budget is all that past lives have earned, and it is never used up.</summary>
public sealed partial class JiangMaiPage : Node
{
    private const string Brown = "#885b44";
    private const string Short = "#9d2000";

    private int _maxZhenYuan;
    private int _currentZhenYuan;
    private JingMai _shown;
    /// <summary>
    /// Null until a meridian is first shown, hence the null check in Refresh.
    /// </summary>
    private XueWei? _currentXueWei;

    public JiangMaiPage()
    {
        _tabs = Tabs.Of(("任脉", showRenMai), ("督脉", showDuMai), ("冲脉", showChongMai), ("带脉", showDaiMai));
        _views = new Tabs(index => showHideTotal(index == 1));
        ChongXueButton = new InkButton("冲穴", ChongXue);
        Add(Layout());
    }

    public static JiangMaiPage? instance { get; private set; }

    /// <summary>
    /// Looked up afresh on each access, so it moves to the next closed point as soon as one is
    /// opened.
    /// </summary>
    private M_JingMai _currentJingMai => Meridians.Offered(_shown);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnStart()
    {
        // The budget is loaded before a tab is selected, because showing a meridian prints it.
        _maxZhenYuan = _currentZhenYuan = DB.LoadKVToInt(DBKey.JingMaiPoint);
        _tabs.Select((int)JingMai.任脉);
        _views.Select(0);
        DS.setEvent(DS_Event.chongxue);
    }

    private static string Tinted(string color, string text) => $"<color={color}>{text}</color>";

    private static void StartGame()
    {
        // Bestow adds to the hero's attributes, so running it twice would count the points twice.
        Meridians.Bestow(M_ZhuJue.Current);
        Scenes.Load(Scene.MainScene);
    }

    private void showRenMai(bool isOn) => ShowIf(isOn, JingMai.任脉);

    private void showDuMai(bool isOn) => ShowIf(isOn, JingMai.督脉);

    private void showChongMai(bool isOn) => ShowIf(isOn, JingMai.冲脉);

    private void showDaiMai(bool isOn) => ShowIf(isOn, JingMai.带脉);

    private void ShowIf(bool isOn, JingMai jingMai)
    {
        // Handlers also receive false, for a tab that is not on, and that must not change the
        // meridian.
        if (isOn)
            showJingMai(jingMai);
    }

    private void showJingMai(JingMai jingMai)
    {
        _shown = jingMai;
        // The new figure is in place before Refresh, which updates it.
        _currentXueWei = new XueWei(jingMai);
        JingMaiNode.Refill(_currentXueWei);
        Refresh();
    }

    private void showHideTotal(bool isShow)
    {
        DetailNode1.Visible = !isShow;
        DetailNode2.Visible = isShow;
    }

    private void ChongXue()
    {
        // Pay first: once the point is open, _currentJingMai yields the next closed one, and the
        // wrong cost would be taken.
        _currentZhenYuan -= _currentJingMai.f_cost;
        Meridians.Open(_currentJingMai);
        Refresh();
    }

    private void ResetAll()
    {
        // This closes the points of all the meridians, not just the shown one, which is why the
        // whole budget comes back.
        Meridians.CloseAll();
        _currentZhenYuan = _maxZhenYuan;
        Refresh();
    }

    private void Refresh()
    {
        DanTianText.Text = "真元： " + Tinted(Brown, $"{_currentZhenYuan} / {_maxZhenYuan}");
        var completion = Meridians.Completion(_shown);
        ShowOffer(_currentJingMai, completion.f_ischongxue);
        ShowCompletion(completion);
        var totals = Attributes.All.Select(type => $"{type} +{Meridians.Total(type)}");
        ShowTotals(totals.Append($"行动力 +{Meridians.TotalActionPoints()}"));
        _currentXueWei?.UpdateJingMai();
    }

    private void ShowOffer(M_JingMai point, bool isComplete)
    {
        // The two texts below need at least two positive bonuses in the row; with fewer, the index
        // would throw.
        var bonuses = Meridians.Bonuses(point);
        var canPay = _currentZhenYuan >= point.f_cost;
        _pointName.Text = point.f_name + "穴";
        ChongxueText1.Text = bonuses[0].text;
        ChongxueText2.Text = bonuses[1].text;
        CostText.Text = isComplete ? "" : "需耗真元： " + Tinted(canPay ? Brown : Short, $"{point.f_cost}");
        // Keeps the budget from going below zero: with 4 left and a cost of 5 the button is off.
        // It is also off on a complete meridian, where the offered point is one already open.
        ChongXueButton.Enabled = canPay && !isComplete;
    }

    private void ShowCompletion(M_JingMai completion)
    {
        // The completion row is not among Points, so the count runs from 0 to 8.
        var opened = Meridians.Points(_shown).Count(point => point.f_ischongxue);
        var rewards = Meridians.Bonuses(completion).Select(bonus => bonus.text).Append($"行动力 +{completion.f_xingdongli}");
        TongmaiTitle.Text = "通脉效果 " + Tinted(Brown, $"（{opened}/{Meridians.PointCount}）");
        TongmaiText.Text = string.Join("　", rewards);
        LightCompletion(completion.f_ischongxue);
        _verse.Text = Verses[(int)_shown];
    }
}
