/*
 * Draws a level as five rings in a row, the first of them filled up to the value that init stores.
 */
namespace Jianghu.Game;

/// <summary>A life skill's level as a row of five pips.</summary>
public sealed class JiYi : Node
{
    private const int Count = 5;
    private const float Pitch = 32;
    private int _value;

    public JiYi(int value = 0)
    {
        (Width, Height) = (Count * Pitch, Pitch);
        init(value);
    }

    public void init(int jiyivalue) => SetLook(ref _value, jiyivalue);

    protected override void OnDraw(SKCanvas canvas)
    {
        for (var i = 0; i < Count; i++)
        {
            var centre = new SKPoint((i + 0.5f) * Pitch, Pitch / 2);
            // A value of 3 fills pips 0, 1 and 2. Zero or less fills none, and anything above 5
            // looks like 5.
            if (i < _value)
                canvas.DrawCircle(centre, 11, Paints.Fill(Palette.Gold));
            canvas.DrawCircle(centre, 11, Paints.Stroke(Palette.Gold, 2));
        }
    }
}
