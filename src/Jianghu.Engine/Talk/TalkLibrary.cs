namespace Jianghu.Engine;

/// <summary>All conversations, by title. A line that cannot be read becomes a finding and is left out.</summary>
public sealed class TalkLibrary
{
    private readonly Dictionary<(string Scope, string Title), Conversation> _byTitle = [];
    private readonly List<Finding> _findings = [];

    public TalkLibrary(IEnumerable<(string File, string Text)> sources)
    {
        foreach (var (file, text) in sources)
            TalkParser.Parse(file, text, _findings).ForEach(Add);
    }

    public IReadOnlyCollection<Conversation> Conversations => _byTitle.Values;

    public IReadOnlyList<Finding> Findings => _findings;

    /// <summary>Reads every script in and below a folder of the shipped content.</summary>
    public static TalkLibrary Load(string folder) =>
        new(ContentFolder.ReadAll(folder, "*.talk").Select(script => (script.File, string.Join('\n', script.Lines))));

    /// <summary>A private title is found only when <paramref name="from"/> is a conversation of the same file.</summary>
    public Conversation? Find(string title, Conversation? from = null) => _byTitle.GetValueOrDefault(KeyOf(title, from));

    private static (string, string) KeyOf(string title, Conversation? from) =>
        (Conversation.IsPrivateTitle(title) ? from?.File ?? "" : "", title);

    private void Add(Conversation added)
    {
        if (Find(added.Title, added) is { } first)
            _findings.Add(new(added.File, added.Line, $"\"{added.Title}\" is already written at {first.File}:{first.Line}."));
        else
            _byTitle.Add(KeyOf(added.Title, added), added);
    }
}
