namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Where on a control to try the pointer, as shares of its size: the middle first.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.15f), new(0.5f, 0.85f), new(0.15f, 0.5f), new(0.85f, 0.5f)];

    /// <summary>Every visible node of that type, in drawing order.</summary>
    public List<T> All<T>() => Stage.Root.Descendants<T>(visibleOnly: true);

    /// <summary>The topmost visible node of that type.</summary>
    public T The<T>() =>
        All<T>() is [.., var last] ? last : throw new PlaytestException($"No {typeof(T).Name} is on screen: {Describe()}");

    /// <summary>The texts of all visible labels, covered or not, without markup.</summary>
    public List<string> Texts() => [.. All<Label>().Select(label => label.PlainText).Where(text => text != "")];

    public bool Shows(string text) => Texts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The lines of the results popup on show; none while it is hidden.</summary>
    public List<string> Popup() =>
        GameResult.instance is { } popup ? [.. popup.Descendants<Label>(visibleOnly: true).Select(label => label.PlainText)] : [];

    /// <summary>Every enabled control that a click can reach, if need be after scrolling.</summary>
    public List<Node> Controls() => All<Node>().FindAll(CanClick);

    /// <summary>The reachable control with that caption or name, else the first whose caption contains the text.</summary>
    public Node? FindControl(string text)
    {
        var controls = All<Node>().FindAll(node => node.Clicked != null);
        return controls.Find(node => (node.Name == text || CaptionsOf(node).Contains(text)) && CanClick(node))
            ?? controls.Find(node => CaptionsOf(node).Any(caption => caption.Contains(text)) && CanClick(node));
    }

    public bool CanClick(string text) => FindControl(text) != null;

    public bool CanClick(Node node)
    {
        if (node is not { Clicked: not null, Enabled: true, IsShown: true })
            return false;
        // Looking must not move anything, so a list that was scrolled to look is put back.
        var list = ListOf(node);
        var offset = list?.Offset ?? 0;
        list?.Reveal(node);
        var reachable = AimAt(node) != null;
        list?.Offset = offset;
        return reachable;
    }

    public static IEnumerable<string> CaptionsOf(Node control) =>
        control.Descendants<Label>(visibleOnly: true).Select(label => label.PlainText.Replace("\n", ""));

    /// <summary>The screen in one line, for a failure's message.</summary>
    public string Describe() => string.Join(" | ", Texts().TakeLast(60)).Replace('\n', ' ');

    private static ScrollView? ListOf(Node node) => node.Ancestors().Skip(1).OfType<ScrollView>().FirstOrDefault();

    private Vector2? AimAt(Node node)
    {
        foreach (var aim in Aims)
        {
            Stage.UpdateLayout();
            var point = node.ToStage(node.Size * aim);
            var hit = Stage.HitTest(point)?.Ancestors().FirstOrDefault(other => other == node || other.Clicked != null);
            if (hit == node)
                return point;
        }
        return null;
    }
}
