namespace Jianghu.Game;

/// <summary>
/// An occasion for words of one's own: a greeting to a stranger, to anyone or to a friend; a liked or another gift;
/// a bout that the speaker lost or won; joining; leaving; offering a lesson.
/// </summary>
public enum Cue { 初见, 闲话, 相熟, 合意, 平平, 落败, 得胜, 入队, 离队, 授业 }

/// <summary>Something that only one person would say.</summary>
/// <param name="To">The sex of the protagonist whom it suits; null for either.</param>
public sealed record Saying(string Person, Cue Cue, string Words, Sex? To, string File, int Line);

/// <summary>The files of content/voices. A line that cannot be read becomes a fault and is left out.</summary>
public sealed class VoiceBook
{
    private static readonly Lazy<VoiceBook> ShippedBook = new(() => new(ContentFolder.ReadAll("voices", "*.csv")));

    private readonly List<Finding> _faults = [];

    public VoiceBook(IEnumerable<(string File, string[] Lines)> sources) =>
        ByPerson = sources.SelectMany(source => Read(source.File, source.Lines)).ToLookup(saying => saying.Person);

    public static VoiceBook Shipped => ShippedBook.Value;

    public ILookup<string, Saying> ByPerson { get; }

    public IReadOnlyList<Finding> Faults => _faults;

    private IEnumerable<Saying> Read(string file, IEnumerable<string> lines)
    {
        var person = "";
        foreach (var (index, line) in lines.Index().Where(entry => Csv.IsRow(entry.Item)).Skip(1))
        {
            var cells = new List<string>();
            if (Csv.TrySplit(line, cells) && cells is [var name, var occasion, [_, ..] words, ..] and { Count: <= 4 }
                && Enum.TryParse<Cue>(occasion, out var cue) && cells.ElementAtOrDefault(3) is (null or "男" or "女") and var to)
            {
                person = name == "" ? person : name;
                yield return new Saying(person, cue, words, to?.ToEnum<Sex>(), file, index + 1);
            }
            else
            {
                _faults.Add(new Finding(file, index + 1, "A saying reads: person,cue,words, and then perhaps ,男 or ,女"));
            }
        }
    }
}
