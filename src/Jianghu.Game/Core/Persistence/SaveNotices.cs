namespace Jianghu.Game;

/// <summary>
/// Tells the player that a file could not be read or written. What could not be read is a strip of its own that stays
/// until dismissed, because the popup of the very action that saved would replace a popup before it was seen. That writes
/// fail is said once as they begin to, and once as they work again, in a line in the corner that the pointer passes through:
/// on a full disk every action fails to save, and play must go on round it.
/// </summary>
public sealed class SaveNotices : Node
{
    public const string WriteFailed = "存档未能写入，请检查磁盘空间与文件夹权限。游戏可以继续。";
    public const string WriteWorks = "存档又能写入了，眼下的进度已经存好。";
    public const string SaveFellBack = "存档已损坏，已改读上一份存档。";
    public const string SaveLost = "存档无法读取，只得从头开始。原文件已另行保留。";
    public const string SaveGone = "存档不见了，连同上一份也找不到，只得从头开始。";
    public const string StoreFellBack = "设置与真元的记录已损坏，已改读上一份。";
    public const string StoreLost = "设置与真元的记录无法读取。原文件已另行保留。";
    public const string BackUpLost = "此前的记录无法读取，未能挽回。";

    private const float SecondsOfGoodNews = 6;

    private static SaveNotices? _instance;

    private readonly List<string> _lines = [];
    private readonly Node _strip = new Node().Filling();
    private readonly Node _corner = new Node { IgnoresPointer = true }.Filling();
    private bool _writesFail;

    public SaveNotices() => this.With(_strip, _corner).Filling();

    internal static void Tell(string line)
    {
        if (_instance is not { } notices || notices._lines.Contains(line))
            return;
        notices._lines.Add(line);
        notices._strip.Refill(notices.Strip());
    }

    internal static void Tell(ReadOutcome outcome, string fellBack, string lost)
    {
        if (outcome is ReadOutcome.Previous or ReadOutcome.Lost)
            Tell(outcome == ReadOutcome.Previous ? fellBack : lost);
    }

    /// <summary>Says so when writes begin to fail, and when they work again; not at every write in between.</summary>
    internal static void TellWrite(bool written)
    {
        if (_instance is not { } notices || notices._writesFail != written)
            return;
        notices._writesFail = !written;
        var line = notices._corner.Refill(Line(written ? WriteWorks : WriteFailed)).Children[0];
        if (written)
            line.After(SecondsOfGoodNews, () => line.FadeTo(0, 0.5f).Then(line.Destroy));
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed() => _instance = null;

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
