namespace Jianghu.Game;

/// <summary>One page of a tutorial: a spotlight, and the teacher's words wherever they cover it least.</summary>
public sealed class TutorPage : Node
{
    public const string NextCaption = "知道了";
    public const string SkipCaption = "跳过";

    /// <summary>How long a page waits for a fight's next turn, which never comes if the foe has fallen.</summary>
    public const float LongestWatch = 9;

    private const float WideCard = 1240;
    private const float NarrowCard = 660;

    private static readonly (Anchor Anchor, float Width)[] Places =
    [
        (Anchor.Centre, WideCard), (Anchor.Bottom, WideCard), (Anchor.Top, WideCard), (Anchor.Left, WideCard),
        (Anchor.Right, WideCard), (Anchor.Left, NarrowCard), (Anchor.Right, NarrowCard),
    ];

    private readonly TutorStep _step;
    private readonly Guide _guide;
    private readonly Card _card = new(gap: 16) { Width = WideCard, Anchor = Anchor.Centre };
    private readonly InkButton _next = new(NextCaption, GameTutor.Next, ButtonLook.Seal) { Hotkey = Key.Space };
    private readonly Picture _finger = new Picture(TutorBattlePoint.Finger) { IgnoresPointer = true }.Hidden();

    public TutorPage(TutorStep step, string teacher, string face)
    {
        _step = step;
        _guide = new Guide(step.Target, letsPressThrough: step.Cue == TutorCue.Press) { Aimed = Aim };
        _next.Visible = step is { Cue: TutorCue.Read, Drag: null };
        _card.With(
            new Row(24).With(new FaceView(face, 140), new Heading(teacher)),
            new Label(step.Text, 42, Palette.Ink),
            new Row { MinHeight = 100 }.With(new InkButton(SkipCaption, GameTutor.Skip) { MinHeight = 72 }, new Spacer(), _next));
        this.Filling().With(_guide.Filling(), _finger, new Node().Filling().Padded(new(40, 180, 40, 60)).With(_card));
    }

    protected override void OnStart()
    {
        if (_step.Cue == TutorCue.Watch)
            this.After(LongestWatch, OfferNext);
        this.After(Guide.SettleSeconds, Settled);
    }

    private void Settled()
    {
        if (_step.Drag is { } drag)
            Add(new TutorBattlePoint(drag, _step.Cue == TutorCue.Read ? OfferNext : null));

        // A page must never wait for a press that cannot be made.
        else if (_step.Cue == TutorCue.Read || (_step.Cue == TutorCue.Press && !_guide.CanBePressed))
            OfferNext();
    }

    private void OfferNext()
    {
        _next.Visible = true;
        _finger.Visible = false;
    }

    private void Aim(SKRect target)
    {
        _finger.Visible = _step.Cue == TutorCue.Press;
        _finger.Position = new Vector2(Math.Min(target.Right - 36, target.MidX + 240), target.Bottom - 30);
        var keepClear = target.Inset(-70);
        (_card.Anchor, _card.Width) = Places.MinBy(place =>
        {
            (_card.Anchor, _card.Width) = place;
            var overlap = SKRect.Intersect(_card.StageBounds, keepClear);
            return overlap.Width * overlap.Height;
        });
    }
}
