namespace Jianghu.Game;

/// <summary>A clickable plate for any content, such as a row of a list. Its children are stacked inside its padding.</summary>
public class Tile : ButtonEvent, IToggle
{
    public Tile(Action? clicked = null) : base(clicked) => Padding = new Insets(28, 18);

    /// <summary>Marked as the chosen one.</summary>
    public bool IsOn { get; set => SetLook(ref field, value); }

    protected override void OnDraw(SKCanvas canvas)
    {
        var area = Bounds.Inset(1.5f);
        var fill = State switch
        {
            ButtonState.Disabled => Palette.Faint.Mixed(Palette.Paper, 0.5f),
            ButtonState.Pressed => Palette.Paper.Mixed(Palette.Gold, 0.3f),
            ButtonState.Hovered => Palette.Card.Mixed(Palette.Gold, 0.2f),
            _ => Palette.Card.Mixed(SKColors.White, 0.3f),
        };
        var edge = IsOn ? Palette.Cinnabar
            : State is ButtonState.Hovered or ButtonState.Pressed ? Palette.Ink : Palette.Muted.Faded(0.55f);
        canvas.DrawRoundRect(area, 8, 8, Paints.Fill(fill));
        canvas.DrawRoundRect(area, 8, 8, Paints.Stroke(edge, IsOn ? 4 : 2));
    }
}
