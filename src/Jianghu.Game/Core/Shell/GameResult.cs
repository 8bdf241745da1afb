namespace Jianghu.Game;

/// <summary>Whether a line of the results popup tells of a gain, a loss or neither, which sets its colour.</summary>
public enum ResultType { GOOD, BAD, NORMAL }

/// <summary>
/// The popup that tells what an action came to. It rises, fades by itself, and never takes a click. It shows as it is
/// begun, wherever the player stands (the title, a page, a window, a conversation's painting), and a new one replaces it.
/// </summary>
public sealed class GameResult : Node
{
    private const float FullCount = 1.8f;

    /// <summary>More lines than this would rise off the top of the screen, so they share two columns.</summary>
    private const int TallestColumn = 8;

    private const float MenuGap = 24;
    private const float LargestSwell = 1.1f;
    private const float ScreenMargin = 40;

    private static readonly Vector2 UsualStart = new(0, -250);

    /// <summary>Clear of the teacher's words and of what they point at.</summary>
    private static readonly Vector2 StartInTutorial = new(740, -380);

    /// <summary>In a conversation it starts here: between speaker and menu, and below the painting's subject.</summary>
    private static readonly Vector2 FootInTalk = new(-120, 290);

    private static readonly SKColor Good = new(35, 228, 41);
    private static readonly SKColor Bad = new(255, 52, 65);

    private readonly List<(string Text, ResultType Type)> _lines = [];
    private readonly Leaf _back = new() { MinWidth = 520, Cached = true };
    private float _count;
    private bool _isInTalk;

    // Within an outcome that may tell nothing: its first line begins the popup, and without one the screen stays as it was.
    private bool _beginsWithLine;

    public GameResult()
    {
        Anchor = Anchor.Fill;
        IgnoresPointer = true;
        Add(_back.Padded(new(72, 34)).At(Anchor.Centre).Hidden());
    }

    public static GameResult? instance { get; private set; }

    /// <summary>Where a popup still on show rises in a tutorial, so that the teacher's words can keep out of its way.</summary>
    public static SKRect TutorialLane
    {
        get
        {
            if (instance is not { _back.Visible: true })
                return SKRect.Empty;
            var start = new Vector2(Stage.Width / 2, Stage.Height / 2) + StartInTutorial;
            return new(start.X - 330, start.Y - (FullCount * 100) - 60, start.X + 330, start.Y + 60);
        }
    }

    /// <summary>The lines of the latest popup, also after it has faded.</summary>
    public static IEnumerable<string> Lines => instance?._lines.Select(line => line.Text) ?? [];

    /// <summary>Starts a new popup in place of the one on show, and shows it at once.</summary>
    public static void Begin()
    {
        if (instance is not { } popup)
            return;
        popup._beginsWithLine = false;
        popup._lines.Clear();
        popup._back.removeAllChildren();
        popup._count = FullCount;
        popup._isInTalk = false;
        popup.Ticks = true;
        popup.Pose();
    }

    /// <summary>
    /// Runs an outcome that may have nothing to tell, such as a wrong answer or a gain of none, and begins a popup with its
    /// first line. An outcome that tells nothing leaves the popup on show as it is.
    /// </summary>
    public static void BeginWithFirstLine(Action outcome)
    {
        var popup = instance;
        popup?._beginsWithLine = true;
        try
        {
            outcome();
        }
        finally
        {
            popup?._beginsWithLine = false;
        }
    }

    public static void Append(string text, ResultType type)
    {
        if (instance is not { } popup)
            return;
        if (popup._beginsWithLine)
            Begin();
        popup._lines.Add((text, type));
        popup.Lay();
        popup.Pose();
    }

    /// <summary>A popup of one line.</summary>
    public static void Show(string text, ResultType type)
    {
        Begin();
        Append(text, type);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed() => instance = null;

    // Each step shows the count it starts with, so a popup stands for 181 steps and is gone on the 182nd.
    protected override void OnFixedStep()
    {
        if (_count <= 0)
        {
            (_count, Ticks) = (0, false);
            Pose();
            return;
        }
        Pose();
        _count -= 0.01f;
    }

    // It shows from its Begin, lines or none: an action with nothing to tell, such as a rank that hands down no manual,
    // still opens one.
    private bool IsOnShow => _count > 0;

    private static Label LineOf(string text, ResultType type)
    {
        var color = type switch { ResultType.GOOD => Good, ResultType.BAD => Bad, _ => Palette.Card };
        return new Label(text, 40, color) { MaxWidth = 1100, Bold = type == ResultType.BAD }.Centred();
    }

    private void Lay()
    {
        var perColumn = _lines.Count > TallestColumn ? (_lines.Count + 1) / 2 : TallestColumn;
        var columns = _lines.Select(line => LineOf(line.Text, line.Type)).Chunk(perColumn)
            .Select(lines => new Column(4).With(lines));
        _back.Refill(new Row(56) { Anchor = Anchor.Centre, Align = Align.Start }.With(columns));
    }

    private Vector2 StartingPoint() =>
        GameTutor.isShowing() ? StartInTutorial
        : _isInTalk ? InTalk(_back.Measure(Size))
        : UsualStart;

    // A long line would reach over the menu's entries, so the popup moves further left, though never off the screen.
    private static Vector2 InTalk(Vector2 size)
    {
        var halfWidth = size.X * LargestSwell / 2;
        var clearOfMenu = Talk.MenuLeft - MenuGap - (Stage.Width / 2) - halfWidth;
        var onScreen = ScreenMargin + halfWidth - (Stage.Width / 2);
        return new(Math.Max(onScreen, Math.Min(FootInTalk.X, clearOfMenu)), FootInTalk.Y - (size.Y / 2));
    }

    private void Pose()
    {
        _back.Visible = IsOnShow;
        if (!IsOnShow)
            return;

        // It stays aside once a talk has met it, or it would jump back as the talk ends.
        _isInTalk |= Talk.IsShowing && !GameWindow.isShowing();
        _back.Position = StartingPoint() - new Vector2(0, (FullCount - _count) * 100);
        _back.Scale = _count > 1.7f ? 1 + FullCount - _count : 1 + (Math.Max(0, _count - 1.5f) * 0.5f);
        _back.Alpha = Math.Min(1, _count);
    }

    /// <summary>
    /// An album leaf like the cards', mounted on ink: the lines' colours are fixed light ones, which need a dark ground.
    /// </summary>
    private sealed class Leaf : Node
    {
        protected override void OnDraw(SKCanvas canvas) => Brushwork.Leaf(canvas, Bounds, Palette.Ink);
    }
}
