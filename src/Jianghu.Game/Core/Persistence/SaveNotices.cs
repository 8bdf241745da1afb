namespace Jianghu.Game;

/// <summary>
/// Tells the player that a file could not be read or written. What could not be read is a strip of its own that stays
/// until dismissed, because the popup of the very action that saved would replace a popup before it was seen. That writes
/// fail is said once as they begin to, and once as they work again, in a line in the corner that the pointer passes through:
/// on a full disk every action fails to save, and play must go on round it.
/// </summary>
public sealed class SaveNotices : Node, ISaveBoard
{
    private const float SecondsOfGoodNews = 6;

    /// <summary>Just under the top bar's lower edge.</summary>
    private const float StripTop = 150;

    private readonly List<string> _lines = [];
    private readonly Node _strip = new Node().Filling();
    private readonly Node _corner = new Node { IgnoresPointer = true }.Filling();
    private bool _writesFail;

    public SaveNotices() => this.With(_strip, _corner).Filling();

    /// <summary>Whether a line of what could not be read stands, not yet dismissed.</summary>
    public bool HasNews => _lines.Count > 0;

    public void Tell(string line)
    {
        if (_lines.Contains(line))
            return;
        _lines.Add(line);
        _strip.Refill(Strip());
    }

    /// <summary>Says so when writes begin to fail, and when they work again; not at every write in between.</summary>
    public void TellWrite(bool written)
    {
        if (_writesFail != written)
            return;
        _writesFail = !written;
        var line = _corner.Refill(Line(written ? SaveReport.WriteWorks : SaveReport.WriteFailed)).Children[0];
        if (written)
            line.After(SecondsOfGoodNews, () => line.FadeTo(0, 0.5f).Then(line.Destroy));
    }

    protected override void OnCreated() => SaveReport.Board = this;

    protected override void OnDestroyed() => SaveReport.Board = null;

    // Below the pages and left of the buttons, where a line covers nothing that is played with.
    private static Node Line(string text) =>
        new Box(Palette.Cinnabar, 6).Padded(new(20, 2)).At(Anchor.BottomLeft, 40, 0).With(Ui.Small(text, Palette.Card));

    // In the band between the top bar and the page, which no page has a control in, so that it may stay up while play goes
    // on; the lines stand side by side to keep to the band's one line.
    private Box Strip() =>
        new Box(Palette.Cinnabar, 8) { Border = Palette.Ink, Solid = true }.Padded(new(28, 1)).At(Anchor.Top, 0, StripTop)
            .With(new Row(28).With(_lines.Select(line => Ui.Small(line, Palette.Card))).With(DismissButton()));

    private InkButton DismissButton()
    {
        var button = new InkButton("知道了", Dismiss) { MinWidth = 120, MinHeight = 36 };
        button.Label.FontSize = Ui.SmallSize;
        return button;
    }

    private void Dismiss()
    {
        _lines.Clear();
        _strip.removeAllChildren();
    }
}
