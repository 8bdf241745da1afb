namespace Jianghu.Game;

/// <summary>
/// Leaves the main scene for a fight, behind a loading indicator and sometimes after the pedlar's offer, which stands on
/// the ground of the fight (<see cref="FightEve"/>). Once a frame it looks at how far the fight's scene has come, and lets
/// it in as soon as it is ready. A fight that may not be lost says so on the indicator, which holds nothing up: the board
/// it leads to runs from its first step.
/// </summary>
public sealed class LoadScene : Box
{
    private const int OfferPercent = 20;

    private readonly Column _stakes = new Column(16) { Align = Align.Centre }.With(
        new Heading(Stakes.Title, Ui.TitleSize * 1.4f, Palette.Cinnabar), Ui.Line(Stakes.Warning, Ui.LargeSize, Palette.Paper));

    private readonly Heading _plain = new("剑拔弩张", 72, Palette.Cinnabar);

    private SceneLoad? _async;

    static LoadScene() => ProcessState.OnReset(() => isLoading = false);

    public LoadScene() : base(Palette.Ink.Faded(0.85f))
    {
        Modal = true;
        Visible = false;
        Add(_plain.At(Anchor.Centre));
        Add(_stakes.At(Anchor.Centre));
    }

    public static LoadScene? instance { get; private set; }

    /// <summary>From an accepted load until its scene is ready: the one guard that keeps loads one at a time.</summary>
    public static bool isLoading { get; private set; }

    /// <summary>How far the load had come when last looked at: 1 once its scene was ready.</summary>
    public float progressValue { get; private set; }

    public static void Load(Scene scene, bool hasAds = true)
    {
        if (isLoading)
            return;
        if (hasAds && ShowAds(scene))
        {
            OfferFullQi();
            return;
        }
        var loading = instance ?? throw new InvalidOperationException("Only the main scene has a loader.");
        isLoading = true;
        var endsLife = ScenesParam.battleInfo is { } info && scene == Scene.BattleScene && GameBattle.LossEndsLife(info);
        (loading._stakes.Visible, loading._plain.Visible) = (endsLife, !endsLife);
        loading.Visible = true;
        loading._async = Scenes.LoadAsync(scene);
        loading.Ticks = true;
        loading.Follow();
    }

    /// <summary>The pedlar's offer of full inner power, on the ground of the fight set up; the fight follows it.</summary>
    public static void OfferFullQi()
    {
        FightEve.Show(ScenesParam.battleParams ?? throw new InvalidOperationException("No fight has been set up."));
        Ads.ShowDialogue(AdsType.真气);
    }

    public static bool ShowAds(Scene scene) =>
        scene == Scene.BattleScene
        && Ads.OK
        && Ads.IsCanShow(AdsType.真气)
        && ScenesParam.battleParams is { isTutor: false, isMaxZhenQi: false, isReBattle: false }
        && Rng.Percent(OfferPercent);

    protected override void OnCreated()
    {
        instance = this;
        isLoading = false;
    }

    protected override void OnDestroyed() => instance = null;

    protected override void OnUpdate(float seconds) => Follow();

    private void Follow()
    {
        if (_async is not { isDone: false } load)
        {
            Ticks = false;
            return;
        }
        progressValue = load.progress < SceneLoad.ReadyProgress ? load.progress : 1;
        if (progressValue >= SceneLoad.ReadyProgress)
        {
            load.allowSceneActivation = true;
            isLoading = false;
        }
    }
}
