namespace Jianghu.Game;

/// <summary>
/// Tells the player that a file could not be read or written. It is a strip of its own and stays until dismissed,
/// because the popup of the very action that saved would replace a popup before it was seen.
/// </summary>
public sealed class SaveNotices : Node
{
    public const string WriteFailed = "存档未能写入，请检查磁盘空间与文件夹权限。游戏可以继续。";
    public const string SaveFellBack = "存档已损坏，已改读上一份存档。";
    public const string SaveLost = "存档无法读取，只得从头开始。原文件已另行保留。";
    public const string StoreFellBack = "设置与真元的记录已损坏，已改读上一份。";
    public const string StoreLost = "设置与真元的记录无法读取。原文件已另行保留。";
    public const string BackUpLost = "此前的记录无法读取，未能挽回。";

    private static SaveNotices? _instance;

    private readonly List<string> _lines = [];

    public SaveNotices() => Anchor = Anchor.Fill;

    internal static void Tell(string line)
    {
        if (_instance is not { } notices || notices._lines.Contains(line))
            return;
        notices._lines.Add(line);
        notices.Refill(notices.Strip());
    }

    internal static void Tell(ReadOutcome outcome, string fellBack, string lost)
    {
        if (outcome is ReadOutcome.Previous or ReadOutcome.Lost)
            Tell(outcome == ReadOutcome.Previous ? fellBack : lost);
    }

    protected override void OnCreated() => _instance = this;

    protected override void OnDestroyed() => _instance = null;

    private Box Strip() =>
        new Box(Palette.Cinnabar, 10) { Border = Palette.Ink, Solid = true }.Padded(new(40, 20)).At(Anchor.Top, 0, 170).With(
            new Row(40).With(
                new Column(4).With(_lines.Select(line => new Label(line, 36, Palette.Card))),
                new InkButton("知道了", Dismiss)));

    private void Dismiss()
    {
        _lines.Clear();
        this.removeAllChildren();
    }
}
