/*
 * Draws one meridian as a chain of points over a seated figure. The constructor stacks the
 * picture, the drawing and then a name plate for each point, but these hold no state yet: the
 * plates stay blank and the course undrawn until UpdateJingMai is called. That method reads the
 * meridian's rows, keeps their open flags in _isOpen, refills the plates and asks for a redraw, in
 * which DrawCourse reads the flags. Points, plates and rows are matched by index alone, so the
 * rows must come in the order of Courses.
 */
namespace Jianghu.Game;

/// <summary>The diagram of one meridian's acupoints (xuewei), on a seated figure.</summary>
public sealed class XueWei : Node
{
    /// <summary>
    /// The halo and the ring are multiples of this: 27 and 24 units.
    /// </summary>
    private const float PointRadius = 15;
    private const float Midline = 500;

    private static readonly SKColor Lit = new(253, 253, 148);
    private static readonly SKColor Dark = new(50, 50, 50);

    // Where each point lies on the figure, in the order of opening.
    private static readonly Dictionary<JingMai, Vector2[]> Courses = new()
    {
        [JingMai.任脉] =
        [
            new(500, 790), new(500, 722), new(500, 654), new(500, 586),
            new(500, 518), new(500, 450), new(500, 368), new(500, 282),
        ],
        [JingMai.督脉] =
        [
            new(500, 880), new(500, 760), new(500, 660), new(500, 565),
            new(500, 470), new(500, 375), new(500, 262), new(500, 122),
        ],
        [JingMai.冲脉] =
        [
            new(420, 830), new(545, 800), new(450, 742), new(550, 690),
            new(452, 634), new(548, 578), new(455, 520), new(540, 455),
        ],
        [JingMai.带脉] =
        [
            new(398, 560), new(385, 650), new(415, 735), new(470, 800),
            new(555, 785), new(605, 715), new(612, 630), new(585, 550),
        ],
    };

    private readonly Vector2[] Points;
    private readonly List<Box> _names = [];
    /// <summary>
    /// Empty until the first UpdateJingMai, which makes both loops of DrawCourse do nothing. It may
    /// not grow longer than Points, which is indexed by the same number.
    /// </summary>
    private bool[] _isOpen = [];

    public XueWei(JingMai jingMai)
    {
        JingMai = jingMai;
        Points = Courses[jingMai];
        Add(new Picture(jingMai == JingMai.督脉 ? PictureKeys.MeridiansBack : PictureKeys.MeridiansFront).Sized(1000, 1100));
        Add(new Drawing((canvas, _) => DrawCourse(canvas)).Filling());
        for (var i = 0; i < Points.Length; i++)
            _names.Add(Add(NameBeside(i)));
    }

    public JingMai JingMai { get; }

    public void UpdateJingMai()
    {
        var rows = Meridians.Points(JingMai);
        _isOpen = [.. rows.Select(row => row.f_ischongxue)];
        foreach (var (plate, row) in _names.Zip(rows))
        {
            plate.Color = row.f_ischongxue ? Palette.Ink : Palette.Card;
            plate.Refill(Ui.Line(row.f_name, Ui.SmallSize, row.f_ischongxue ? Lit : Palette.Ink).At(Anchor.Centre));
        }
        Redraw();
    }

    // A name stands on the outer side of its point; on the midline they take turns.
    private Box NameBeside(int index)
    {
        var point = Points[index];
        // Sign gives -1 for left and 1 for right. On the midline index 0 gives -1, index 1 gives
        // 1, index 2 gives -1 again. The exact comparison works because the coordinates are whole
        // numbers.
        var side = point.X == Midline ? (index % 2 * 2) - 1 : Math.Sign(point.X - Midline);
        // Half the plate's size centres it on the point, and 78 moves it aside. For the point
        // (500, 790) at index 0 the corner is (380, 767), so the plate ends at 464, clear of the
        // halo's edge at 473.
        return new Box(radius: 6) { Border = Palette.Muted }.Sized(84, 46)
            .At(Anchor.TopLeft, point.X - 42 + (side * 78), point.Y - 23);
    }

    private void DrawCourse(SKCanvas canvas)
    {
        // Each line joins a point to the one before it and takes the colour of the later point.
        // Lines come first so that the discs cover their ends.
        for (var i = 1; i < _isOpen.Length; i++)
            canvas.DrawLine(Points[i - 1], Points[i], Paints.Stroke(_isOpen[i] ? Lit : Dark, 6));
        // The first closed point is the next to open. With all of them open this is -1, which no
        // index equals, so no ring is drawn.
        var next = Array.IndexOf(_isOpen, false);
        for (var i = 0; i < _isOpen.Length; i++)
        {
            if (_isOpen[i])
                canvas.DrawCircle(Points[i], PointRadius * 1.8f, Paints.Fill(Lit.Faded(0.3f)));
            canvas.DrawCircle(Points[i], PointRadius, Paints.Fill(_isOpen[i] ? Lit : Dark));
            canvas.DrawCircle(Points[i], PointRadius, Paints.Stroke(Palette.Card, 2));
            if (i == next)
                canvas.DrawCircle(Points[i], PointRadius * 1.6f, Paints.Stroke(Palette.Cinnabar, 5));
        }
    }
}
