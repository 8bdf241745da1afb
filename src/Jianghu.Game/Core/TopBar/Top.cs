/*
 * Keeps the live bar in a static instance, so that other code can refresh it without holding the
 * node; with no bar, a refresh does nothing. The bar doesn't watch the hero: figures, pips and
 * offer buttons change only when UpdateTop runs, first at OnStart, and the portrait has its own
 * refresh. The handlers for presses on the portrait and the offers also stand here.
 */
namespace Jianghu.Game;

/// <summary>The main scene's top bar: who the protagonist is, and what they have left to spend.</summary>
public sealed partial class Top : Node
{
    /// <summary>With more action points than this, the pedlar has none to offer.</summary>
    private const int MostPointsForOffer = 8;

    public Top() => Add(Layout());

    public static Top? instance { get; private set; }

    public static void UpdateTop()
    {
        // Current is read only once a protagonist exists; until then the bar keeps what it shows.
        if (M_ZhuJue.CountEntities > 0)
            instance?.Show(M_ZhuJue.Current);
    }

    public static void InitTop() => UpdateTop();

    public static void UpdateTouXiang() => instance?.touxiang.updateTouXiang();

    protected override void OnCreated() => instance = this;

    protected override void OnStart() => InitTop();

    protected override void OnDestroyed() => instance = null;

    private static void showZhuJue()
    {
        // Leaving here also keeps a needless press from turning the tutorial's page.
        if (GamePage.isShowingZhuJue())
            return;
        GameTutor.Next();
        SE.Button.Play();
        GamePage.Reset();
        GamePage.ShowZhuJue();
    }

    private static void AdGold() => Ads.ShowDialogue(AdsType.银两);

    private static void AdXingDongLi()
    {
        // At 8 points the offer opens; at 9 the message shows instead, whatever the hero's own
        // maximum is.
        if (M_ZhuJue.Current.f_xingdongli <= MostPointsForOffer)
            Ads.ShowDialogue(AdsType.行动力);
        else
            GameResult.Show("当前行动力已达上限", ResultType.NORMAL);
    }

    private void Show(M_ZhuJue hero)
    {
        nameLabel.Text = hero.f_chenghao.Length == 0 ? hero.FullName() : $"<size=28>{hero.f_chenghao}</size>  {hero.FullName()}";
        gongliLabel.Text = hero.f_gongli.ToString();
        menpaiLabel.Text = hero.f_menpai.ToShowString();
        diweiLabel.Text = hero.f_menpai == MenPai.江湖 ? "" : hero.f_diwei.ToShowString();
        oldLabel.Text = $"{hero.f_old} / {hero.f_maxold}";
        goldLabel.Text = hero.f_gold.ToGoldString();
        ShowActionPoints(hero.f_xingdongli, hero.f_maxxingdongli);
        ad_gold.Enabled = Ads.OK && Ads.IsCanShow(AdsType.银两);
        ad_xingdongli.Enabled = Ads.OK && Ads.IsCanShow(AdsType.行动力);
    }

    private void ShowActionPoints(int points, int most)
    {
        xingdongliLabel.Text = points.ToString();
        // Pips are added but not removed, and updateXingDongLi hides the surplus. After 12 points
        // of 10, a fall to 7 leaves 12 pips: seven lit, three outlined, two hidden.
        while (tilipoints.Children.Count < Math.Max(points, most))
            tilipoints.Add(new XingDongLi());
        foreach (var (index, pip) in tilipoints.Children.OfType<XingDongLi>().Index())
            pip.updateXingDongLi(index, points, most);
    }
}
