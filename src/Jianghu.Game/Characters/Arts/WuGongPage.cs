/*
 * Lists the hero's arts by tab and runs training and forgetting from an art's window. init
 * refreshes the counts and chains and selects a tab, whose handler fills the list. Training goes
 * through xiulian, which saves and then redraws the window and the list. Forgetting takes two
 * steps: the art is put in a static field, a conversation or an advertisement starts, and
 * YiWangConfirm later takes the answer and finds the page through instance.
 */
namespace Jianghu.Game;

/// <summary>The martial-arts page: the arts known and the chains they reach. Training and forgetting start here.</summary>
public sealed partial class WuGongPage : Page
{
    private const int ExternalTab = 0;
    private const int InternalTab = 1;

    /// <summary>The art that the player asked to forget, kept while a conversation or an advertisement runs.</summary>
    private static M_JSWugong? _yiwangWG;

    /// <summary>
    /// The field is static and outlives the page, so a reset must clear it, or it would still hold
    /// a row from before the reset.
    /// </summary>
    static WuGongPage() => ProcessState.OnReset(() => _yiwangWG = null);

    public WuGongPage()
    {
        _tabs = Tabs.Of(("外功", showWaiGong), ("内功", showNeiGong));
        (waigongToggle, neigongToggle) = (_tabs[ExternalTab], _tabs[InternalTab]);
        Add(Layout());
    }

    /// <summary>
    /// Set when the page is created and cleared when it is destroyed, so null means that no page is
    /// there to take an answer.
    /// </summary>
    public static WuGongPage? instance { get; private set; }

    /// <summary>The answer to the question whether to forget. No leads back to the art's window.</summary>
    public static void YiWangConfirm(bool isYiWang)
    {
        // An answer is ignored when the page has gone, when no art was put forward or when its row
        // is already deleted.
        if (instance is not { } page || _yiwangWG is not { IsDeleted: false } wugong)
            return;
        if (!isYiWang)
        {
            page.showWugongWindow(wugong);
            return;
        }

        Training.Forget(wugong);
        // The row object can still tell its type after Forget, which picks the tab to return to.
        // The save comes last, so that it includes the copied manuals and the spent pill.
        page.init(wugong.IsInternal());
        DB.Save();
    }

    /// <summary>
    /// Counts cover both tabs, whichever is selected, and the chain button is enabled only when
    /// there is a chain to show.
    /// </summary>
    public void init(bool isNeigong)
    {
        var arts = KnownArts.Of(Hero.Key);
        var chains = ChainStanding.Of(arts);
        _tabs.Select(isNeigong ? InternalTab : ExternalTab);
        liansuoContent.Show(chains.Select(chain => new LianSuo(chain) { Clicked = showLianSuo }), NoChains);
        _chainButton.Enabled = chains.Count > 0;
        wugongtext.Text = $"武功数 {arts.Count}/{MaxArts()}";
        waigongToggle.Text = $"外功 - {arts.Count(art => !art.IsInternal())}";
        neigongToggle.Text = $"内功 - {arts.Count(art => art.IsInternal())}";
    }

    private static int MaxArts() => M_ZhuJue.Current.f_maxwugongqty;

    protected override void OnCreated()
    {
        instance = this;
        init(isNeigong: false);
    }

    protected override void OnDestroyed() => instance = null;

    private static void showLianSuo() => GameWindow.ShowLianSuoWindow();

    /// <summary>
    /// The art must be stored before the talk starts, because YiWangConfirm receives just a yes or
    /// no.
    /// </summary>
    private static void yiwang(M_JSWugong wugong)
    {
        _yiwangWG = wugong;
        var question = new QuestDialogueInfo(TalkTitles.YiWangWuGong) { ["wugongname"] = Markup.Warning(wugong.Art().f_chnname) };
        Talk.Start(null, question);
    }

    private static void OfferPill(M_JSWugong wugong)
    {
        _yiwangWG = wugong;
        Ads.ShowDialogue(AdsType.洗髓丹);
    }

    private void showWaiGong(bool isOn) => OpenTab(isOn, isNeiGong: false);

    private void showNeiGong(bool isOn) => OpenTab(isOn, isNeiGong: true);

    private void OpenTab(bool isOn, bool isNeiGong)
    {
        // The handler is also told when its tab is switched off; ignoring that leaves the filling
        // to the tab switched on.
        if (!isOn)
            return;
        showWuGong(isNeiGong);
        // Only opening a tab rewinds the list. A training calls showWuGong directly and so does
        // not ask for a rewind.
        wugongContent.Rewind();
    }

    private void showWuGong(bool isNeiGong)
    {
        var arts = KnownArts.Of(Hero.Key).Where(art => art.IsInternal() == isNeiGong);
        // A shut bag changes the message for outer arts alone; an empty inner tab gives the same
        // words either way.
        var none = isNeiGong ? NoInnerArts : ZhuJue.BagIsShut ? NoOuterArtsYet(ZhuJue.BagOpens()) : NoOuterArts;
        var options = arts.Select(art => new WuGongOption(KnownArtLook.Of(art), () => showWugongWindow(art)));
        wugongContent.Show(options, none);
    }

    private void showWugongWindow(M_JSWugong wugong)
    {
        GameTutor.Next();
        var window = GameWindow.ShowWuGongDetailWindow();
        window.init(wugong);
        window.showXiuLianInfo(wugong);
        window.showXiuLianButton(() => xiulian(wugong, window), wugong.CanRise());
        // Pills in the bag come first, and the advertisement is offered only without them. When
        // neither is available the forgetting button stays hidden.
        if (Training.ForgettingPills() is { } pills)
            window.showYiWangButton(() => yiwang(wugong), $"洗髓丹（{pills.f_qty}/1）", "遗忘");
        else if (Ads.OK && Ads.IsCanShow(AdsType.洗髓丹))
            window.showYiWangButton(() => OfferPill(wugong), "<color=#A0373A>洗髓丹（0/1）</color>", "▶遗忘");
    }

    private void xiulian(M_JSWugong wugong, WuGongDetailWindow window)
    {
        GameTutor.Next();
        // Train returns false when there are no action points. It has changed nothing on the art
        // by then, so there is nothing to save or redraw.
        if (!Training.Train(wugong))
            return;
        SE.LianGong.Play();
        DB.Save();
        Top.UpdateTop();
        window.UpdateInfo(wugong);
        // The tiles behind the window are rebuilt too, as they would otherwise keep the old level
        // and bar.
        showWuGong(wugong.IsInternal());
    }
}
