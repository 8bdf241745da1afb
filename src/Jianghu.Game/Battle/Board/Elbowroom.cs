namespace Jianghu.Game;

/// <summary>
/// Pieces may stand on one another, but their plates and numbers must be read. This finds each a free place on the board.
/// </summary>
public sealed class Elbowroom(SKRect limits)
{
    private const float Step = 22;
    private const int MostSteps = 19;

    // Nearest first, so the first free place is the best.
    private static readonly Vector2[] Shifts = Board.NearestFirst(Step, MostSteps);

    private readonly List<SKRect> _taken = [];

    /// <summary>Frees the whole board again, to be used afresh.</summary>
    public void Clear() => _taken.Clear();

    public void Reserve(Vector2 centre, Vector2 size) => _taken.Add(Around(centre, size));

    /// <summary>Reserves the free place nearest to the wanted one, or the wanted one itself when none is within reach.</summary>
    public Vector2 Claim(Vector2 wanted, Vector2 size)
    {
        var place = wanted + Array.Find(Shifts, shift => IsFree(wanted + shift, size));
        Reserve(place, size);
        return place;
    }

    /// <summary>The free place nearest to the wanted one and no further than <paramref name="reach"/>, if there is one.</summary>
    public Vector2? Nearest(Vector2 wanted, Vector2 size, float reach)
    {
        foreach (var shift in Shifts)
        {
            if (shift.LengthSquared() > reach * reach)
                return null;
            if (IsFree(wanted + shift, size))
                return wanted + shift;
        }
        return null;
    }

    public bool IsFree(Vector2 centre, Vector2 size)
    {
        var area = Around(centre, size);
        foreach (var other in _taken)
        {
            if (other.IntersectsWith(area))
                return false;
        }
        return limits.Contains(area);
    }

    private static SKRect Around(Vector2 centre, Vector2 size) => SKRect.Create(centre - (size / 2), new SKSize(size.X, size.Y));
}
