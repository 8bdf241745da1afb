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

    private readonly List<string> _lines = [];
    private readonly Node _strip = new Node().Filling();
    private readonly Node _corner = new Node { IgnoresPointer = true }.Filling();
    private bool _writesFail;

    public SaveNotices() => this.With(_strip, _corner).Filling();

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

    private Box Strip() =>
        new Box(Palette.Cinnabar, 10) { Border = Palette.Ink, Solid = true }.Padded(new(40, 20)).At(Anchor.Top, 0, 170).With(
            new Row(40).With(
                new Column(4).With(_lines.Select(line => new Label(line, 36, Palette.Card))),
                new InkButton("知道了", Dismiss)));

    private void Dismiss()
    {
        _lines.Clear();
        _strip.removeAllChildren();
    }
}
