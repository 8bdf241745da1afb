using System.Reflection;

namespace Jianghu.Tools;

/// <summary>
/// Every script is sound against the game's real handlers, its markup is whole, and every title that code starts has a script.
/// </summary>
public sealed class TalkCheck : IContentCheck
{
    // The year, the end of a life, an advertisement, a fight.
    private static readonly HashSet<string> HandOvers =
    [
        nameof(YearDialogue.ToNextYear), nameof(YearDialogue.NextYear2), nameof(YearDialogue.NextYearDialogue),
        nameof(SectDialogue.MianBi), nameof(YearDialogue.GameOverEnd), nameof(YearDialogue.NewGameEnd),
        nameof(YearDialogue.PlayAds), nameof(YearDialogue.NoAds), nameof(SectDialogue.MianBiAds),
        nameof(GameDialogue.PlayHeJieAds), nameof(QuestDialogue.PlayEventAds),
        nameof(GameDialogue.QieCuo), nameof(GameDialogue.XiJi), nameof(GameDialogue.YeGuai), nameof(QuestDialogue.MiJingBattle),
    ];

    // Handlers that are given a variable's name rather than its value.
    private static readonly HashSet<string> NamingHandlers = [nameof(QuestDialogue.ShowTouXiangByVariable)];

    private readonly TalkLibrary _library;

    public TalkCheck()
        : this(Conversations.Library)
    {
    }

    /// <summary>Checks other scripts than the shipped ones against the same code.</summary>
    public TalkCheck(TalkLibrary library) => _library = library;

    public IEnumerable<Finding> Run()
    {
        GameApp.EnsureConnected();
        return new TalkChecker(_library, new GameDialogue().Handlers) { HandsOn = HandsOn }.Run()
            .Concat(TalkSpelling.Check(_library, Code.Written, Code.Read, NamingHandlers).Distinct())
            .Concat(TalkMarkup.Check(_library))
            .Concat(UnwrittenTitles());
    }

    private static CodeVariables Code => CodeVariables.OfTheGame;

    /// <summary>A quest or an event starts its fight on a keyword, and those all end alike.</summary>
    private static bool HandsOn(string handler, string keyword) =>
        HandOvers.Contains(handler) || keyword.EndsWith("开始") || keyword.EndsWith("战斗");

    private IEnumerable<Finding> UnwrittenTitles() =>
        typeof(TalkTitles).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Where(title => _library.Find(title) == null)
            .Select(title => new Finding("content/talk", 0, $"\"{title}\" is started by the game but not written yet."));
}
