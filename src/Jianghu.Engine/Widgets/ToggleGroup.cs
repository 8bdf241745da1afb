namespace Jianghu.Engine;

/// <summary>A control that can be the chosen one of a <see cref="ToggleGroup"/>.</summary>
public interface IToggle
{
    bool IsOn { get; set; }
}

/// <summary>Keeps one toggle on at a time, and tells its owner of every switch, by a click or by code.</summary>
public sealed class ToggleGroup(Action<int> switched)
{
    private readonly List<(IToggle Toggle, int Value)> _members = [];

    /// <summary>The value of the toggle that is on; null while none is.</summary>
    public int? Selected { get; private set; }

    public T Add<T>(T toggle, int value) where T : Node, IToggle
    {
        _members.RemoveAll(member => ((Node)member.Toggle).IsDestroyed);
        _members.Add((toggle, value));
        toggle.IsOn = value == Selected;
        toggle.Clicked = () => Select(value);
        return toggle;
    }

    public void Select(int value)
    {
        Selected = value;
        foreach (var member in _members)
            member.Toggle.IsOn = member.Value == value;
        switched(value);
    }
}
