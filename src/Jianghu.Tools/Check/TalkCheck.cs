using System.Reflection;

namespace Jianghu.Tools;

/// <summary>Every script is sound against the game's real handlers, and every title that code starts has a script.</summary>
public sealed class TalkCheck : IContentCheck
{
    public IEnumerable<Finding> Run() =>
        new TalkChecker(Conversations.Library, new GameDialogue().Handlers).Run().Concat(UnwrittenTitles());

    private static IEnumerable<Finding> UnwrittenTitles() =>
        typeof(TalkTitles).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Where(title => Conversations.Library.Find(title) == null)
            .Select(title => new Finding("content/talk", 0, $"\"{title}\" is started by the game but not written yet."));
}
