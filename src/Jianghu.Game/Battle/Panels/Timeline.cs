namespace Jianghu.Game;

/// <summary>Everyone's head on a line, moving right as its gauge fills. Whoever reaches the end acts.</summary>
public sealed class Timeline : Node
{
    private const float HalfGauge = BattleJueSe.ReadyGauge / 2;
    private const float Stretch = 1.6f;
    private const float WaitingSize = 0.35f * 220;
    private const float ActingSize = 0.5f * 220;
    private const float LineDrop = 44;

    /// <summary>The most of its width that a head may lie under its neighbour: every face still shows.</summary>
    public const float Overlap = 0.2f;

    private readonly List<Head> _touXiangs;
    private readonly Node heads_node = new Node().Filling();
    private readonly float[] _gauges;

    public Timeline(IReadOnlyList<BattleJueSe> everyone)
    {
        (Name, Height) = (TutorTargets.Gauges, 270);
        _touXiangs = [.. everyone.Select(fighter =>
            new Head(fighter, WaitingSize).At(Anchor.Centre, -HalfGauge * Stretch, LineDrop))];
        _gauges = new float[everyone.Count];
        var title = new Row(24).With(new Heading("先后"), Ui.Small("走到红线的人出手"));
        var sheet = new Node { Cached = true }.Filling().With(new Card().Filling().With(title), new Drawing(DrawTrack).Filling());
        this.With(sheet, heads_node.With(_touXiangs));
    }

    public void updateLine(BattleJueSe fighter)
    {
        _touXiangs[fighter.ID].Diameter = WaitingSize;
        _gauges[fighter.ID] = fighter.jindu;
        Arrange();
    }

    public void jueSeAction(BattleJueSe fighter)
    {
        _touXiangs[fighter.ID].Diameter = ActingSize;
        Arrange();
    }

    public void Remove(BattleJueSe fighter)
    {
        _touXiangs[fighter.ID].Visible = false;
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
        // Soonest first: the acting head, then the fuller gauge, then the lower id, as turns are given.
        var queue = _touXiangs.Where(head => head.Visible)
            .OrderByDescending(head => head.Diameter).ThenByDescending(head => _gauges[head.ID]).ThenBy(head => head.ID)
            .ToList();
        var places = queue.ConvertAll(head => Math.Clamp(_gauges[head.ID] - HalfGauge, -HalfGauge, HalfGauge) * Stretch);
        for (var i = 1; i < places.Count; i++)
            places[i] = Math.Min(places[i], places[i - 1] - Spacing(queue[i - 1], queue[i]));

        // Too many at the start of the line are pushed back on from there.
        if (places.Count > 0)
            places[^1] = Math.Max(places[^1], -HalfGauge * Stretch);
        for (var i = places.Count - 2; i >= 0; i--)
            places[i] = Math.Max(places[i], places[i + 1] + Spacing(queue[i], queue[i + 1]));
        foreach (var (head, x) in queue.Zip(places))
            head.Position = head.Position with { X = x };

        // The acting head lies on top, then whoever is further along.
        var stacked = Enumerable.Reverse(queue).Concat(_touXiangs.Where(head => !head.Visible)).ToList();
        if (!stacked.SequenceEqual(heads_node.Children))
            stacked.ForEach(other => other.BringToFront());
    }

    private static float Spacing(Head right, Head left) => (right.Diameter + left.Diameter) / 2 * (1 - Overlap);
}
