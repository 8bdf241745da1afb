namespace Jianghu.Game;

/// <summary>The ground that a move covers, as the player aims it and as anyone strikes with it.</summary>
public sealed class AttackArea : Polygon
{
    private const float StrikeOpacity = 0.33f;

    public AttackArea() => Visible = false;

    public void setAttackArea(ZhaoShi move, Vector2 place, float facing)
    {
        this.StopTweens();
        Points = [.. move.Outline.Points.Select(BoardPlane.Flip)];
        (Position, Rotation, Visible) = (BoardPlane.Flip(place), -facing, true);
        (Color, Border) = (Palette.Cinnabar.Faded(0.22f), Palette.Cinnabar);
    }

    /// <summary>Reddens as the strike lands.</summary>
    public void Flush()
    {
        Color = Border = SKColors.Empty;
        this.Tween(0.5f, share => Color = Palette.Cinnabar.Faded(StrikeOpacity * share));
    }
}
