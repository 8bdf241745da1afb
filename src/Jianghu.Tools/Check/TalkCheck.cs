using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Jianghu.Tools;

/// <summary>
/// Every script is sound against the game's real handlers, its markup is whole, and every title that code starts has a script.
/// </summary>
public sealed class TalkCheck : IContentCheck
{
    // The year, the end of a life, an advertisement, a fight.
    private static readonly HashSet<string> HandOvers =
    [
        nameof(GameDialogue.ToNextYear), nameof(GameDialogue.NextYear2), nameof(GameDialogue.NextYearDialogue),
        nameof(GameDialogue.MianBi), nameof(GameDialogue.GameOverEnd), nameof(GameDialogue.NewGameEnd),
        nameof(GameDialogue.PlayAds), nameof(GameDialogue.NoAds), nameof(GameDialogue.MianBiAds),
        nameof(GameDialogue.PlayHeJieAds), nameof(QuestDialogue.PlayEventAds),
        nameof(GameDialogue.QieCuo), nameof(GameDialogue.XiJi), nameof(GameDialogue.YeGuai), nameof(QuestDialogue.MiJingBattle),
    ];

    public IEnumerable<Finding> Run() =>
        new TalkChecker(Conversations.Library, new GameDialogue().Handlers) { HandsOn = HandsOn }.Run()
            .Concat(TalkSpelling.Check(Conversations.Library, TextsInTheGame()).Distinct())
            .Concat(TalkMarkup.Check(Conversations.Library))
            .Concat(UnwrittenTitles());

    /// <summary>A quest or an event starts its fight on a keyword, and those all end alike.</summary>
    private static bool HandsOn(string handler, string keyword) =>
        HandOvers.Contains(handler) || keyword.EndsWith("开始") || keyword.EndsWith("战斗");

    /// <summary>Every string literal of the game's code, among which are the names of all the variables that it writes.</summary>
    private static HashSet<string> TextsInTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameDialogue).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var texts = new HashSet<string>();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            texts.Add(metadata.GetUserString(text));
        return texts;
    }

    private static IEnumerable<Finding> UnwrittenTitles() =>
        typeof(TalkTitles).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Where(title => Conversations.Library.Find(title) == null)
            .Select(title => new Finding("content/talk", 0, $"\"{title}\" is started by the game but not written yet."));
}
