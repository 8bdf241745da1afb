namespace Jianghu.Game;

/// <summary>One page of a tutorial: a spotlight, and the teacher's words wherever they cover it least.</summary>
public sealed class TutorPage : Node
{
    public const string NextCaption = "知道了";
    public const string SkipCaption = "跳过";

    /// <summary>How long a page waits for a fight's next turn, which never comes if the foe has fallen.</summary>
    public const float LongestWatch = 9;

    private const float WideCard = 1320;
    private const float NarrowCard = 980;

    /// <summary>Fits beside a window that fills the middle of the screen.</summary>
    private const float SideCard = 620;

    private static readonly (Anchor Anchor, float Width)[] Places =
    [
        (Anchor.Centre, WideCard), (Anchor.Bottom, WideCard), (Anchor.Top, WideCard), (Anchor.Left, WideCard),
        (Anchor.Right, WideCard), (Anchor.Left, NarrowCard), (Anchor.Right, NarrowCard),
        (Anchor.BottomLeft, NarrowCard), (Anchor.BottomRight, NarrowCard), (Anchor.TopRight, NarrowCard),
        (Anchor.Left, SideCard), (Anchor.Right, SideCard),
    ];

    private const float FaceSize = 190;
    private const float SideFaceSize = 120;

    private readonly TutorStep _step;
    private readonly string _nextTarget;
    private readonly FaceView _face;
    private readonly Guide _guide;
    private readonly Card _card = new(gap: 16) { Width = WideCard, Anchor = Anchor.Centre };
    private readonly InkButton _next = new(NextCaption, GameTutor.Next, ButtonLook.Seal) { Hotkey = Key.Space };
    private readonly Picture _finger = new Picture(PictureKeys.Finger) { IgnoresPointer = true }.Hidden();

    /// <param name="nextTarget">What the page after this one asks to be pressed: the player will look for it next.</param>
    public TutorPage(TutorStep step, string teacher, string face, string nextTarget = "")
    {
        _step = step;
        _nextTarget = nextTarget;
        _guide = new Guide(step.Target, letsPressThrough: step.Cue == TutorCue.Press) { Aimed = Aim };
        // Offered once the page has settled, so that a Space meant for the conversation before does not pass it unread.
        // Until then it keeps its room, or the card would grow over what it was placed beside.
        (_next.Alpha, _next.Enabled) = (0, false);
        var skip = new InkButton(SkipCaption, GameTutor.Skip) { MinWidth = 140, MinHeight = 64 };
        _face = new FaceView(face, FaceSize);
        _card.With(new Row(32) { Align = Align.Start }.With(
            _face,
            new Column(16).Growing().With(
                new Row().With(new Heading(teacher), new Spacer(), skip),
                new Label(step.Text, 42, Palette.Ink),
                new Row { Justify = Align.End }.With(_next))));
        this.Filling().With(
            _guide.Filling(), _finger, new Node().Filling().Padded(new(40, 160, 40, 40)).With(_card), new SpaceGate(_next));
    }

    protected override void OnStart()
    {
        if (_guide.Target == null)
            PlaceCard(SKRect.Empty);
        if (_step.Cue == TutorCue.Watch)
            this.After(LongestWatch, OfferNext);
        this.After(Guide.SettleSeconds, Settled);
    }

    private void Settled()
    {
        if (_step.Drag is { } drag)
            GameTutor.Board.Plugged.ActOut(this, drag, _step.Cue == TutorCue.Read ? OfferNext : null);

        // A page must never wait for a press that cannot be made.
        else if (_step.Cue == TutorCue.Read || (_step.Cue == TutorCue.Press && !_guide.CanBePressed))
            OfferNext();
    }

    private void OfferNext()
    {
        (_next.Alpha, _next.Enabled) = (1, true);
        _finger.Visible = false;
    }

    private void Aim(SKRect target)
    {
        _finger.Visible = _step.Cue == TutorCue.Press;
        var tip = Vector2.Min(new(target.Right - 36, target.Bottom - 30), target.Centre() + new Vector2(240, 60));
        _finger.Position = Vector2.Min(tip, Size - _finger.Measure(Size));
        PlaceCard(target);
    }

    private void PlaceCard(SKRect target)
    {
        // A control is explained best with the whole window round it in view, and a fight with its board.
        var shown = Stage?.Scene?.Descendants(visibleOnly: true).Where(node => !node.Ancestors().Contains(this)).ToList() ?? [];
        var window = _guide.Target?.Ancestors().OfType<Card>().FirstOrDefault(card => card.Parent is Window);
        var board = shown.Find(node => node.Name == TutorTargets.Board);
        var surroundings = (window ?? board)?.StageBounds ?? target.Inset(-60);
        var next = _nextTarget == "" ? SKRect.Empty : shown.Find(node => node.Name == _nextTarget)?.StageBounds ?? SKRect.Empty;

        // Never over what is lit or what is pressed next; then over as little of the rest as may be, controls first, so
        // that the player can still read round it.
        var controls = shown.Where(node => node is Button && node.IsShown).Select(node => node.StageBounds)
            .Where(bounds => surroundings.Contains(bounds)).ToList();
        var words = shown.OfType<Label>().Select(label => label.StageBounds).ToList();
        var nearWords = words.FindAll(surroundings.Contains);
        PlaceAt(Places.MinBy(place =>
        {
            PlaceAt(place);
            return (Covered(target), Covered(next), controls.Sum(Covered), nearWords.Sum(Covered), Covered(surroundings),
                Covered(GameResult.TutorialLane), words.Sum(Covered));
        }));
    }

    private void PlaceAt((Anchor Anchor, float Width) place)
    {
        (_card.Anchor, _card.Width) = place;
        _face.Width = _face.Height = place.Width == SideCard ? SideFaceSize : FaceSize;
    }

    private float Covered(SKRect area)
    {
        var overlap = SKRect.Intersect(_card.StageBounds, area);
        return overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
    }

    /// <summary>
    /// Lets a Space through to the page's button only after a lull in them, so that a run of presses meant for a talk, or for
    /// the page before, passes no page unread. It stands after the button, so it hears a key first.
    /// </summary>
    private sealed class SpaceGate(Node button) : Node
    {
        private const float Lull = 0.5f;

        private int _presses;
        private bool _isOpen;

        protected override void OnStart()
        {
            IgnoresPointer = true;
            Close();
        }

        protected override bool OnKey(Key key)
        {
            if (key != Key.Space || (_isOpen && button.Enabled))
                return false;
            Close();
            return true;
        }

        private void Close()
        {
            var press = ++_presses;
            _isOpen = false;
            this.After(Lull, () => _isOpen |= press == _presses);
        }
    }
}
