namespace Jianghu.Game;

/// <summary>Everyone's head on a line, moving right as its gauge fills. Whoever reaches the end acts.</summary>
public sealed class Timeline : Node
{
    private const float HalfGauge = BattleJueSe.ReadyGauge / 2;
    private const float Stretch = 1.6f;
    private const float WaitingSize = 0.35f * 220;
    private const float ActingSize = 0.5f * 220;
    private const float LineDrop = 44;

    /// <summary>The most of its width that a head may lie under another: every face still shows.</summary>
    public const float Overlap = 0.2f;

    private readonly List<Head> _touXiangs;
    private readonly Node heads_node = new Node().Filling();
    private readonly float[] _gauges;

    // Kept from one arrangement to the next: the line is arranged every step of a fight, and must cost it nothing new.
    private readonly Head[] _queue;
    private readonly float[] _places;
    private readonly Head[] _stacked;

    private bool _held;
    private bool _moved;

    public Timeline(IReadOnlyList<BattleJueSe> everyone)
    {
        (Name, Height) = (TutorTargets.Gauges, 270);
        _touXiangs = [.. everyone.Select(fighter =>
            new Head(fighter, WaitingSize).At(Anchor.Centre, -HalfGauge * Stretch, LineDrop))];
        _gauges = new float[everyone.Count];
        (_queue, _places, _stacked) = (new Head[everyone.Count], new float[everyone.Count], new Head[everyone.Count]);
        var title = new Row(24).With(new Heading("先后"), Ui.Small("走到红线的人出手"));
        var sheet = new Node { Cached = true }.Filling().With(new Card().Filling().With(title), new Drawing(DrawTrack).Filling());
        this.With(sheet, heads_node.With(_touXiangs));
    }

    public void updateLine(BattleJueSe fighter)
    {
        _touXiangs[fighter.ID].Diameter = WaitingSize;
        _gauges[fighter.ID] = fighter.jindu;
        Moved();
    }

    public void jueSeAction(BattleJueSe fighter)
    {
        _touXiangs[fighter.ID].Diameter = ActingSize;
        Moved();
    }

    public void Remove(BattleJueSe fighter)
    {
        _touXiangs[fighter.ID].Visible = false;
        Moved();
    }

    /// <summary>
    /// Runs <paramref name="change"/> and arranges the line once at its end, however many heads it moved: a step of the
    /// fight moves every gauge, and the heads come to the same places as if each had been arranged in turn.
    /// </summary>
    public void AllAtOnce(Action change)
    {
        _held = true;
        try
        {
            change();
        }
        finally
        {
            _held = false;
        }
        if (_moved)
            Arrange();
    }

    // Every head starts at the left end, and the gauges may stand still for a while, as under a warning.
    protected override void OnStart() => Arrange();

    private void Moved()
    {
        if (_held)
            _moved = true;
        else
            Arrange();
    }

    private static void DrawTrack(SKCanvas canvas, SKRect area)
    {
        var (start, end, y) = (area.MidX - (HalfGauge * Stretch), area.MidX + (HalfGauge * Stretch), area.MidY + LineDrop);
        canvas.DrawLine(start, y, end, y, Paints.Stroke(Palette.Faint, 8));
        for (var x = start; x < end; x += (end - start) / 5)
            canvas.DrawCircle(x, y, 8, Paints.Fill(Palette.Gold));
        canvas.DrawLine(end, y - 66, end, y + 66, Paints.Stroke(Palette.Cinnabar, 6));
    }

    /// <summary>
    /// Each head where its gauge has it, but heads that would hide one another are moved apart along the line, keeping
    /// their order: whoever acts sooner stays to the right, and the head that acts stays on the red line.
    /// </summary>
    private void Arrange()
    {
        _moved = false;
        var count = 0;
        foreach (var head in _touXiangs)
        {
            if (head.Visible)
                Enqueue(head, count++);
        }
        for (var i = 0; i < count; i++)
            _places[i] = Math.Clamp(_gauges[_queue[i].ID] - HalfGauge, -HalfGauge, HalfGauge) * Stretch;
        for (var i = 1; i < count; i++)
            _places[i] = Math.Min(_places[i], _places[i - 1] - Spacing(_queue[i - 1], _queue[i]));

        // Too many at the start of the line are pushed back on from there.
        if (count > 0)
            _places[count - 1] = Math.Max(_places[count - 1], -HalfGauge * Stretch);
        for (var i = count - 2; i >= 0; i--)
            _places[i] = Math.Max(_places[i], _places[i + 1] + Spacing(_queue[i], _queue[i + 1]));
        for (var i = 0; i < count; i++)
            _queue[i].Position = _queue[i].Position with { X = _places[i] };
        Stack(count);
    }

    // Soonest first: the acting head, then the fuller gauge, then the lower id, as turns are given. The ids differ, so
    // the order is whole and a plain insertion gives it.
    private void Enqueue(Head head, int count)
    {
        var at = count;
        for (; at > 0 && IsSooner(head, _queue[at - 1]); at--)
            _queue[at] = _queue[at - 1];
        _queue[at] = head;
    }

    private bool IsSooner(Head head, Head other)
    {
        var order = other.Diameter.CompareTo(head.Diameter);
        if (order == 0)
            order = _gauges[other.ID].CompareTo(_gauges[head.ID]);
        return (order == 0 ? head.ID.CompareTo(other.ID) : order) < 0;
    }

    // The acting head lies on top, then whoever is further along; the hidden ones below, in id order.
    private void Stack(int count)
    {
        var hidden = count;
        for (var i = 0; i < count; i++)
            _stacked[i] = _queue[count - 1 - i];
        foreach (var head in _touXiangs)
        {
            if (!head.Visible)
                _stacked[hidden++] = head;
        }
        var children = heads_node.Children;
        var inOrder = children.Count == _stacked.Length;
        for (var i = 0; inOrder && i < _stacked.Length; i++)
            inOrder = children[i] == _stacked[i];
        if (!inOrder)
            Array.ForEach(_stacked, head => head.BringToFront());
    }

    // Beside the acting head the smaller one is the one to be hidden, so the share is of the smaller.
    private static float Spacing(Head right, Head left) =>
        ((right.Diameter + left.Diameter) / 2) - (Overlap * Math.Min(right.Diameter, left.Diameter));
}
