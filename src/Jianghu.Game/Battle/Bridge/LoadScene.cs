namespace Jianghu.Game;

/// <summary>Leaves the main scene for a fight, behind a loading indicator and sometimes after the pedlar's offer.</summary>
public sealed class LoadScene : Box
{
    private const int OfferPercent = 20;
    private const float LoadSeconds = 0.2f;

    public LoadScene() : base(Palette.Ink.Faded(0))
    {
        Modal = true;
        Visible = false;
        Add(new Heading("剑拔弩张", 72, Palette.Cinnabar).At(Anchor.Centre));
    }

    public static LoadScene? instance { get; private set; }

    public static bool isLoading => instance?.Visible == true;

    public static void Load(Scene scene, bool hasAds = true)
    {
        if (isLoading)
            return;
        if (hasAds && ShowAds(scene))
        {
            Ads.ShowDialogue(AdsType.真气);
            return;
        }
        var loading = instance ?? throw new InvalidOperationException("Only the main scene has a loader.");
        if (scene == Scene.BattleScene && ScenesParam.battleParams is { } setUp)
            Scenes.Stage.Prepare(BattleLayer.SlowPictures(setUp));
        loading.Visible = true;
        loading.Tween(LoadSeconds, progress => loading.Color = Palette.Ink.Faded(progress * 0.85f))
            .Then(() => Scenes.Load(scene));
    }

    public static bool ShowAds(Scene scene) =>
        scene == Scene.BattleScene
        && Ads.OK
        && Ads.IsCanShow(AdsType.真气)
        && ScenesParam.battleParams is { isTutor: false, isMaxZhenQi: false, isReBattle: false }
        && Rng.Percent(OfferPercent);

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;
}
