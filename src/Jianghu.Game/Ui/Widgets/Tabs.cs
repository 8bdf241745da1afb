namespace Jianghu.Game;

/// <summary>One tab.</summary>
public sealed class ToggleButton(string label) : InkButton(label), IToggle;

/// <summary>A row of tabs. <c>onToggle</c> hears of every switch, by a click or by code; none is on at first.</summary>
public sealed class Tabs(Action<int> onToggle) : Row(gap: 16)
{
    private readonly ToggleGroup _group = new(onToggle);

    public int? Selected => _group.Selected;

    public ToggleButton this[int place] => (ToggleButton)Children[place];

    /// <summary>Tabs with a handler each, which hears whether its own tab is the one that is on.</summary>
    public static Tabs Of(params (string Label, Action<bool> Toggled)[] tabs) =>
        new Tabs(chosen => Array.ForEach(tabs, tab => tab.Toggled(tab == tabs[chosen]))).WithTabs(tabs.Select(tab => tab.Label));

    /// <summary>Adds a tab that reports <paramref name="index"/>, by default its place in the row.</summary>
    public ToggleButton AddTab(string label, int? index = null) =>
        Add(_group.Add(new ToggleButton(label) { MinWidth = 150, MinHeight = 76 }, index ?? Children.Count));

    public Tabs WithTabs(params IEnumerable<string> labels)
    {
        foreach (var label in labels)
            AddTab(label);
        return this;
    }

    public void Select(int index) => _group.Select(index);
}
