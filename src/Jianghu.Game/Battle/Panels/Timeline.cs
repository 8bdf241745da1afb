namespace Jianghu.Game;

/// <summary>Everyone's head on a line, moving right as its gauge fills. Whoever reaches the end acts.</summary>
public sealed class Timeline : Node
{
    /// <summary>How many of the screen's units a unit of gauge takes along the line.</summary>
    public const float Stretch = 1.6f;

    private const float HalfGauge = BattleJueSe.ReadyGauge / 2;
    private const float WaitingSize = 0.35f * 220;
    private const float ActingSize = 0.5f * 220;
    private const float LineDrop = 44;

    private readonly List<Head> _touXiangs;
    private readonly Node heads_node = new Node().Filling();

    // In the order in which they are drawn, kept from one restacking to the next: the heads are restacked on every step of
    // a fight, and that must cost it nothing new.
    private readonly Head[] _stacked;

    private bool _held;
    private bool _moved;

    public Timeline(IReadOnlyList<BattleJueSe> everyone)
    {
        (Name, Height) = (TutorTargets.Gauges, 270);
        _touXiangs = [.. everyone.Select(fighter =>
            new Head(fighter, WaitingSize).At(Anchor.Centre, PlaceOf(0) * Stretch, LineDrop))];
        _stacked = [.. _touXiangs];
        var title = new Row(24).With(new Heading("先后"), Ui.Small("走到红线的人出手"));
        var sheet = new Node { Cached = true }.Filling().With(new Card().Filling().With(title), new Drawing(DrawTrack).Filling());
        this.With(sheet, heads_node.With(_touXiangs));
    }

    /// <summary>
    /// Where a head stands along the line, from the middle: where its gauge has it, every gauge at or below 0 at the start
    /// and every full one on the red line. Heads at one gauge lie on one another, as the stacking says.
    /// </summary>
    public static float PlaceOf(float gauge) => Math.Clamp(gauge - HalfGauge, -HalfGauge, HalfGauge);

    public void updateLine(BattleJueSe fighter)
    {
        var head = _touXiangs[fighter.ID];
        head.Diameter = WaitingSize;
        head.Position = head.Position with { X = PlaceOf(fighter.jindu) * Stretch };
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
    /// Runs <paramref name="change"/> and restacks the heads once at its end, however many it moved: a step of the fight
    /// moves every gauge, and the heads come to the same order as if each had been restacked in turn.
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
            Restack();
    }

    // Every head starts at the left end, the main combatant's on top, and the gauges may stand still for a while, as under a
    // warning.
    protected override void OnStart() => Restack();

    private void Moved()
    {
        if (_held)
            _moved = true;
        else
            Restack();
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
    /// Draws the heads by size, then from the left, then from the highest id: the acting head lies on top, then those
    /// further along, and of heads on one spot the lower id. The ids differ, so the order is whole and a plain insertion
    /// gives it.
    /// </summary>
    private void Restack()
    {
        _moved = false;
        for (var i = 1; i < _stacked.Length; i++)
        {
            var head = _stacked[i];
            var at = i;
            for (; at > 0 && IsDrawnBefore(head, _stacked[at - 1]); at--)
                _stacked[at] = _stacked[at - 1];
            _stacked[at] = head;
        }
        var children = heads_node.Children;
        var inOrder = children.Count == _stacked.Length;
        for (var i = 0; inOrder && i < _stacked.Length; i++)
            inOrder = children[i] == _stacked[i];
        if (!inOrder)
            Array.ForEach(_stacked, head => head.BringToFront());
    }

    private static bool IsDrawnBefore(Head head, Head other)
    {
        var order = head.Diameter.CompareTo(other.Diameter);
        if (order == 0)
            order = head.Position.X.CompareTo(other.Position.X);
        return (order == 0 ? other.ID.CompareTo(head.ID) : order) < 0;
    }
}
