/*
 * Draws one state of a conversation at a time and reports the player's answers through the three
 * actions given to the constructor. ShowScenery changes the picture behind and Show replaces face,
 * name, text and menu together, so nothing of the previous speaker stays on view. With an empty
 * menu a click on the screen moves on; with entries, that surface is hidden and a button hands its
 * TalkEntry to the choose action. ShowScenery looks at what Show last left visible, so the order
 * of the two calls decides whether a picture fades in.
 */
namespace Jianghu.Game;

/// <summary>Shows a conversation: the speaker, the line and the menu. It covers the screen and cannot be dismissed.</summary>
public sealed class TalkPanel : Box
{
    /// <summary>The name of the control that moves on from a line: the whole screen.</summary>
    public const string ContinueName = "Talk.Continue";

    private const float TextSize = 46;
    private const float FaceHeight = 780;
    private const float MenuWidth = 900;
    private const float SideMargin = 120;
    /// <summary>
    /// This and SideMargin go into both MenuLeft and the padding in Layout, so the public position
    /// stays true when either is changed.
    /// </summary>
    private const float MenuMargin = 24;

    /// <summary>Where the menu begins, across the screen; whatever floats over a conversation keeps left of it.</summary>
    public const float MenuLeft = Stage.Width - SideMargin - MenuMargin - MenuWidth;

    /// <summary>
    /// The face's tint while the narrator speaks; at other times the tint is white.
    /// </summary>
    private static readonly SKColor Listening = new(0xffd6d6da);

    private readonly SceneryView _scenery = new();
    private readonly Node _continue;
    private readonly Column _content = new();
    private readonly FaceView _face = new("", FaceHeight, FaceCrop.Bust) { Height = null };
    private readonly Heading _namePlate = new(size: Ui.LargeSize);
    private readonly InkButton _detail;
    private readonly Node _sheet = new();
    private readonly Label _text = new(size: TextSize) { LineHeight = 1.45f, VerticalAlign = Align.Start };
    private readonly Node _continueMark = new Drawing(DrawContinueMark).Sized(30, 22);
    private readonly Column _entries = new(14);
    private readonly ScrollView _menu;
    private readonly Action<TalkEntry> _choose;
    /// <summary>
    /// The list that the buttons were built from, kept so that ShowMenu can recognise it.
    /// </summary>
    private IReadOnlyList<TalkEntry> _shownMenu = [];

    public TalkPanel(Action moveOn, Action<TalkEntry> choose, Action showDetail) : base(Palette.Shade.Faded(0.75f))
    {
        Modal = true;
        _choose = choose;
        _continue = new Node { Clicked = moveOn, Name = ContinueName };
        _detail = new InkButton("详情", showDetail) { MinWidth = 140, MinHeight = 66 };
        _menu = new ScrollView(_entries, Palette.Card) { Padding = 6, Width = MenuWidth };
        // Later children lie over earlier ones: the scenery is at the back, the click surface
        // covers it, and the content comes last so that its buttons stay in reach. Layout needs
        // _detail and _menu, so both are made first.
        this.With(_scenery.Filling(), _continue.Filling(), Layout());
    }

    /// <summary>The first scenery is there with the first line, so that the page never shows through a story.</summary>
    public void ShowScenery(string key) => _scenery.Show(key, fades: Visible && _content.Visible);

    /// <param name="speaker">Whose face stands by the line; it only listens while the narrator speaks.</param>
    public void Show(Speaker? speaker, TalkLine? line, IReadOnlyList<TalkEntry> menu)
    {
        var isNarration = line?.Voice == TalkVoice.Narrator;
        // With neither a line nor a menu only the scenery is left, and the next ShowScenery will
        // then swap pictures without a fade.
        _content.Visible = line != null || menu.Count > 0;
        _face.Show(speaker?.Face ?? "");
        _face.Tint = isNarration ? Listening : SKColors.White;
        // Narration hides the name and the detail button but keeps the face, since the words are
        // not the speaker's.
        _namePlate.Visible = speaker != null && !isNarration;
        _namePlate.Text = speaker?.Name ?? "";
        _namePlate.Label.Color = Palette.OnInk(speaker?.NameColour ?? Palette.Card);
        _detail.Visible = speaker is { HasDetail: true } && !isNarration;
        _text.Text = line?.Text.TrimEnd() ?? "";
        _text.Color = isNarration ? Palette.Mountain : Palette.Ink;
        // A menu may come without a line; the sheet then stays only if there is a speaker to name
        // on it.
        _sheet.Visible = line != null || speaker != null;
        // Entries have to be chosen from, so the surface that moves on and its mark go away while
        // there are any.
        _continue.Visible = _continueMark.Visible = menu.Count == 0;
        ShowMenu(menu);
    }

    /// <summary>
    /// Space and Enter run the same action as a click on the screen; other keys are reported as not
    /// handled.
    /// </summary>
    protected override bool OnKey(Key key)
    {
        if (key is not (Key.Space or Key.Enter))
            return false;
        _continue.Clicked?.Invoke();
        return true;
    }

    private static void DrawContinueMark(SKCanvas canvas, SKRect area)
    {
        // Two upper corners and the middle of the lower edge make a triangle that points down.
        using var mark = Paints.Polygon([new(area.Left, area.Top), new(area.Right, area.Top), new(area.MidX, area.Bottom)]);
        canvas.DrawPath(mark, Paints.Fill(Palette.Cinnabar));
    }

    /// <summary>
    /// The face and the menu share the space above the sheet. The card ignores the pointer, so a
    /// click on the text reaches the surface behind it, and the name row is raised by 42 to sit
    /// across the sheet's upper edge.
    /// </summary>
    private Column Layout() => _content.Filling().Padded(new(SideMargin, 176, SideMargin, 48)).With(
        new Node().Growing().With(
            // Cached, since tinting a bust afresh would take most of a frame.
            new Node { Cached = true, Width = _face.Width }.At(Anchor.Fill, 30).With(_face.Filling()),
            new Node().Filling().Padded(new(0, 0, MenuMargin, 28)).With(_menu.At(Anchor.BottomRight))),
        _sheet.With(
            new Card { MinHeight = 340, IgnoresPointer = true }.Padded(new(92, 72, 110, 40)).Filling().With(_text),
            _continueMark.At(Anchor.BottomRight, -64, -48),
            new Row(12).At(Anchor.TopLeft, 64, -42).With(_namePlate, _detail)));

    private void ShowMenu(IReadOnlyList<TalkEntry> menu)
    {
        // This compares references, not entries: the same list keeps its buttons and scroll
        // position, so changed entries must arrive in a new list.
        if (menu == _shownMenu)
            return;
        _shownMenu = menu;
        _menu.Visible = menu.Count > 0;
        _entries.Refill(menu.Select(ButtonFor));
        _menu.Offset = 0;
    }

    private InkButton ButtonFor(TalkEntry entry)
    {
        var button = new InkButton(entry.Text, () => _choose(entry)) { Enabled = entry.Enabled, MinHeight = 88 };
        // An entry that can be chosen and costs action points shows the price; any other shows its
        // reason.
        Node remark = entry.Enabled && entry.Needs.Contains(GameDialogue.ActionPointsVariable)
            ? XingDongLi.PriceTag()
            : Ui.Line(entry.Reason, Ui.SmallSize, Palette.Cinnabar.Mixed(Palette.Muted, 0.35f));
        // Half the menu, 450, is the most a remark may take from the entry's own words. It is set
        // before the remark is measured below.
        remark.MaxWidth = MenuWidth / 2;
        button.Label.Align = Align.Start;
        button.Label.Wrap = true;
        button.Label.FontSize = 38;
        // The right padding keeps wrapped words clear of the remark: one 200 wide gives 248, and
        // as the remark ends 32 from the edge, a gap of 16 remains.
        button.Label.Padding = new Insets(48, 12, 48 + remark.Measure(Vector2.PositiveInfinity).X, 12);
        return button.With(remark.At(Anchor.Right, -32));
    }
}
