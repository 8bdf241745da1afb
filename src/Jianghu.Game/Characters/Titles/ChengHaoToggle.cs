namespace Jianghu.Game;

/// <summary>A title on its plaque, which is filled with the colour of its grade while the title is worn.</summary>
public sealed class ChengHaoToggle : ButtonEvent, IToggle
{
    private readonly SKColor _color;
    private readonly Label _label;

    public ChengHaoToggle(string title, SKColor color)
    {
        (_color, Height) = (color, 96);
        _label = Add(Ui.Line(title, 38, color).Centred().Filling().Padded(new(24, 0)));
    }

    public bool IsOn
    {
        get;
        set
        {
            _label.Color = value ? Palette.Card : _color;
            SetLook(ref field, value);
        }
    }

    protected override void OnDraw(SKCanvas canvas)
    {
        var fill = IsOn ? _color : Palette.Card.Mixed(_color, State == ButtonState.Normal ? 0.05f : 0.2f);
        Brushwork.Tag(canvas, Bounds.Inset(2), 20, fill, _color);
        Brushwork.Tag(canvas, Bounds.Inset(9), 16, fill, (IsOn ? Palette.Card : _color).Faded(0.35f));
    }
}
