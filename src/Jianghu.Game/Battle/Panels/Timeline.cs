namespace Jianghu.Game;

/// <summary>Everyone's head on a line, moving right as its gauge fills. Whoever reaches the end acts.</summary>
public sealed class Timeline : Node
{
    private const float HalfGauge = BattleJueSe.ReadyGauge / 2;
    private const float Stretch = 1.6f;
    private const float WaitingSize = 0.35f * 220;
    private const float ActingSize = 0.5f * 220;
    private const float LineDrop = 44;

    private readonly List<Head> _touXiangs;
    private readonly Node heads_node = new Node().Filling();

    public Timeline(IReadOnlyList<BattleJueSe> everyone)
    {
        (Name, Height) = (TutorTargets.Gauges, 270);
        _touXiangs = [.. everyone.Select(fighter =>
            new Head(fighter, WaitingSize).At(Anchor.Centre, -HalfGauge * Stretch, LineDrop))];
        var title = new Row(24).With(new Heading("先后"), Ui.Small("走到红线的人出手"));
        var sheet = new Node { Cached = true }.Filling().With(new Card().Filling().With(title), new Drawing(DrawTrack).Filling());
        this.With(sheet, heads_node.With(_touXiangs));
    }

    public void updateLine(BattleJueSe fighter)
    {
        var head = _touXiangs[fighter.ID];
        head.Position = head.Position with { X = Math.Clamp(fighter.jindu - HalfGauge, -HalfGauge, HalfGauge) * Stretch };
        Resize(head, WaitingSize);
    }

    public void jueSeAction(BattleJueSe fighter) => Resize(_touXiangs[fighter.ID], ActingSize);

    public void Remove(BattleJueSe fighter) => _touXiangs[fighter.ID].Visible = false;

    private static void DrawTrack(SKCanvas canvas, SKRect area)
    {
        var (start, end, y) = (area.MidX - (HalfGauge * Stretch), area.MidX + (HalfGauge * Stretch), area.MidY + LineDrop);
        canvas.DrawLine(start, y, end, y, Paints.Stroke(Palette.Faint, 8));
        for (var x = start; x < end; x += (end - start) / 5)
            canvas.DrawCircle(x, y, 8, Paints.Fill(Palette.Gold));
        canvas.DrawLine(end, y - 66, end, y + 66, Paints.Stroke(Palette.Cinnabar, 6));
    }

    // The acting head lies on top, then whoever is further along, then the lower id.
    private void Resize(Head head, float size)
    {
        head.Diameter = size;
        var stacked = _touXiangs.OrderBy(other => (other.Diameter, other.Position.X, -other.ID)).ToList();
        if (!stacked.SequenceEqual(heads_node.Children))
            stacked.ForEach(other => other.BringToFront());
    }
}
