namespace Jianghu.Game;

/// <summary>One action point (行动力) in the top bar: lit while it is still to be spent.</summary>
public sealed class XingDongLi : Node
{
    private static readonly SKColor Lit = new(0xffe6b655);

    public XingDongLi() => this.Sized(28, 44);

    public bool IsLit { get; private set => SetLook(ref field, value); }

    /// <summary>The mark on whatever costs one point.</summary>
    public static Box PriceTag() => new Box(Palette.Ink, 30).Padded(new(22, 6))
        .With(new Row(10).With(new XingDongLi { IsLit = true }, Ui.Line("行动力 -1", Ui.SmallSize, Palette.Card)));

    /// <summary>Points above the maximum, which the pedlar can give, show as extra pips.</summary>
    public void updateXingDongLi(int currentIndex, int xingdongli, int maxXingdongli)
    {
        Visible = currentIndex < Math.Max(xingdongli, maxXingdongli);
        IsLit = currentIndex < xingdongli;
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var area = Bounds.Inset(2.5f);
        using var pip = Paints.Polygon(
            [new(area.MidX, area.Top), new(area.Right, area.MidY), new(area.MidX, area.Bottom), new(area.Left, area.MidY)]);
        canvas.DrawPath(pip, IsLit ? Paints.Fill(Lit) : Paints.Stroke(Palette.Gold, 2));
    }
}
