namespace Jianghu.Game;

/// <summary>Intimacy as three hearts of a hundred each, which fill by quarters.</summary>
public sealed class Hearts : Node
{
    private const int Count = 3;
    private const int PerHeart = 100;
    private const int PerQuarter = 25;
    private const float Side = 60;
    private const float Pitch = 72;

    private static readonly SKPath Outline =
        SKPath.ParseSvgPathData(
            "M30 56C12 42 3 32 3 20 3 11 10 5 17 5c6 0 10 3 13 9 3-6 7-9 13-9 7 0 14 6 14 15 0 12-9 22-27 36Z");

    private readonly int[] _quarters = new int[Count];

    public Hearts() => this.Sized(Count * Pitch, Side);

    /// <summary>
    /// The hearts below the level are full. The heart at the level shows the quarters that the remainder names, 25, 50 or
    /// 75; a remainder between two quarters leaves it as it was. Those beyond it are emptied, should the intimacy fall.
    /// </summary>
    public int Intimacy
    {
        get;
        set
        {
            var full = (int)Math.Floor(value / (float)PerHeart);
            var remainder = value - (full * PerHeart);
            for (var heart = 0; heart < Count; heart++)
            {
                if (heart < full)
                    _quarters[heart] = PerHeart / PerQuarter;
                else if (heart > full || remainder == 0)
                    _quarters[heart] = 0;
                else if (remainder % PerQuarter == 0)
                    _quarters[heart] = remainder / PerQuarter;
            }
            SetLook(ref field, value);
        }
    }

    /// <summary>How many quarters of that heart are filled.</summary>
    public int Quarters(int heart) => _quarters[heart];

    protected override void OnDraw(SKCanvas canvas)
    {
        for (var heart = 0; heart < Count; heart++)
        {
            canvas.Save();
            canvas.Translate(heart * Pitch, 0);
            canvas.DrawPath(Outline, Paints.Fill(Palette.Faint.Faded(0.5f)));
            canvas.DrawPath(Outline, Paints.Stroke(Quarters(heart) > 0 ? Palette.Cinnabar : Palette.Muted, 3));
            canvas.ClipRect(new SKRect(0, Side * (1 - (Quarters(heart) / 4f)), Side, Side));
            canvas.DrawPath(Outline, Paints.Fill(Palette.Cinnabar));
            canvas.Restore();
        }
    }
}
