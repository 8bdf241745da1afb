using System.Diagnostics.CodeAnalysis;

namespace Jianghu.Game;

/// <summary>Shows one page at a time. The way back outlives the scene, so a fight returns to its page.</summary>
public sealed class GamePage : Node
{
    private const string HomeEntry = "showZhuJue";

    private static readonly List<PageHistory> histories = [];

    static GamePage() => ProcessState.OnReset(histories.Clear);

    public static GamePage? instance { get; private set; }

    /// <summary>The page on show.</summary>
    public static Node? Current => instance?.Children.FirstOrDefault();

    [MemberNotNullWhen(true, nameof(instance))]
    private static bool CanChange => instance != null && !YearTurn.IsWaiting;

    private static PageHistory WorldMap => new("showDaDiTu", () => new JiangHuPage());

    public static void ShowZhuJue() => Push(new(HomeEntry, () => new ZhuJue()));

    public static void ShowDaDiTu() => Push(WorldMap);

    public static void ShowDuiYou() => Push(new("showDuiYou", () => new DuiYouPage()));

    public static void ShowDiQu(DiDian diDian) => Push(new("showDiQu", () => new DiQuPage(), () => DiQuPage.Init(diDian)));

    /// <summary>Jumps straight to an area and an NPC. Going back from there leads to the world map.</summary>
    public static void ShowDiQuByInfo(DiQuInfo info)
    {
        if (!CanChange)
            return;
        Reset();
        histories.Add(WorldMap);
        Push(new("showDiQuByInfo", () => new DiQuPage(), () => DiQuPage.Init(info)));
    }

    public static void ShowHuoDong(HuoDongType type) =>
        Push(new("showHuoDong", () => new HuoDongPage(), () => HuoDongPage.Init(type)));

    public static void ShowXingNang() => Push(new("showXingNang", () => new XingNang()));

    public static void ShowWuGong() => Push(new("showWuGong", () => new WuGongPage()));

    public static void ShowTuJian() => Push(new("showTuJian", () => new TuJianPage()));

    public static void ShowMuBiao() => Push(new("showMuBiao", () => new MuBiaoPage()));

    public static void ShowJiYao() => Push(new("showJiYao", () => new JiYaoPage()));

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
        DiQuPage.Reset();
    }

    public static void Reset()
    {
        DiQuPage.Reset();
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
        GameMiddle.ShowHideNextYear(false);
        Add(entry.Create());
        entry.SetUp?.Invoke();
    }

    /// <summary>All that it takes to show a page again.</summary>
    private sealed record PageHistory(string Name, Func<Page> Create, Action? SetUp = null);
}
