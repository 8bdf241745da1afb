namespace Jianghu.Game;

/// <summary>A framed sheet of paper: a column that most content sits in.</summary>
public class Card : Column
{
    public Card(float gap = 20) : base(gap)
    {
        Padding = new Insets(52, 44);
        Solid = true;
    }

    public SKColor Color { get; set => SetLook(ref field, value); } = Palette.Card;

    protected override void OnDraw(SKCanvas canvas) => Brushwork.Leaf(canvas, Bounds, Color);
}
