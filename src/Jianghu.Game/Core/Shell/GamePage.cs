using System.Diagnostics.CodeAnalysis;

namespace Jianghu.Game;

/// <summary>Shows one page at a time. The way back outlives the scene, so a fight returns to its page.</summary>
public sealed class GamePage : Node
{
    private const string HomeEntry = "showZhuJue";

    private static readonly List<PageHistory> histories = [];

    static GamePage() => ProcessState.OnReset(histories.Clear);

    public static GamePage? instance { get; private set; }

    /// <summary>Who builds the pages. Until the game has said, no page can be shown.</summary>
    public static readonly Port<IMainScreen> MainScreen = new("GamePage.MainScreen");

    public static IMainScreen Screen => MainScreen.Plugged;

    /// <summary>The page on show.</summary>
    public static Node? Current => instance?.Children.FirstOrDefault();

    [MemberNotNullWhen(true, nameof(instance))]
    private static bool CanChange => instance != null && !Screen.IsYearTurning;

    private static PageHistory WorldMap => new("showDaDiTu", Screen.WorldMap);

    public static void ShowZhuJue() => Push(new(HomeEntry, Screen.Home));

    public static void ShowDaDiTu() => Push(WorldMap);

    public static void ShowDuiYou() => Push(new("showDuiYou", Screen.Companions));

    public static void ShowDiQu(DiDian diDian) => Push(new("showDiQu", Screen.Region, () => Screen.OpenRegion(diDian)));

    /// <summary>Jumps straight to an area and an NPC. Going back from there leads to the world map.</summary>
    public static void ShowDiQuByInfo(DiQuInfo info)
    {
        if (!CanChange)
            return;
        Reset();
        histories.Add(WorldMap);
        Push(new("showDiQuByInfo", Screen.Region, () => Screen.OpenRegion(info)));
    }

    public static void ShowHuoDong(HuoDongType type) =>
        Push(new("showHuoDong", Screen.Activities, () => Screen.OpenActivities(type)));

    public static void ShowXingNang() => Push(new("showXingNang", Screen.Bag));

    public static void ShowWuGong() => Push(new("showWuGong", Screen.Arts));

    public static void ShowTuJian() => Push(new("showTuJian", Screen.Chains));

    public static void ShowMuBiao() => Push(new("showMuBiao", Screen.Goals));

    public static void ShowJiYao() => Push(new("showJiYao", Screen.Journal));

    public static void Back()
    {
        if (!CanChange)
            return;
        if (histories.Count > 1)
        {
            histories.RemoveAt(histories.Count - 1);
            instance.Show(histories[^1]);
        }
        else
        {
            ShowZhuJue();
        }
        Screen.ForgetRegionArea();
    }

    public static void Reset()
    {
        Screen.ForgetRegionArea();
        histories.Clear();
    }

    public static bool isShowingZhuJue() => histories is [.., { Name: HomeEntry }];

    public static void clearContent() => instance?.removeAllChildren();

    /// <summary>Reopens the page that was on show when the scene was last left.</summary>
    public void Resume()
    {
        if (histories.Count == 0)
            ShowZhuJue();
        else
            Show(histories[^1]);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    private static void Push(PageHistory entry)
    {
        if (!CanChange)
            return;
        instance.Show(entry);
        histories.Add(entry);
    }

    private void Show(PageHistory entry)
    {
        clearContent();
        // The home page brings the next-year seal back when it starts.
        Screen.ShowSeal(false);
        Add(entry.Create());
        entry.SetUp?.Invoke();
    }

    /// <summary>All that it takes to show a page again.</summary>
    private sealed record PageHistory(string Name, Func<Page> Create, Action? SetUp = null);
}
