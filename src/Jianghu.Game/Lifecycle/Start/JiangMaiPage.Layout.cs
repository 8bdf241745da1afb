/*
 * Builds the view of the meridian page: the figure and its tabs on one side, and on the other a
 * card where the point view and the totals share one space. The constructor must create both tab
 * sets and the 冲穴 button before it calls Layout. Afterwards Refresh only changes the contents,
 * partly through ShowTotals and LightCompletion.
 */
namespace Jianghu.Game;

public sealed partial class JiangMaiPage
{
    // By the value of JingMai.
    private static readonly string[] Verses =
    [
        "行于身前，总一身之阴。通了，气便沉得住。",
        "行于脊背，总一身之阳。通了，力便提得起。",
        "十二经之海。通了，血气绵绵，挨得起打。",
        "绕腰一周，如束带然。通了，转折由心。",
    ];

    private readonly Tabs _tabs;
    private readonly Tabs _views;
    private readonly Node JingMaiNode = new();
    private readonly Label DanTianText = Ui.Line(size: Ui.TitleSize);
    private readonly Label _verse = Ui.Text(color: Palette.Muted);
    private readonly Label _pointName = Ui.Line(size: 64);
    private readonly Label ChongxueText1 = Ui.Line(size: Ui.LargeSize, color: Palette.Jade);
    private readonly Label ChongxueText2 = Ui.Line(size: Ui.LargeSize, color: Palette.Jade);
    private readonly Label CostText = Ui.Line();
    private readonly InkButton ChongXueButton;
    private readonly Label TongmaiTitle = Ui.Line();
    private readonly Label TongmaiText = Ui.Line(size: Ui.LargeSize);
    private readonly Node TongmaiDoc = Ui.Stamp("通", 48);
    private readonly Column DetailNode1 = new(28);
    private readonly Column DetailNode2 = new(28);
    private readonly Grid _totals = new(columns: 2, gap: 40, rowGap: 28);

    /// <summary>
    /// The order of the view tabs matters: 总计 has index 1, which is the index the constructor's
    /// handler takes to mean the totals.
    /// </summary>
    private Row Layout() => new Row(90).At(Anchor.Centre).With(
        new Column(10) { Align = Align.Centre }.With(JingMaiNode, _tabs),
        new Card(28).Sized(1080, 1180).Padded(new(72, 60)).With(
            new Heading("宿世经脉", Ui.TitleSize),
            Ui.Small("前世的功夫带不走，只剩一口真元。每一世都可以从头再分。"),
            new Row(24).With(DanTianText.Growing(), _views.WithTabs("穴位", "总计")),
            Ui.Divider(),
            DetailNode1.With(PointView()).Growing(),
            DetailNode2.With(Ui.Text("这一世生来便有：", Palette.Muted), _totals).Growing(),
            Ui.Divider(),
            new Row(24).With(
                new InkButton("全部重置", ResetAll),
                new Spacer(),
                new InkButton("开始", StartGame, ButtonLook.Seal).Sized(320, 124))));

    /// <summary>
    /// Built once; ShowOffer and ShowCompletion then rewrite the texts of these same labels when
    /// the point or meridian changes.
    /// </summary>
    private Node[] PointView() =>
    [
        _verse,
        new Row(44).With(_pointName, ChongxueText1, ChongxueText2),
        new Row(24).With(CostText.Growing(), ChongXueButton.Sized(260, 96)),
        new Box(Palette.Paper, 10).Padded(new(36, 26)).With(
            new Row(32).With(TongmaiDoc, new Column(6).With(TongmaiTitle, TongmaiText))),
    ];

    /// <summary>
    /// Replaces the old labels with new ones, so the number of lines may vary.
    /// </summary>
    private void ShowTotals(IEnumerable<string> lines) => _totals.Refill(lines.Select(line => Ui.Line(line, Ui.TitleSize)));

    private void LightCompletion(bool isComplete)
    {
        // One alpha dims both parts until the meridian is complete: the text takes the byte, the
        // stamp the fraction, 128 / 255 or about 0.5.
        byte alpha = isComplete ? byte.MaxValue : (byte)128;
        TongmaiDoc.Alpha = alpha / 255f;
        TongmaiText.Color = new SKColor(50, 50, 50, alpha);
    }
}
