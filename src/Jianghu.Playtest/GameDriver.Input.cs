namespace Jianghu.Playtest;

public sealed partial class GameDriver
{
    private const int RememberedInputs = 40;

    private readonly Queue<string> _inputs = [];

    /// <summary>The latest inputs, oldest first.</summary>
    public IEnumerable<string> RecentInputs => _inputs;

    /// <summary>Clicks the control with that caption or name. A covered or disabled one cannot be clicked.</summary>
    public void Click(string text) =>
        Click(FindControl(text) ?? throw new PlaytestException($"Nothing that says \"{text}\" can be clicked: {Describe()}"));

    public void Click(Node node)
    {
        if (!node.Enabled)
            throw new PlaytestException($"{NameOf(node)} is disabled.");
        ClickAt(Reach(node), NameOf(node));
    }

    public void ClickAt(Vector2 point, string what = "") => Send($"click {what} at {point}", input => Tap(input, point));

    /// <summary>Two clicks on one spot. The second lands on whatever is there by then.</summary>
    public void DoubleClick(Node node, int frames) => Send($"double-click {NameOf(node)}, {frames} frames apart", input =>
    {
        var point = Reach(node);
        Tap(input, point);
        Wait(frames * Clock.FixedStep);
        Tap(input, point);
    });

    public void RightClick(Node node) => Send($"right-click {NameOf(node)}", input => input.RightClick(Reach(node)));

    /// <summary>Presses at the first point, moves through the others a frame apart, and lets go at the last.</summary>
    public void Drag(params Vector2[] path) => Send($"drag {string.Join(" to ", path)}", input =>
    {
        input.Move(path[0]);
        input.Down(path[0]);
        foreach (var point in path.Skip(1))
        {
            input.Move(point);
            Step();
        }
        input.Up(path[^1]);
    });

    public void Press(Key key) => Send($"press {key}", input => input.KeyDown(key));

    public void Type(string text) => Send($"type {text}", input => input.Type(text));

    private static void Tap(InputRouter input, Vector2 point)
    {
        input.Move(point);
        input.Down(point);
        input.Up(point);
    }

    private static string NameOf(Node node) => $"{node.Name ?? node.GetType().Name} \"{CaptionsOf(node).FirstOrDefault()}\"";

    private Vector2 Reach(Node node)
    {
        ListOf(node)?.Reveal(node);
        return (node.IsShown ? AimAt(node) : null)
            ?? throw new PlaytestException($"{NameOf(node)} is hidden or covered: {Describe()}");
    }

    private void Send(string description, Action<InputRouter> act)
    {
        Acting?.Invoke();
        Remember(description);
        act(Stage.Input);
        Settle();
        InputSent?.Invoke();
    }

    private void Remember(string input)
    {
        _inputs.Enqueue(input);
        if (_inputs.Count > RememberedInputs)
            _inputs.Dequeue();
    }
}
