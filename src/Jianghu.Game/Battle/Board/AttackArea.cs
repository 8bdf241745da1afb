namespace Jianghu.Game;

/// <summary>The ground that a move covers, as the player aims it and as anyone strikes with it.</summary>
public sealed class AttackArea : Polygon
{
    private const float StrikeOpacity = 0.33f;

    // The outline last drawn: a move's outline never changes, so its points are turned over for the screen only once.
    private AreaOutline? _outline;

    public AttackArea() => Visible = false;

    public void setAttackArea(ZhaoShi move, Vector2 place, float facing)
    {
        this.StopTweens();
        if (move.Outline != _outline)
            (Points, _outline) = ([.. move.Outline.Points.Select(BoardPlane.Flip)], move.Outline);
        (Position, Rotation, Visible) = (BoardPlane.Flip(place), -facing, true);
        ShowsNobody = false;
    }

    /// <summary>The area as aimed covers no foe: it is drawn in grey, for letting go now would strike nothing.</summary>
    public bool ShowsNobody
    {
        set => (Color, Border) = value
            ? (Palette.Ink.Faded(0.12f), Palette.Muted)
            : (Palette.Cinnabar.Faded(0.22f), Palette.Cinnabar);
    }

    /// <summary>The move that a drop of the piece will choose, drawn faintly where the piece is.</summary>
    public void Preview(ZhaoShi move, Vector2 place, float facing)
    {
        setAttackArea(move, place, facing);
        (Color, Border) = (Palette.Cinnabar.Faded(0.08f), Palette.Cinnabar.Faded(0.45f));
    }

    /// <summary>Reddens as the strike lands.</summary>
    public void Flush()
    {
        Color = Border = SKColors.Empty;
        this.Tween(0.5f, share => Color = Palette.Cinnabar.Faded(StrikeOpacity * share));
    }
}
