namespace Jianghu.Game;

/// <summary>
/// Offers, plays and counts rewarded advertisements. The service is the host's; the one that ships shows a short
/// interlude and always pays. What a view is worth is in <see cref="AdOutcomes"/>.
/// </summary>
public sealed class Ads : Node
{
    /// <summary>A kind that allows more views than this is never used up.</summary>
    private const int HighestLimit = 100;

    private const string CallFailed = "视频播放失败";

    /// <summary>From the call to play until the service answers: whatever the view pays for waits for that answer.</summary>
    private const string Viewing = "advertisement";

    // Made once the title shows (MakeCover): the pedlar's face and road would otherwise hold up its first picture, which no
    // advertisement stands on.
    private AdInterlude? _loading;

    static Ads() => ProcessState.OnReset(() => OK = true);

    public Ads() => this.Filling();

    public static Ads? instance { get; private set; }

    /// <summary>The cover that shows while an advertisement plays.</summary>
    private AdInterlude Loading => _loading ??= Add(new AdInterlude().Hidden());

    /// <summary>Makes the cover ahead of the first advertisement, which it would otherwise hold up.</summary>
    public static void MakeCover() => _ = instance?.Loading;

    /// <summary>Whether an advertisement is ready to play.</summary>
    public static bool OK { get; private set; } = true;

    private static M_Ads? Current => M_Ads.FindEntity(row => row.f_iscurrent);

    public static void check()
    {
        if (!OK)
            Call(AdProtocol.Load);
    }

    public static bool IsCanShow(AdsType type) => RowOf(type) is var row && (row.f_max > HighestLimit || row.f_value < row.f_max);

    public static M_Ads SetCurrentAds(AdsType type)
    {
        var chosen = RowOf(type);
        M_Ads.ForEachEntity(row => row.f_iscurrent = row == chosen);
        return chosen;
    }

    public static void ShowDialogue(AdsType type)
    {
        if (!IsCanShow(type))
        {
            GameResult.Show("视频次数已用完！", ResultType.NORMAL);
            return;
        }
        var row = SetCurrentAds(type);
        var offer = AdOffer.Of(type);
        Talk.Start(M_Npc.Get(NpcKeys.AdHost), new QuestDialogueInfo(TalkTitles.AD)
        {
            ["chenghu"] = M_ZhuJue.Current.f_sex.GetChengHu(),
            ["times"] = row.f_max < HighestLimit ? $"（{row.f_value}/{row.f_max}）" : "",
            ["hint"] = offer.Hint,
            ["shouyi"] = offer.Promise,
            ["adtype"] = type.ToString(),
        });
    }

    public static void play()
    {
        if (Current is not { } row)
            return;
        setEvent(row.f_type);
        Interlude.Begin(Viewing);
        instance?.Loading.Begin();
        SetReady(false);

        // No result will ever follow a call that failed, and whoever waits for one would wait for good.
        if (!Call(AdProtocol.Play, GetAndroidID(row.f_type)))
            ReturnInfo(CallFailed);
    }

    public static void noPlay()
    {
        if (TakeCurrent() is { } row)
            AdOutcomes.Resume(row.f_type);
    }

    /// <summary>Takes a message from the service. Any text but the two known ones is the reason why a view failed.</summary>
    public static void ReturnInfo(string info)
    {
        if (info == AdProtocol.Loaded)
        {
            SetReady(true);
            return;
        }
        instance?._loading?.Visible = false;
        // Over before what follows it, which may well come to rest.
        Interlude.End(Viewing);
        if (info != AdProtocol.Rewarded)
            GameResult.Show(info, ResultType.NORMAL);
        if (TakeCurrent() is not { } row)
            return;
        row.f_value++;
        if (info == AdProtocol.Rewarded)
            AdOutcomes.Rewarded(row.f_type);
        else
            AdOutcomes.Failed(row.f_type);
    }

    /// <summary>Says what follows the view of an offer that a room above the shell makes.</summary>
    [Registration]
    public static void Follow(AdsType type, AdFollowUp followUp) => AdOutcomes.Follow(type, followUp);

    public static void setEvent(AdsType type) => DS.setEvent(AdOffer.Of(type).Event);

    public static string GetAndroidID(AdsType adsType) => AdOffer.Of(adsType).Code;

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    protected override void OnUpdate(float seconds)
    {
        if (Host.Current.Advertising.Poll(seconds) is not { } message)
            return;
        ReturnInfo(message);
        Ticks = !OK || _loading is { Visible: true };
    }

    /// <summary>Calls the service, and stays awake for its answer.</summary>
    private static bool Call(string method, params object[] arguments)
    {
        var isCalled = Host.Current.Advertising.TryCall(method, arguments);
        instance?.Ticks = isCalled;
        return isCalled;
    }

    private static M_Ads RowOf(AdsType type) => M_Ads.All.First(row => row.f_type == type);

    private static M_Ads? TakeCurrent()
    {
        var row = Current;
        row?.f_iscurrent = false;
        return row;
    }

    private static void SetReady(bool isReady)
    {
        OK = isReady;
        Top.UpdateTop();
        GamePage.Screen.RefreshHome();
    }
}
